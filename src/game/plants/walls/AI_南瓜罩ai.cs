using System.Numerics;
using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// The pumpkin shell: a hollow pumpkin planted around another plant. Its back half is drawn behind the plant and its
/// front half before it, and it is bitten before the plant inside, being the wider. It keeps leapers off exactly
/// while the plant inside does.
/// </summary>
public sealed class AI_南瓜罩ai : 墙体模板, INeedsSkeleton
{
    public const string 槽_身体 = "身体";
    public const string 槽_内部 = "内部";
    public const string 单位标签 = "单位";

    /// <summary>The halves' draw orders around the plant inside.</summary>
    public const int 前半偏移 = 5;
    public const int 后半偏移 = -1;

    public static SkeletonNeeds SkeletonNeeds { get; } = new()
    {
        Animations = ["stand0"],
        Slots = [槽_身体, 槽_内部],
    };

    /// <summary>The back half: an object with a skeleton of its own.</summary>
    public Template? 物体_内部;

    /// <summary>The back half's skeleton.</summary>
    public Link<Armature> B_Arm;

    private SceneObject? 内部;

    [ThreadStatic]
    private static List<BoxCollider>? 碰撞缓存;

    protected override void Start()
    {
        建内部();
        base.Start();
    }

    private void 建内部()
    {
        if (物体_内部 is null)
            return;
        内部 = Scene!.Instantiate(物体_内部, Object.Position);
        显示(Object.GetInChildren<Armature>()?.GetSlot(槽_内部), -1);
        if (内部.GetInChildren<Armature>() is { } back)
        {
            B_Arm = back;
            显示(back.GetSlot(槽_身体), -1);
        }
    }

    protected override void OnDestroy()
    {
        if (内部 is { Exists: true } back)
            back.Destroy();
    }

    protected override void 外观() => 双向外观();

    protected override void 显示身体(int k)
    {
        显示(槽(槽_身体), k);
        显示(B_Arm.Get()?.GetSlot(槽_内部), k);
    }

    protected override void 行动_动画更新()
    {
        挡跨越();
        base.行动_动画更新();
        跟上内部();
    }

    /// <summary>The shell blocks leapers while a unit standing at its point does.</summary>
    private void 挡跨越()
    {
        var r = 记录;
        r.特性_跨越阻挡 = false;
        var hits = 碰撞缓存 ??= [];
        hits.Clear();
        var at = Object.Position;
        Scene!.Physics.OverlapPoint(new Vector2(at.X, at.Y), 单位标签, hits);
        foreach (var c in hits)
        {
            if (c.Object.Get<Data_单位主属性>() is { 特性_跨越阻挡: true })
            {
                r.特性_跨越阻挡 = true;
                return;
            }
        }
    }

    private void 跟上内部()
    {
        if (内部 is not { Exists: true } back || B_Arm.Get() is not { } inner || 记录.Data_Arm is not { } front)
            return;
        var r = 记录;
        var at = Object.Position;
        back.Position = new Vector3(at.X, at.Y + r.判断_高度, at.Z);
        back.LocalScale = Object.LocalScale;
        if (inner.CurrentAnimation != front.CurrentAnimation && front.CurrentAnimation is { } name)
            inner.FadeIn(name, 过渡时间);
        inner.TimeScale = front.TimeScale;
    }

    protected override void 行动_层更新()
    {
        int order = Data_单位主属性.排序层(Object.Position.Y);
        if (记录.Data_Arm is { } front)
            front.SortingOrder = order + 前半偏移;
        if (B_Arm.Get() is { } inner)
            inner.SortingOrder = order + 后半偏移;
    }

    protected override void 冻结()
    {
        base.冻结();
        if (B_Arm.Get() is { } inner)
            inner.TimeScale = 0f;
    }
}
