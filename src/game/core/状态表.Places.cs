using System.Runtime.CompilerServices;

namespace Hedgerow.Game;

/// <summary>
/// Where each row's value lies within a unit record, found once through the row's own accessor. The record's status
/// step reads sixty-odd values of every unit every frame; reading them in place spares a call a row, and the table
/// stays the one place that names them.
/// </summary>
public static partial class 状态表
{
    /// <summary>Stands over a record's fields: its one field lies where any object's fields begin.</summary>
    private sealed class 字段起点
    {
        public byte 首;
    }

    /// <summary>Found on first use, once the rows above are built (the order of statics across this class's files is not fixed).</summary>
    private static class 位置表
    {
        public static readonly nint[] 位置 = 找位置();
    }

    private static nint[] 找位置()
    {
        var u = (Data_单位主属性)RuntimeHelpers.GetUninitializedObject(typeof(Data_单位主属性));
        ref byte start = ref Unsafe.As<字段起点>(u).首;
        var places = new nint[行.Length];
        for (int i = 0; i < 行.Length; i++)
            places[i] = Unsafe.ByteOffset(ref start, ref Unsafe.As<float, byte>(ref 行[i].字段(u)));
        return places;
    }

    /// <summary>The value of row <paramref name="i"/> on the unit, in place: what <c>行[i].字段(u)</c> gives.</summary>
    public static ref float 值(Data_单位主属性 u, int i) =>
        ref Unsafe.As<byte, float>(ref Unsafe.AddByteOffset(ref Unsafe.As<字段起点>(u).首, 位置表.位置[i]));

    /// <summary>
    /// Each row's place and how it is counted, side by side in small arrays: the status step reads both for every row
    /// of every unit, and most rows it passes over at once.
    /// </summary>
    public readonly ref struct 逐行
    {
        private readonly ref byte start;
        private readonly nint[] places;

        public 逐行(Data_单位主属性 u)
        {
            start = ref Unsafe.As<字段起点>(u).首;
            places = 位置表.位置;
            计时 = 计时表.计时;
        }

        public readonly 状态计时[] 计时;

        public int Length => places.Length;

        public ref float this[int i] => ref Unsafe.As<byte, float>(ref Unsafe.AddByteOffset(ref start, places[i]));
    }

    private static class 计时表
    {
        public static readonly 状态计时[] 计时 = Array.ConvertAll(行, static r => r.计时);
    }
}
