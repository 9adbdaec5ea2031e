using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// The wall nut: a hard shell that stands in the way and takes the bites. Its shell cracks as its health falls and
/// mends as it is healed; once broken, its face stays grim whatever the healing.
/// </summary>
public sealed class AI_坚果墙ai : 墙体模板, INeedsSkeleton
{
    public const string 槽_身体 = "身体1";
    public const string 槽_嘴 = "嘴";
    public const string 槽_左眼 = "左眼";
    public const string 槽_左眼珠 = "左眼珠";

    public static SkeletonNeeds SkeletonNeeds { get; } = new()
    {
        Animations = ["stand0"],
        Slots = [槽_身体, 槽_嘴, 槽_左眼, 槽_左眼珠],
    };

    protected override void 外观() => 双向外观();

    protected override void 显示身体(int k) => 显示(槽(槽_身体), k);

    protected override void 第三外观()
    {
        显示(槽(槽_身体), 2);
        显示(槽(槽_嘴), 1);
        var eye = 槽(槽_左眼);
        var pupil = 槽(槽_左眼珠);
        显示(eye, 2);
        显示(pupil, 0);
        eye?.DisplayController = ArmatureSlot.NoAnimation;
        pupil?.DisplayController = ArmatureSlot.NoAnimation;
    }
}
