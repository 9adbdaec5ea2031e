/*
 * Sorts the words of a scripted hit into three enumerations for GameBattleSteps.Hit. Each word is
 * tried against them in a fixed order, and a hit comes out only when all three are filled.
 */
using Hedgerow.Game;

namespace Hedgerow.Tools;

/// <summary>The three kinds of a scripted hit, named by their words in any order, each exactly once.</summary>
public readonly record struct HitKinds(伤害_攻击类型 Attack, 伤害_属性类型 Attribute, 伤害_弹药类型 Delivery)
{
    public static HitKinds Read(IReadOnlyList<string> words)
    {
        伤害_攻击类型? attack = null;
        伤害_属性类型? attribute = null;
        伤害_弹药类型? delivery = null;
        foreach (var w in words)
        {
            // IsDefined is needed because TryParse accepts any number in range, even one no member
            // has. A word goes to the first enumeration that knows it; if that one is already
            // filled, the word is an error and is not tried further.
            if (Enum.TryParse<伤害_攻击类型>(w, out var a) && Enum.IsDefined(a))
                attack = attack is null ? a : throw Twice(w);
            else if (Enum.TryParse<伤害_属性类型>(w, out var b) && Enum.IsDefined(b))
                attribute = attribute is null ? b : throw Twice(w);
            else if (Enum.TryParse<伤害_弹药类型>(w, out var c) && Enum.IsDefined(c))
                delivery = delivery is null ? c : throw Twice(w);
            else
                throw new ToolFailure($"{w} is no attack type, attribute or delivery");
        }
        if (attack is null || attribute is null || delivery is null)
            throw new ToolFailure("a hit names its attack type, attribute and delivery, for example 钝伤 物理 直线弹药");
        return new HitKinds(attack.Value, attribute.Value, delivery.Value);
    }

    private static ToolFailure Twice(string w) => new($"{w}: a hit names each of its three kinds once");
}
