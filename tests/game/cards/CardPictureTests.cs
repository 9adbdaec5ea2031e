using Hedgerow.Game;
using Hedgerow.Platform;
using Hedgerow.Tools;

namespace Hedgerow.Tests;

/// <summary>
/// A card's picture is its unit standing, unless the card names the pose in which the kind is itself (the mine armed
/// over its crater rather than the mound it hides under); the almanac shows the same, and the content check refuses
/// a pose the skeleton lacks.
/// </summary>
public sealed class CardPictureTests
{
    [Fact]
    public void A_card_shows_its_stand_or_the_pose_it_names_and_the_check_refuses_a_pose_the_skeleton_lacks()
    {
        var library = GameContent.Load(ContentPaths.Find());
        Assert.Empty(ContentCheck.Run(library, 卡牌图像检查.Run));

        var pea = library.Template("Obj_豌豆射手");
        Assert.Equal(SkeletonData.StandAnimation, 卡牌目录.全身像(pea)!.Part);
        var mine = library.Template("Obj_土豆地雷");
        var picture = 卡牌目录.全身像(mine)!;
        Assert.Equal("stand_tz0", picture.Part);
        Assert.Contains(picture.Layers!, l => l.Picture.Part == "head");
        Assert.DoesNotContain(picture.Layers!, l => l.Picture.Part == "mound");
        Assert.Same(picture, Mannger_图鉴管理器.单位图片(mine));

        mine.Get<Data_卡牌资料>()!.图像动画 = "stand_armed0";
        var fault = Assert.Single(ContentCheck.Run(library, 卡牌图像检查.Run));
        Assert.Contains("stand_armed0", fault.Message);
    }
}
