using Hedgerow.Game;
using Hedgerow.Platform;
using Hedgerow.Tools;

namespace Hedgerow.Tests;

/// <summary>
/// A seed pool offers only cards that can be used on its field: a purple card with its base, the guard beside its
/// king, a day sleeper with a waker; and the content check holds every built level's pool to it.
/// </summary>
public sealed class PoolRuleTests
{
    private static readonly ContentLibrary Content = GameContent.Load(ContentPaths.Find());

    [Theory]
    [InlineData("Obj_向日葵 Obj_双子向日葵", true, "", 0)]
    [InlineData("Obj_双子向日葵", true, "", 1)]
    // A base already standing on the field will do.
    [InlineData("Obj_双子向日葵", true, "向日葵", 0)]
    [InlineData("Obj_燃爆豌豆 Obj_燃爆机关豌豆", true, "", 0)]
    [InlineData("Obj_燃爆机关豌豆 Obj_豌豆射手", true, "", 1)]
    // The magic root has no base; it needs another magic kind to gather round where it is planted.
    [InlineData("Obj_魔法闪耀根", true, "", 1)]
    [InlineData("Obj_魔法柠檬 Obj_魔法闪耀根", true, "", 0)]
    [InlineData("Obj_侍卫菇", false, "", 1)]
    [InlineData("Obj_侍卫菇", false, "国王菇", 0)]
    [InlineData("Obj_小喷菇 Obj_阳光菇", true, "", 2)]
    [InlineData("Obj_小喷菇 Obj_阳光菇", false, "", 0)]
    public void A_card_in_a_pool_needs_what_it_is_planted_over_beside_or_woken_by(string cards, bool day, string field, int faults)
    {
        var pool = Array.ConvertAll(cards.Split(' '), Content.Template);
        string[] standing = field.Length == 0 ? [] : [field];
        Assert.Equal(faults, 卡池规则.问题(pool, day, standing).Count);
    }

    [Fact]
    public void The_content_check_refuses_a_built_level_whose_pool_breaks_the_rule()
    {
        var library = GameContent.Load(ContentPaths.Find());
        Assert.Empty(ContentCheck.Run(library, 卡池检查.Run));

        library.Template("刷怪器_前院菜畦").Get<Data_关卡卡池>()!.卡牌.Add(library.Template("Obj_小喷菇"));
        var fault = Assert.Single(ContentCheck.Run(library, 卡池检查.Run));
        Assert.Contains("前院菜畦", fault.Message);
        Assert.Contains("Obj_小喷菇", fault.Message);
    }
}
