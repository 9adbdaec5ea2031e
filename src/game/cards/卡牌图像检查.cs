using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>The content check of card pictures: a pose a card names for its picture is one its unit's skeleton has.</summary>
public static class 卡牌图像检查
{
    public static void Run(CheckContext ctx)
    {
        foreach (var template in ctx.Library.Templates.Values)
        {
            if (template.Get<Data_卡牌资料>() is not { 图像动画: { } pose } card)
                continue;
            if (template.Root.GetInChildren<Armature>()?.Skeleton is not { } skeleton)
                ctx.Error(card, nameof(Data_卡牌资料.图像动画), $"the card's picture holds the pose \"{pose}\", and the unit has no skeleton");
            else if (skeleton.Animation(pose) is null)
                ctx.Error(card, nameof(Data_卡牌资料.图像动画), $"the card's picture holds the pose \"{pose}\", which its skeleton lacks");
        }
    }
}
