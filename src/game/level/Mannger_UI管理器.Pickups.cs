using System.Numerics;
using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>Sun from the sky, and the sun and brains that the pointer passes over.</summary>
public sealed partial class Mannger_UI管理器
{
    // Where the sky drops its sun: above the top of the view, over the lawn.
    public const float 天降高度 = 14f;
    public const float 天降X下限 = -10f;
    public const float 天降X上限 = 8f;
    public const float 天降落点下限 = -5f;
    public const float 天降落点上限 = 4f;
    public const int 天降阳光值 = 25;
    public const float 天降缩放 = 1.2f;

    /// <summary>The sky's sun.</summary>
    public Template? 物体_阳光;

    /// <summary>Game seconds since the last sky sun.</summary>
    public float 阳光降落_冷却;

    /// <summary>Game seconds between two sky suns.</summary>
    public float 阳光降落_冷却上限 = 15f;

    private readonly List<BoxCollider> 指针下 = [];

    private void 行动_阳光降落()
    {
        float gs = Mannger_游戏管理器.GetMannger?.游戏属性_游戏速度 ?? 1f;
        if (阳光降落_冷却 < 阳光降落_冷却上限)
            阳光降落_冷却 += Runtime.Clock.DeltaTime * gs;
        if (阳光降落_冷却 < 阳光降落_冷却上限)
            return;
        阳光降落_冷却 = 0f;
        if (物体_阳光 is null)
            return;
        var rng = Runtime.Random;
        var o = Scene!.Instantiate(物体_阳光, new Vector3(rng.Range(天降X下限, 天降X上限), 天降高度, 0f));
        o.LocalRotation = 0f;
        o.LocalScale = new Vector3(天降缩放, 天降缩放, 天降缩放);
        if (o.Get<Data_阳光>() is not { } sun)
            return;
        sun.Y落点 = rng.Range(天降落点下限, 天降落点上限);
        sun.从天而降 = true;
        sun.阳光值 = 天降阳光值;
        sun.尺寸 = 1f;
        sun.阵营 = 植物阵营;
    }

    /// <summary>Hovering is enough: every pickup under the pointer is collected, no press needed.</summary>
    private void 行动_指针拾取()
    {
        指针下.Clear();
        Scene!.Physics.OverlapPoint(Runtime.Input.PointerWorld, 拾取物.标签, 指针下);
        foreach (var c in 指针下)
            c.Object.Get<拾取物>()?.拾取阳光();
    }
}
