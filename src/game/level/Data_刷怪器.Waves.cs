using System.Numerics;
using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>The wave machine: the wait before each wave, its release in passes, the early advance and the end of the level.</summary>
public sealed partial class Data_刷怪器
{
    /// <summary>The huge-wave caption shows when this many game seconds are left before the wave.</summary>
    public const float 一大波提示时间 = 3f;

    /// <summary>An empty field cuts the wait down to this.</summary>
    public const float 提前出兵时间 = 1f;

    /// <summary>Game seconds between two spawn passes of a wave.</summary>
    public const float 出兵间隔 = 0.2f;

    /// <summary>The last-wave caption follows the huge-wave one after this many seconds, times the game speed.</summary>
    public const float 最后一波延迟 = 4f;

    /// <summary>Each ten waves the field may keep one more attacker before the next wave is brought forward.</summary>
    private const int 每容许一个的波数 = 10;

    // The bar's fill and the head's travel: the head rides from this x at wave 0 over this length.
    private const float 进度条追赶速度 = 2f;
    private const float 僵尸头部起点 = 160f;
    private const float 僵尸头部行程 = 280f;

    private const float 出怪高度 = -0.8f;
    private const float 散布出怪高度 = -1f;

    protected override void Start()
    {
        重置出怪点();
        Console.Error.WriteLine("当前场景名称：" + Scene!.Name);
        if (模式_随机模式)
        {
            开启刷怪器();
            Console.Error.WriteLine("随机模式");
        }
    }

    protected override void Update()
    {
        if (出怪点配置.Count == 0)
        {
            Object.Destroy();
            return;
        }
        if (最大波数 < 1)
            return;
        var game = Mannger_游戏管理器.GetMannger;
        float speed = game?.游戏属性_游戏速度 ?? 0f;
        float step = Runtime.Clock.DeltaTime * speed;
        更新进度条();
        if (波数 <= 最大波数 && !波次(step, speed))
            return;
        if (波数 >= 最大波数)
            关卡结尾(step);
    }

    /// <summary>One frame of waiting or releasing; false when the level has just been won and the frame stops.</summary>
    private bool 波次(float step, float speed)
    {
        if (!出兵状态)
        {
            时间 -= step;
            if (波数 < 最大波数 && 表项(一大波攻势, 波数) && 时间 <= 一大波提示时间 && !提示状态)
            {
                提示状态 = true;
                字幕_一大波僵尸();
                if (表项(最后一波, 波数))
                    Invoke(字幕_最后一波, speed * 最后一波延迟);
            }
            if (波数 >= 1 && !出兵状态判定() && !敌人存活判定() && 时间 > 提前出兵时间)
                时间 = 提前出兵时间;
        }
        if (时间 > 0f)
            return true;
        if (出兵状态)
        {
            if (出兵状态判定())
            {
                if (出兵时间 <= 0f)
                {
                    出兵();
                    出兵时间 = 出兵间隔;
                }
                else
                {
                    出兵时间 -= step;
                }
            }
            else
            {
                出兵状态 = false;
                if (波数 < 最大波数)
                    时间 = 波数 - 1 < 每波时间.Count ? 每波时间[波数 - 1] : 0f;
            }
            return true;
        }
        if (波数 == 0)
        {
            播放(音效_开始进攻);
            UI_进度条.Get()?.SetActive(true);
        }
        if (波数 < 最大波数)
        {
            波数++;
            if (无尽模式() && 波数 == 最大波数)
            {
                胜利();
                return false;
            }
            出怪点.Clear();
            二路出怪点.Clear();
            三路出怪点.Clear();
            重置出怪点();
            提示状态 = false;
            if (表项(一大波攻势, 波数 - 1))
                播放(音效_一大波);
            出兵状态 = true;
        }
        return true;
    }

    private void 关卡结尾(float step)
    {
        if (Boss关 && !Boss出现)
        {
            Boss倒计时 -= step;
            if (Boss倒计时 <= 0f)
                Boss进场();
        }
        if (出兵状态判定() || 敌人存活判定_胜利())
            return;
        if (Boss关 && !Boss出现)
            Boss进场();
        else
            胜利();
    }

