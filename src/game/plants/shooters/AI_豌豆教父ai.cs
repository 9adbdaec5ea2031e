using System.Numerics;
using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// The pea godfather: a peashooter that takes every pea planted near it under its wing. The blessing is for good:
/// 20 more damage, 300 more health, a size larger, and a golden mark; the godfather casts it with a spell that
/// holds its next shot back until the spell ends.
/// </summary>
public sealed class AI_豌豆教父ai : 植物模板, INeedsSkeleton, I豌豆教父
{
    public const string 施法 = "spell";
    public const string 施法动画 = "spell0";
    public const string 事件_施法结束 = "SPELL_END";
    public const string 祝福状态 = "豌豆教父BUFF";

    public const float 祝福伤害 = 20f;
    public const float 祝福生命值 = 300f;
    public const float 祝福尺寸 = 1.15f;

    /// <summary>The blessing's light shows this many times the pea's height above it.</summary>
    public const float 特效高度 = 1.25f;

    public static SkeletonNeeds SkeletonNeeds { get; } = 射手骨架(
        动画: [施法动画],
        事件: [new EventNeed(施法动画, [事件_施法结束])]);

    /// <summary>The blessing's light.</summary>
    public Template? 物体_BUFF;

    public Template? 物体_子弹;

    public RandomList<AudioClip> 音效_攻击 = [];

    /// <summary>The blessing's chime.</summary>
    public RandomList<AudioClip> 音效_BUFF = [];

    // The spell runs at the bare pace, as a death does: no attack or move factor.
    protected override string? 速度依据(string? state) => state == 施法 ? 死亡 : state;

    protected override string? 本类动画(string state) => state == 施法 ? 施法动画 : null;

    protected override void 攻击()
    {
        重置攻击间隔();
        播放(音效_攻击);
        发射(物体_子弹, 子弹参数.豌豆(记录.攻击_伤害值));
    }

    protected override void 其他事件(string name)
    {
        if (name == 事件_施法结束)
            记录.状态机_状态 = 站立;
    }

    public void Buff(Data_单位主属性 pea)
    {
        var at = pea.Object.Position;
        if (物体_BUFF is not null)
        {
            float lift = pea.判断_高度 + pea.判断_身高 * pea.属性修正_尺寸 * 特效高度;
            Scene!.Instantiate(物体_BUFF, new Vector3(at.X, at.Y + lift, 0f));
        }
        pea.攻击_伤害值 += 祝福伤害;
        pea.生命值_上限值 += 祝福生命值;
        pea.生命值_当前值 += 祝福生命值;
        pea.属性修正_尺寸 *= 祝福尺寸;
        输出.输出_状态(pea.Object, 祝福状态, 1f);
        播放(音效_BUFF);
        状态机_当前动画 = "";
        记录.状态机_状态 = 施法;
    }
}
