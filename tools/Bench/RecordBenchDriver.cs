using Hedgerow.Game;

namespace Hedgerow.Tools;

/// <summary>Every frame, every record of the bench takes a hit and a status through the game's own 输出 calls.</summary>
public sealed class RecordBenchDriver : Component
{
    private static readonly string[] Statuses = ["受伤", "冰冻"];

    public readonly List<SceneObject> Targets = [];
    public SceneObject? Attacker;
    private int frame;

    protected override void Update()
    {
        frame++;
        for (int i = 0; i < Targets.Count; i++)
        {
            var t = Targets[i];
            输出.输出_伤害(Attacker, t, 1f, 伤害_攻击类型.钝伤, 伤害_属性类型.物理, 伤害_弹药类型.直线弹药, false);
            输出.输出_状态(t, Statuses[(i + frame) % Statuses.Length], 0.5f);
        }
    }
}