    private void Boss进场()
    {
        Boss出现 = true;
        if (Boss is null || Boss位置.Get() is not { } at)
            return;
        var boss = Scene!.Instantiate(Boss, at.Position + new Vector3(Runtime.Random.Range(0, 2), 出怪高度, 0f));
        if (boss.Get<Data_单位主属性>() is { } record)
            record.判断_前进方向 = -1f;
    }

    private void 更新进度条()
    {
        float ratio = (float)波数 / 最大波数;
        float t = Math.Clamp(进度条追赶速度 * Runtime.Clock.DeltaTime, 0f, 1f);
        if (进度条_进度.Get() is { } fill)
            fill.FillAmount += (ratio - fill.FillAmount) * t;
        if (进度条_僵尸头部.Get() is { } head)
        {
            var p = head.LocalPosition;
            p.X += (僵尸头部起点 - ratio * 僵尸头部行程 - p.X) * t;
            head.LocalPosition = p;
        }
    }

    /// <summary>A release pass: each slot with units left for this wave sends one from a point of its route not used yet.</summary>
    public void 出兵()
    {
        for (int slot = 0; slot < 槽数; slot++)
        {
            var template = 槽_敌人(slot);
            var counts = 槽_数量(slot);
            if (template is null || 本波数量(counts) <= 0)
                continue;
            var pool = 槽_出怪点(slot);
            if (pool.Count == 0)
                continue;
            int pick = Runtime.Random.Range(0, pool.Count);
            var point = pool[pick].Get();
            var offset = slot < 散布槽起点
                ? new Vector3(Runtime.Random.Range(0, 2), 出怪高度, 0f)
                : new Vector3(Runtime.Random.Range(-1f, 1f), 散布出怪高度, 0f);
            if (point is not null)
            {
                var unit = Scene!.Instantiate(template, point.Position + offset);
                if (unit.Get<Data_单位主属性>() is { } record)
                    record.判断_前进方向 = point.LocalScale.X;
            }
            counts[波数 - 1]--;
            pool.RemoveAt(pick);
            重置出怪点();
        }
    }

    /// <summary>The current wave still has units to release.</summary>
    public bool 出兵状态判定()
    {
        for (int slot = 0; slot < 槽数; slot++)
        {
            if (本波数量(槽_数量(slot)) > 0)
                return true;
        }
        return false;
    }

    /// <summary>
    /// The field is not nearly clear: more attackers of camp 2 stand than the wave tolerates (one more each ten waves),
    /// or in endless mode any at all.
    /// </summary>
    public bool 敌人存活判定()
    {
        var game = Mannger_游戏管理器.GetMannger;
        if (game is null)
            return false;
        bool endless = 无尽模式();
        int tolerated = 波数 / 每容许一个的波数;
        int count = 0;
        var all = game.Obj总单位集;
        for (int i = 0; i < all.Count; i++)
        {
            if (all[i].Get() is not { 判断_阵营: 2, 特征_无法攻击: false })
                continue;
            count++;
            if (endless || count > tolerated)
                return true;
        }
        return false;
    }

    /// <summary>A unit of camp 2 is left, whatever it can do.</summary>
    public bool 敌人存活判定_胜利()
    {
        var all = Mannger_游戏管理器.GetMannger?.Obj总单位集;
        if (all is null)
            return false;
        for (int i = 0; i < all.Count; i++)
        {
            if (all[i].Get() is { 判断_阵营: 2 })
                return true;
        }
        return false;
    }

    /// <summary>Refills each route's pool that has run dry, in the order of its configuration.</summary>
    public void 重置出怪点()
    {
        if (出怪点.Count == 0)
            出怪点.AddRange(出怪点配置);
        if (二路出怪点.Count == 0)
            二路出怪点.AddRange(二路出怪点配置);
        if (三路出怪点.Count == 0)
            三路出怪点.AddRange(三路出怪点配置);
    }

    private static bool 表项(List<bool> list, int i) => i >= 0 && i < list.Count && list[i];

    private void 播放(List<AudioClip> clips)
    {
        if (clips.Count > 0)
            输出.输出_音效(Scene!, clips[Runtime.Random.Range(0, clips.Count)]);
    }
}
