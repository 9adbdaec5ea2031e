using System.Numerics;
using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// The unit record: the status step. Every frame the record sets its per-frame modifiers back to their bases and then
/// walks the status table in its order; statuses arrive by name through the status message.
/// </summary>
public sealed partial class Data_单位主属性 : IReceive<事件响应_状态>
{
    public const string 受伤 = "受伤";

    public void Receive(in 事件响应_状态 status)
    {
        // A boss's hit box passes the status on to the boss and keeps it as well.
        if (替受伤害_判定点.TryGet(out var body))
            输出.输出_状态(body.Object, status.状态, status.时间);
        if (特性_非实体单位 && status.状态 != 受伤)
            return;
        if (状态表.按名.TryGetValue(status.状态, out var field))
        {
            ref float value = ref field(this);
            value = MathF.Max(value, status.时间);
        }
    }

    private void 状态步骤(float step)
    {
        调整碰撞体();
        重置每帧修正();
        var rows = 状态表.行;
        var values = new 状态表.逐行(this);
        var timings = values.计时;
        for (int i = 0; i < values.Length; i++)
        {
            ref float value = ref values[i];
            var timing = timings[i];
            if (timing == 状态计时.清层计时)
            {
                if (value > 0)
                    value -= step;
                else
                    rows[i].效果!(this, step, 1);
                continue;
            }
            if (value <= 0 || (timing == 状态计时.冻结时停 && 状态_冻结 > 0))
                continue;
            ref readonly var row = ref rows[i];
            int rounds = row.计时 == 状态计时.层数 ? (int)MathF.Ceiling(value) : 1;
            row.效果?.Invoke(this, step, rounds);
            if (row.色调 is { } tint)
                颜色_当前颜色 += (new Vector4(tint, 1) - 颜色_当前颜色) * 0.5f;
            if (row.计时 is 状态计时.倒计时 or 状态计时.冻结时停)
                value -= step;
        }
    }

    /// <summary>The box stands 属性修正_Y碰撞体 tall from the feet whatever the unit's size, since the object's scale grows it again.</summary>
    private void 调整碰撞体()
    {
        if (Object.Get<BoxCollider>() is not { } box)
            return;
        box.Size.Y = 属性修正_Y碰撞体 / 属性修正_尺寸;
        box.Offset.Y = 属性修正_Y碰撞体 * 0.5f / 属性修正_尺寸;
    }

    private void 重置每帧修正()
    {
        属性修正_受到伤害 = 1;
        属性修正_全局速度 = 1;
        属性修正_伤害值 = 1;
        攻击_伤害值 = 攻击_初始伤害值;
        状态_伤害抗性 = 1;
        状态_爆炸抗性 = 1;
        状态_火焰抗性 = 1;
        状态_物理抗性 = 1;
        状态_魔法抗性 = 1;
        状态_穿刺抗性 = 1;
        状态_切割抗性 = 1;
        状态_钝击抗性 = 1;
        状态_毒液抗性 = 1;
        状态_防具物理抗性 = 1;
        状态_免疫碾压秒杀 = false;
        特性_无法被单位检测 = false;
        特性_无法被子弹检测 = false;
        颜色_透明度 = 状态_透明度;
        颜色_当前颜色 = Vector4.One;
        特征_无法移动 = 状态_无法移动;
        特征_无法攻击 = 状态_无法攻击;
        属性修正_移动速度 = 状态_移动动画;
        属性修正_攻击速度 = 状态_攻击动画;
    }
}
