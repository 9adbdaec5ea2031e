/*
 * Runs the content check over two faulty fixtures. The first test compares the skeleton faults of
 * several plants with a full list, while the second calls GameContent.Check itself and keeps only
 * the faults about one empty text list.
 */
using Hedgerow.Game;

namespace Hedgerow.Tests;

public sealed class PlantSkeletonCheckTests
{
    [Fact]
    public void The_check_rejects_a_plant_whose_skeleton_lacks_its_head_its_strike_its_burst_its_jam_its_throw_its_spell_or_its_shake()
    {
        // The fixture's plants carry no sounds or bullets; only what the skeletons lack is asked about here.
        var faults = SkeletonFaults.Of("plants", "lacking");
        // The list holds faults of order besides missing parts: for 豌豆射手 and 西瓜迫击炮 the end event
        // comes ahead of the strike. 燃爆机关豌豆 lacks two animations and so has two entries.
        Assert.Equal(
            [
                "plants.yaml:15: AI_燃爆豌豆ai on \"Obj_不炸\": its skeleton has no animation \"death0\"",
                "plants.yaml:24: AI_燃爆机关豌豆ai on \"Obj_不卡\": its skeleton has no animation \"attack_cw0\"",
                "plants.yaml:24: AI_燃爆机关豌豆ai on \"Obj_不卡\": its skeleton has no animation \"death0\"",
                "plants.yaml:42: AI_西瓜迫击炮ai on \"Obj_不投\": its skeleton has animation \"attack0\": event \"ATTACK_END\" fires before \"ATTACK\"",
                "plants.yaml:42: AI_西瓜迫击炮ai on \"Obj_不投\": its skeleton has no slot \"头部\"",
                "plants.yaml:51: AI_豌豆教父ai on \"Obj_不施法\": its skeleton has no animation \"spell0\"",
                "plants.yaml:59: AI_复制松果ai on \"Obj_不抖\": its skeleton has no animation \"redy0\"",
                "plants.yaml:6: AI_豌豆射手ai on \"Obj_无头\": its skeleton has animation \"attack0\": event \"ATTACK_END\" fires before \"ATTACK\"",
                "plants.yaml:6: AI_豌豆射手ai on \"Obj_无头\": its skeleton has no slot \"头部\"",
            ],
            faults);
    }

    [Fact]
    public void The_check_rejects_a_pomegranate_with_no_lines_to_shout()
    {
        // Only reasons that name the list 文字 are kept, so other faults in this fixture don't
        // affect the result. The kept ones are written as file name, line and reason, the same
        // form the skeleton lists use.
        var faults = GameContent.Check(SkeletonFaults.Folder("plants", "speechless"))
            .Where(f => f.Reason.Contains("文字", StringComparison.Ordinal))
            .Select(f => $"{Path.GetFileName(f.File)}:{f.Line}: {f.Reason}")
            .ToList();
        Assert.Equal(["plants.yaml:6: empty random list \"文字\" on AI_嘈杂石榴ai: code draws from it"], faults);
    }
}
