using Hedgerow.Game;
using Hedgerow.Platform;

namespace Hedgerow.Tests;

/// <summary>
/// The level table against the real content: a level opens as the map counts once its field and waves are built,
/// is to come until then, and every menu names the same levels by the same ids.
/// </summary>
public sealed class LevelRouteTests
{
    private static readonly ContentLibrary Content = GameContent.Load(ContentPaths.Find());

    [Theory]
    [InlineData("前院菜畦", 0, 关卡状态.可玩)]
    [InlineData("前院小路", 0, 关卡状态.未开)]
    [InlineData("前院小路", 1, 关卡状态.可玩)]
    [InlineData("前院正门", 1, 关卡状态.未开)]
    [InlineData("前院正门", 2, 关卡状态.可玩)]
    [InlineData("前院黑夜", 2, 关卡状态.未开)]
    [InlineData("前院黑夜", 3, 关卡状态.可玩)]
    [InlineData("黄金时间", 0, 关卡状态.待建)]
    [InlineData("没有这一关", 40, 关卡状态.待建)]
    public void A_level_opens_as_the_map_counts_once_it_is_built(string id, int won, 关卡状态 state)
    {
        var prefs = new MemoryStore();
        prefs.SetInt(偏好.已开关卡, won);
        Assert.Equal(state, 关卡路线.状态(Content, prefs, id));
    }

    [Theory]
    [InlineData("前院菜畦", "场景_关卡_前院白天1", "场景_关卡_前院白天随机1")]
    [InlineData("前院正门", "场景_关卡_前院白天", "场景_关卡_前院白天随机")]
    // The later campaign levels share the gate's random field; they bring their own waves to it.
    [InlineData("前院黑夜", "场景_关卡_前院黑夜", "场景_关卡_前院白天随机")]
    public void The_random_switch_sends_a_level_to_its_random_field_if_it_has_one(string id, string plain, string random)
    {
        Assert.Equal(plain, 关卡路线.场景(Content, id, random: false));
        Assert.Equal(random, 关卡路线.场景(Content, id, random: true));
    }

    [Theory]
    [InlineData("前院白天1", "前院菜畦")]
    [InlineData("前院白天3", "前院小路")]
    [InlineData("前院白天", "前院正门")]
    [InlineData("前院菜畦", "前院菜畦")]
    [InlineData("无尽_一阶段1", "无尽_一阶段1")]
    public void An_id_stored_before_the_levels_took_their_names_reads_as_the_new_name(string stored, string read)
    {
        var prefs = new MemoryStore();
        prefs.SetString(偏好.关卡, stored);
        Assert.Equal(read, 偏好.读关卡(prefs));
    }

    [Theory]
    [InlineData("场景_选关", "场景_选关")]
    [InlineData("场景_关卡地图", "场景_关卡地图")]
    [InlineData("", "场景_关卡地图")]
    [InlineData("场景_关卡_前院白天1", "场景_关卡地图")]
    [InlineData("test_field", "场景_关卡地图")]
    public void The_way_back_leads_only_to_a_menu_a_battle_is_entered_from(string stored, string read)
    {
        var prefs = new MemoryStore();
        prefs.SetString(偏好.来处, stored);
        Assert.Equal(read, 偏好.读来处(prefs));
    }

    /// <summary>The map has an envelope for each campaign level in its order, the level choice a plank for every level.</summary>
    [Theory]
    [InlineData("场景_关卡地图", false)]
    [InlineData("场景_选关", true)]
    public void Every_menu_names_the_levels_of_the_table_by_their_ids(string menu, bool withChallenges)
    {
        var runtime = new Runtime(new RuntimeServices { Content = Content, Prefs = new MemoryStore() });
        runtime.LoadSceneNow(menu);
        runtime.Step();
        var shown = new List<string>();
        foreach (var o in runtime.Scene.Objects)
        {
            if (o.Get<Data_关卡按钮>() is { } button)
            {
                shown.Add(button.关卡);
                Assert.Equal(button.关卡, button.名字.Get()?.Text);
            }
        }
        var expected = new List<string>();
        foreach (var level in 关卡路线.关卡)
        {
            if (withChallenges || level.地图序号 > 0)
                expected.Add(level.名字);
        }
        Assert.Equal(expected, shown);
    }

    [Theory]
    [InlineData("1", true)]
    [InlineData("", false)]
    [InlineData("0", false)]
    [InlineData("true", false)]
    public void Only_the_string_1_turns_the_random_fields_on(string stored, bool on)
    {
        var prefs = new MemoryStore();
        var runtime = new Runtime(new RuntimeServices { Prefs = prefs });
        var flag = runtime.NewScene().Create("开关").Add<RandomSpr>();
        flag.SetMod(stored);
        Assert.Equal(on, 偏好.随机模式(prefs));
    }
}
