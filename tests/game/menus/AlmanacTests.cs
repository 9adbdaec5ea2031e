/*
 * Checks the almanac in three stages: turning a unit's numbers into text, listing the entries held
 * in the content library, and showing a chosen entry on the page. The first two call static
 * methods on hand-made units and templates. The page test needs a runtime, because it links a
 * picture and a text to the manager and steps once before pressing an entry. Choosing and showing
 * are separate calls there, and the test depends on that order.
 */
using Hedgerow.Game;
using Hedgerow.Platform;

namespace Hedgerow.Tests;

/// <summary>The almanac: its figures read off a template, the order of its entries, and when its page changes.</summary>
public sealed class AlmanacTests
{
    [Fact]
    public void The_figures_list_what_the_unit_has_and_the_resistances_that_differ()
    {
        var unit = new SceneObject("铁桶").Add<Data_单位主属性>();
        unit.生命值_上限值 = 270f;
        unit.防具_上限值 = 1100f;
        unit.攻击_伤害值 = 100f;
        unit.移动_移动速度 = 0.25f;
        // Resistances are factors on the damage taken: 0.5 is shown as 50%, 1.5 as 150%, and 0 as
        // immune. Those left alone are not listed.
        unit.属性修正_爆炸抗性 = 0.5f;
        unit.属性修正_毒液抗性 = 0f;
        unit.属性修正_火焰抗性 = 1.5f;

        Assert.Equal("生命：270　防具：1100\n伤害：100　移速：0.25", 图鉴数值.属性(unit));
        Assert.Equal("爆炸：承受 50%\n毒液：免疫\n火焰：承受 150%", 图鉴数值.抗性(unit));

        var plain = new SceneObject("苗").Add<Data_单位主属性>();
        // A unit with no figures gives an empty text, while one with no special resistances gives
        // a fixed phrase.
        Assert.Equal("", 图鉴数值.属性(plain));
        Assert.Equal(图鉴数值.无抗性, 图鉴数值.抗性(plain));
    }

    [Fact]
    public void Entries_come_plants_first_then_by_name_and_only_for_units_with_a_record_and_stand_ins_when_asked()
    {
        var content = new ContentLibrary();
        // Added as b, a, z so that the order of adding can't pass for the sorted one. The order
        // number decides first, putting z (1) ahead of the others (2), and the name settles the
        // tie between a and b.
        content.Add(Words("图鉴_b", Unit("b"), 2));
        content.Add(Words("图鉴_a", Unit("a"), 2));
        content.Add(Words("图鉴_z", Unit("z"), 1));
        // This unit has no attribute component, so its entry must be left out of both lists.
        content.Add(Words("图鉴_无记录", new Template("无记录", new SceneObject("无记录")), 1));
        var stand_in = Words("图鉴_试", Unit("试"), 0);
        // The flag hides the entry unless it is asked for; once included, its order number 0 puts
        // it ahead of z.
        stand_in.Get<Data_图鉴资料>()!.试演 = true;
        content.Add(stand_in);

        Assert.Equal(["z", "a", "b"], Mannger_图鉴管理器.图鉴单位(content).Select(w => w.名称));
        Assert.Equal(["试", "z", "a", "b"], Mannger_图鉴管理器.图鉴单位(content, 含试演: true).Select(w => w.名称));
    }

    [Fact]
    public void A_press_alone_leaves_the_page_and_an_update_shows_it_or_blanks_it()
    {
        var runtime = new Runtime();
        var scene = runtime.NewScene();
        var almanac = scene.Create("图鉴管理器").Add<Mannger_图鉴管理器>();
        var picture = scene.Create("大图").Add<UiImage>();
        var intro = scene.Create("简介").Add<UiText>();
        almanac.UI_图鉴单位图片 = new Link<UiImage>(picture);
        almanac.UI_图鉴单位简介 = new Link<UiText>(intro);
        var entry = scene.Create("条目").Add<Data_图鉴主属性>();
        entry.资源_图片 = new Sprite("units/苗/art.svg", null);
        entry.资源_文字简介 = "一棵苗";
        runtime.Step();

        // A press only records the choice. The text stays empty and the picture keeps its
        // no-picture colour until the update is called.
        entry.按下();
        Assert.Same(entry, almanac.当前选择图鉴);
        Assert.Equal("", intro.Text);
        Assert.Equal(Mannger_图鉴管理器.无图, picture.Colour);

        almanac.更新图鉴();
        Assert.Equal("一棵苗", intro.Text);
        Assert.Equal(entry.资源_图片, picture.Sprite);
        Assert.Equal(Mannger_图鉴管理器.有图, picture.Colour);

        // Updating with nothing chosen has to clear the text, the sprite and the colour, or the
        // last entry would stay on the page.
        almanac.当前选择图鉴 = null;
        almanac.更新图鉴();
        Assert.Equal("", intro.Text);
        Assert.Null(picture.Sprite);
        Assert.Equal(Mannger_图鉴管理器.无图, picture.Colour);
    }

    private static Template Unit(string label)
    {
        var root = new SceneObject(label);
        root.Add<Data_单位主属性>().标签 = label;
        return new Template(label, root);
    }

    /// <summary>
    /// Links an entry to its unit and takes the shown name from the unit's template, which is the
    /// name the sorting test reads back.
    /// </summary>
    private static Template Words(string name, Template unit, int order)
    {
        var root = new SceneObject(name);
        var words = root.Add<Data_图鉴资料>();
        words.单位 = unit;
        words.名称 = unit.Name;
        words.次序 = order;
        return new Template(name, root);
    }
}
