using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>The tall nut: the wall nut stood on end, tall enough that leapers cannot clear it; broken, it scowls.</summary>
public sealed class AI_高坚果ai : 墙体模板, INeedsSkeleton
{
    public const string 槽_身体 = "身体1";
    public const string 槽_嘴 = "嘴";
    public const string 槽_眼睛 = "眼睛";

    public static SkeletonNeeds SkeletonNeeds { get; } = new()
    {
        Animations = ["stand0"],
        Slots = [槽_身体, 槽_嘴, 槽_眼睛],
    };

    protected override void 外观() => 双向外观();

    protected override void 显示身体(int k) => 显示(槽(槽_身体), k);

    protected override void 第三外观()
    {
        显示(槽(槽_身体), 2);
        显示(槽(槽_嘴), 1);
        var eyes = 槽(槽_眼睛);
        显示(eyes, 2);
        eyes?.DisplayController = ArmatureSlot.NoAnimation;
    }
}
