namespace Hedgerow.Game;

/// <summary>
/// A lobbed kind's own rule, beside the shared arc: what the landing does to a unit after its hit flash (a chill, a
/// curse, a poison). A durian's splash only poisons: it hurts nobody and spares not even the target.
/// </summary>
public interface I抛物规则
{
    /// <param name="直击">The direct hit, not the splash.</param>
    /// <param name="穿透防具">The hit was sent past the armour (front-only armour met first).</param>
    void 命中后(子弹_抛物飞行 子弹, Data_单位主属性 单位, bool 直击, bool 穿透防具);

    /// <summary>The splash hurts and flashes; when false it only hands out the rule's effect.</summary>
    bool 溅射伤害 => true;
}
