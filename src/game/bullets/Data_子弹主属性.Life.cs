using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>The bullet record: its box at start-up, and its lifetime counted down in game time.</summary>
public sealed partial class Data_子弹主属性
{
    /// <summary>The game speed now; a scene without a game manager runs at 1.</summary>
    public static float 游戏速度 => Mannger_游戏管理器.GetMannger?.游戏属性_游戏速度 ?? 1f;

    protected override void Start()
    {
        Data_Col = Object.Get<BoxCollider>();
        if (Data_Col is null)
            return;
        碰撞_碰撞箱厚度 = Data_Col.Size.X;
        碰撞_碰撞箱上位置 = Object.Position.X;
    }

    protected override void Update()
    {
        if (生命周期 <= 0f)
            return;
        生命周期 -= Runtime.Clock.DeltaTime * 游戏速度;
        if (生命周期 <= 0f)
            生命值_当前值 = 0f;
    }

    /// <summary>
    /// The fire conversion's copy: the numbers a bullet that takes over another's flight inherits, and the scale that
    /// mirrors it. What the new kind holds of its own (its splash damage, its sounds) stays its own.
    /// </summary>
    public void 接替(Data_子弹主属性 from)
    {
        攻击_伤害值 = from.攻击_伤害值;
        判断_阵营 = from.判断_阵营;
        判断_行 = from.判断_行;
        生命值_上限值 = from.生命值_上限值;
        生命值_当前值 = from.生命值_当前值;
        移动_方向 = from.移动_方向;
        移动_移动速度 = from.移动_移动速度;
        判断_高度 = from.判断_高度;
        碰撞_碰撞箱上位置 = from.碰撞_碰撞箱上位置;
        Object.LocalScale = from.Object.LocalScale;
    }
}
