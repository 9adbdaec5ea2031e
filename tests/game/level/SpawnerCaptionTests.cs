using System.Numerics;
using Hedgerow.Game;
using Hedgerow.Platform;

namespace Hedgerow.Tests;

public sealed class SpawnerCaptionTests
{
    private static readonly AudioClip Siren = new("警报", 0.5f, _ => []);

    private static (RecordField Field, Data_字幕 Caption) Caption(float scale, float life, bool warn)
    {
        var f = new RecordField();
        var o = f.Scene.Create("字幕");
        o.LocalScale = new Vector3(scale, scale, scale);
        var c = o.Add<Data_字幕>();
        c.生命周期 = life;
        c.警告音 = warn;
        c.音效_警告音.Add(Siren);
        return (f, c);
    }

    private static int Sirens(Scene scene) => scene.Objects.Count(o => o.Exists && o.Get<AudioSource>()?.Clip == Siren);

    // The shrink speeds up, so a caption dropped in at twice its size settles in about a sixth of a second, well
    // inside its half-second life, and goes when that life is spent, even with the game stopped.
    [Fact]
    public void A_caption_settles_quickly_and_goes_on_time_with_the_game_stopped()
    {
        var (f, c) = Caption(2f, 3f, false);
        f.Game.游戏属性_游戏速度 = 0f;
        f.Runtime.Run(0.1);
        Assert.True(c.Object.LocalScale.X > Data_字幕.最终尺寸);
        f.Runtime.Run(0.1);
        Assert.Equal(Data_字幕.最终尺寸, c.Object.LocalScale.X);
        f.Runtime.Run(0.25);
        Assert.True(c.Exists);
        f.Runtime.Run(0.1);
        Assert.False(c.Exists);
    }

    [Fact]
    public void The_warning_sounds_once_when_the_caption_settles()
    {
        var (f, c) = Caption(4f, 18f, true);
        int heard = 0;
        for (int i = 0; i < 120; i++)
        {
            bool settled = c.Object.LocalScale.X <= Data_字幕.最终尺寸;
            f.Step();
            int now = Sirens(f.Scene);
            if (now > heard)
                Assert.False(settled, "the warning came after the caption had settled");
            heard = Math.Max(heard, now);
        }
        Assert.Equal(1, heard);
        Assert.False(c.警告音);
    }

    // The last-wave caption follows the huge-wave one four seconds later at normal speed and eight at double speed;
    // in the sun-rush challenge the huge wave also stops the plants' sun.
    [Theory]
    [InlineData(1f, "", false)]
    [InlineData(2f, "黄金时间", true)]
    public void A_huge_last_wave_warns_then_names_itself(float speed, string challenge, bool sunStops)
    {
        var f = new RecordField(new Template("字幕", MakeCaption()));
        var ui = f.Ui(challenge);
        f.Runtime.Content.TryTemplate("字幕", out var caption);
        ui.物体_字幕 = caption;
        var o = f.Scene.Create("刷怪器");
        o.Add<Data_刷怪器>();
        var s = o.Get<Data_刷怪器>()!;
        s.出怪点配置.Add(f.Scene.Create("点"));
        s.最大波数 = 1;
        s.时间 = 20f;
        s.一大波攻势.Add(true);
        s.最后一波.Add(true);
        s.图像_字幕_一大波僵尸正在接近 = Sprite.Parse("huge.svg");
        s.图像_字幕_最后一波 = Sprite.Parse("last.svg");
        f.Game.游戏属性_游戏速度 = speed;
        f.Runtime.Run(17.05 / speed);
        Assert.Equal(["huge.svg"], Pictures(f.Scene));
        Assert.Equal(sunStops, f.Game.游戏规则_植物不生产阳光);
        f.Runtime.Run(4 * speed - 0.1);
        Assert.DoesNotContain("last.svg", Pictures(f.Scene));
        f.Runtime.Run(0.2);
        Assert.Contains("last.svg", Pictures(f.Scene));
    }

    private static SceneObject MakeCaption()
    {
        var root = new SceneObject("字幕");
        root.Add<Data_字幕>().生命周期 = 100f;
        return root;
    }

    private static List<string> Pictures(Scene scene) =>
        scene.Objects.Where(o => o.Exists && o.Get<Data_字幕>() is { 图像: not null }).Select(o => o.Get<Data_字幕>()!.图像!.Art).ToList();
}
