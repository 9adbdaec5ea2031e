using System.Numerics;
using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// A frost-flower shard: it pierces chilled units without being spent, chills what it hits for 5 s, and shatters a
/// chilled unit it brings to its critical health: that unit is gone at once, and every enemy near the shard in its row
/// and the rows beside it is chilled for 8 s and frozen for 4 s.
/// </summary>
public sealed class BAI_冰花子弹ai : Component, I子弹规则
{
    public const string 冰冻状态 = "冰冻";
    public const float 冰冻秒数 = 5f;
    public const float 爆破冰冻秒数 = 8f;
    public const float 爆破冻结秒数 = 4f;

    /// <summary>How far beyond a unit's edge the shatter reaches along x.</summary>
    public const float 爆破范围 = 2.5f;

    /// <summary>The shatter reaches rows whose number differs by less than this.</summary>
    public const int 爆破行距 = 2;

    /// <summary>The burst shown where the shattered unit stood.</summary>
    public Template? 物体_特效;

    /// <summary>The freezing visual given to every unit the shatter freezes.</summary>
    public Template? 物体_BUFF;

    public RandomList<AudioClip> 音效_冰冻 = [];

    public RandomList<AudioClip> 音效_冰霜爆破 = [];

    private readonly List<Link<Data_单位主属性>> nearby = [];

    public void 接触(子弹_直线飞行 子弹, Data_单位主属性 单位)
    {
        if (!子弹.判断_目标判断(单位))
            return;
        if (单位.状态_冰冻 <= 0f)
            子弹.扣除命中();
        bool behind = 子弹.背后(单位);
        子弹.伤害(单位, 子弹.Data_主属性.攻击_伤害值);
        子弹_直线飞行.受伤(单位);
        子弹.播放(子弹.音效_攻击);
        if (子弹_直线飞行.可冰冻(单位, behind))
        {
            if (单位.状态_冰冻 <= 0f)
                子弹.播放(音效_冰冻);
            输出.输出_状态(单位.Object, 冰冻状态, 冰冻秒数);
        }
        if (单位.生命值_当前值 <= 单位.生命值_临界值 && 单位.状态_冰冻 > 0f)
            爆破(子弹, 单位);
    }

    private void 爆破(子弹_直线飞行 子弹, Data_单位主属性 单位)
    {
        var at = 单位.Object.Position;
        if (物体_特效 is not null)
            Scene!.Instantiate(物体_特效, new Vector3(at.X, at.Y + 单位.判断_身高, 0f));
        子弹.播放(音效_冰霜爆破);
        int row = 子弹.Data_主属性.判断_行;
        nearby.Clear();
        if (Mannger_游戏管理器.GetMannger is { } game)
        {
            Gather(game, row);
            Gather(game, row + 1);
            Gather(game, row - 1);
        }
        float height = 物体_BUFF?.Root.Get<TX_状态Buff>()?.高度 ?? 0f;
        foreach (var entry in nearby)
        {
            if (!entry.TryGet(out var u) || !判断_目标判断_范围(子弹, u) || u.特性_免疫冰冻 || u.特性_免疫负面效果)
                continue;
            if (u.状态_冰冻 <= 0f)
                子弹.播放(音效_冰冻);
            if (物体_BUFF is not null)
                TX_状态Buff.挂上(物体_BUFF, u, height, 爆破冻结秒数);
            else
                输出.输出_状态(u.Object, "冻结", 爆破冻结秒数);
            输出.输出_状态(u.Object, 冰冻状态, 爆破冰冻秒数);
            子弹_直线飞行.受伤(u);
        }
        单位.Object.Destroy();
    }

    private void Gather(Mannger_游戏管理器 game, int row)
    {
        if (game.单位集_获取(row) is { } list)
            nearby.AddRange(list);
    }

    /// <summary>A unit the shatter reaches: a living enemy on or near the ground, close to the shard, in a row beside it.</summary>
    public static bool 判断_目标判断_范围(子弹_直线飞行 子弹, Data_单位主属性 u)
    {
        var record = 子弹.Data_主属性;
        return u.生命值_当前值 > 0f && !record.判断_当前目标.Is(u) && u.判断_阵营 != record.判断_阵营 && !u.特性_无法被子弹检测
            && u.判断_碰撞类型 is 单位_碰撞类型.地面 or 单位_碰撞类型.低矮 or 单位_碰撞类型.伏地 or 单位_碰撞类型.低空
            && MathF.Abs(子弹.Object.Position.X - u.Object.Position.X) - u.判断_厚度 <= 爆破范围
            && Math.Abs(u.判断_行 - record.判断_行) < 爆破行距;
    }
}
