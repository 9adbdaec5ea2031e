using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// How a straight shooter fills the one bullet it fires on each strike: whether the damage takes the plant's damage
/// factor, the hits the bullet may spend, whether it keeps its template's row and takes only the camp, its speed and
/// height, how far off zero the gauge restarts after the shot, and a factor of its own on the damage (a big shot's).
/// </summary>
public readonly record struct 直射弹(bool 乘伤害系数, float 命中数, bool 仅阵营, float 速度, float 高度, float 间隔抖动, float 伤害倍数 = 1f)
{
    /// <summary>The bullet's values for this plant.</summary>
    public 子弹参数 参数(Data_单位主属性 plant)
    {
        var shot = 子弹参数.豌豆(plant.攻击_伤害值 * (乘伤害系数 ? plant.属性修正_伤害值 : 1f) * 伤害倍数);
        shot.命中数 = 命中数;
        shot.仅阵营 = 仅阵营;
        shot.速度 = 速度;
        shot.高度 = 高度;
        return shot;
    }
}

/// <summary>The straight shooters, one row a kind. A new straight shooter adds its row here and fires through <see cref="植物模板.直射"/>.</summary>
public static class 直射弹表
{
    public static readonly 直射弹 竹笋炮 = new(乘伤害系数: true, 命中数: 1f, 仅阵营: true, 速度: 15f, 高度: 0.9f, 间隔抖动: 0.25f);
    public static readonly 直射弹 魔法柠檬 = new(乘伤害系数: true, 命中数: 1f, 仅阵营: true, 速度: 12f, 高度: 0.5f, 间隔抖动: 0.1f);
    public static readonly 直射弹 魔法闪耀根 = new(乘伤害系数: true, 命中数: 1f, 仅阵营: true, 速度: 18f, 高度: 1.4f, 间隔抖动: 0.1f);
    public static readonly 直射弹 火龙果炮 = new(乘伤害系数: true, 命中数: 1f, 仅阵营: false, 速度: 20f, 高度: 0.8f, 间隔抖动: 0.25f);

    /// <summary>The frog's croak takes the plant's own damage, untouched by any damage factor, and rolls through five.</summary>
    public static readonly 直射弹 小蛙 = new(乘伤害系数: false, 命中数: 5f, 仅阵营: false, 速度: 18f, 高度: 1.3f, 间隔抖动: 0.1f);

    public static readonly 直射弹 嘈杂石榴 = new(乘伤害系数: true, 命中数: 1f, 仅阵营: true, 速度: 15f, 高度: 1.4f, 间隔抖动: 0.1f);
    public static readonly 直射弹 魔法玫瑰 = new(乘伤害系数: true, 命中数: 1f, 仅阵营: true, 速度: 12f, 高度: 0.9f, 间隔抖动: 0.1f);

    /// <summary>The rose's whole bloom, one throw in four: three petals' worth, and quicker.</summary>
    public static readonly 直射弹 魔法玫瑰大 = new(乘伤害系数: true, 命中数: 1f, 仅阵营: true, 速度: 15f, 高度: 0.9f, 间隔抖动: 0.1f, 伤害倍数: 3f);

    public static readonly 直射弹 机枪豌豆 = new(乘伤害系数: true, 命中数: 1f, 仅阵营: false, 速度: 12f, 高度: 1.2f, 间隔抖动: 0.1f);
}

/// <summary>The straight shooters' strike, written once.</summary>
public abstract partial class 植物模板
{
    /// <summary>Resets the gauge by the row's jitter, plays one of the shot's sounds and fires the row's bullet.</summary>
    protected Data_子弹主属性? 直射(in 直射弹 row, Template? bullet, RandomList<AudioClip> sound)
    {
        直射前奏(row, sound);
        return 发射(bullet, row.参数(记录));
    }

    /// <summary>The gauge restarts and the shot sounds; a kind that picks its bullet after that fires it itself.</summary>
    protected void 直射前奏(in 直射弹 row, RandomList<AudioClip> sound)
    {
        记录.攻击_间隔 = Runtime.Random.Range(-row.间隔抖动, row.间隔抖动);
        播放(sound);
    }
}
