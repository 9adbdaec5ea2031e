/*
 * Writes a store file for each case, opens it through FileStore with 偏好.整理, plays the case's scene
 * on it and draws the result. Peashooter and EndlessSave build the entries, each a line of type
 * letter, key and value parted by tabs. The common checks on time, report, kept entries and
 * picture come first, then the case's own Check, which reads the store and the running scene.
 * Last, the store is saved and opened again to show that the repair lasts.
 */
using System.Diagnostics;
using System.Text;
using Hedgerow.Desktop;
using Hedgerow.Game;
using Hedgerow.Platform;
using SkiaSharp;

namespace Hedgerow.Tests;

/// <summary>
/// Store files edited by hand, each with a checksum that holds: the game opens on each, drops or bounds the bad value,
/// tells the player once, keeps the rest, and plays and draws its scene in moments.
/// </summary>
[Collection(SdlCollection.Name)]
public sealed class EditedStoreTests(OffscreenFixture fixture)
{
    private const string 战场 = "场景_关卡_前院白天1";
    private const string 无尽战场 = 无尽关卡表.场景;

    /// <summary>A whole record of a peashooter in the third row, as an endless save writes it, less what a case spoils.</summary>
    private static IEnumerable<string> Peashooter(int i, float x, string? spoilt = null, string? with = null)
    {
        // The index is part of each key, so the records of several units can stand in one store
        // without clashing.
        string Key(string field) => 偏好.单位键(field, i);
        var lines = new List<string>
        {
            $"s\t{Key(无尽存档.单位种类)}\tObj_豌豆射手",
            $"i\t{Key(无尽存档.单位阵营)}\t1",
            $"f\t{Key(无尽存档.单位x)}\t{x}",
            $"f\t{Key(无尽存档.单位y)}\t-0.5",
            $"f\t{Key(无尽存档.单位初始x)}\t{x}",
            $"f\t{Key(无尽存档.单位初始y)}\t-0.5",
            $"f\t{Key(无尽存档.单位方向)}\t1",
            $"f\t{Key(无尽存档.单位生命值)}\t300",
            $"f\t{Key(无尽存档.单位防具值)}\t0",
            $"i\t{Key(无尽存档.单位宇宙能量)}\t0",
            $"f\t{Key(无尽存档.豌豆教父BUFF)}\t0",
            $"f\t{Key(无尽存档.贪食茄贡品)}\t0",
            $"i\t{Key(无尽存档.蛇草头)}\t0",
            $"i\t{Key(无尽存档.使用咖啡豆)}\t0",
            $"i\t{Key(无尽存档.无法移动)}\t0",
        };
        // Finds the line by its key, keeps it up to the last tab and puts the new value after
        // that: with x spoilt by "NaN", the line's type and key stay and -3.5 becomes NaN. A field
        // that is not in the record changes nothing.
        if (spoilt is not null)
            lines = [.. lines.Select(l => l.Split('\t')[1] == Key(spoilt) ? $"{l[..l.LastIndexOf('\t')]}\t{with}" : l)];
        return lines;
    }

    /// <summary>An endless run saved at wave 5 on its level, with these records.</summary>
    private static string[] EndlessSave(int count, params IEnumerable<string>[] records) =>
    [
        $"s\t{偏好.关卡}\t{无尽关卡表.战斗关卡(5)}",
        $"i\t{偏好.无尽_当前波数}\t5",
        $"i\t{偏好.无尽存档}\t1",
        $"i\t{偏好.无尽存档_阳光}\t150",
        $"i\t{偏好.无尽存档_单位数}\t{count}",
        .. records.SelectMany(r => r),
    ];

    /// <summary>
    /// Entries are the raw lines put into the file; Check runs after the scene has played, on the
    /// same store the runtime used.
    /// </summary>
    public sealed record Case(string Name, string Scene, string[] Entries, Action<IKeyValueStore, Runtime> Check)
    {
        /// <summary>
        /// Names the case in test output by its description instead of the record's generated list
        /// of properties.
        /// </summary>
        public override string ToString() => Name;
    }

    public static TheoryData<Case> Cases => new()
    {
        new("a level id of ten thousand characters", 战场, [$"s\t{偏好.关卡}\t{new string('长', 10_000)}"], (store, _) =>
        {
            // The id is cut to the limit, not dropped: its first characters are still there.
            Assert.Equal(new string('长', 偏好.关卡长度上限), store.GetString(偏好.关卡));
            // The label is shorter still, and its ellipsis counts towards the length: one
            // character less than 关卡名字数, then "…".
            Assert.Equal(new string('长', Mannger_UI管理器.关卡名字数 - 1) + "…", Mannger_UI管理器.GetMannger!.UI_关卡名称.Get()!.Text);
        }),
        new("a level id of a million characters", 战场, [$"s\t{偏好.关卡}\t{new string('长', 1_000_000)}"], (store, _) =>
            Assert.Equal(偏好.关卡长度上限, store.GetString(偏好.关卡).Length)),
        new("an endless save that claims every unit there could be", 无尽战场,
            EndlessSave(int.MaxValue, Peashooter(0, -5f), Peashooter(1, -3.5f)), (store, runtime) =>
            {
                // The count comes down from int.MaxValue to the two records that are really there,
                // and both units stand in the scene.
                Assert.Equal(2, store.GetInt(偏好.无尽存档_单位数));
                Assert.Equal(2, Units(runtime));
            }),
        new("a saved unit at a place that is no number", 无尽战场,
            EndlessSave(2, Peashooter(0, -5f), Peashooter(1, -3.5f, 无尽存档.单位x, "NaN")), (store, runtime) =>
            {
                // Index 1 is the spoilt record; index 0 is whole, so one unit is left in the
                // scene.
                Assert.Equal("", store.GetString(偏好.单位键(无尽存档.单位种类, 1)));
                Assert.Equal(1, Units(runtime));
            }),
        new("a saved unit of endless health", 无尽战场,
            EndlessSave(2, Peashooter(0, -5f, 无尽存档.单位生命值, "Infinity"), Peashooter(1, -3.5f)), (_, runtime) =>
                Assert.Equal(1, Units(runtime))),
        new("an effect volume that is no number", 战场, [$"f\t{偏好.音效量}\tNaN"], (store, _) =>
            Assert.Equal(1f, store.GetFloat(偏好.音效量, 1f))),
        new("an effect volume five times full", 战场, [$"f\t{偏好.音效量}\t5"], (store, _) =>
            Assert.Equal(1f, store.GetFloat(偏好.音效量))),
        new("a count of opened levels beyond any whole number", "场景_关卡地图", ["i\tLevel\t99999999999"], (store, _) =>
            Assert.False(store.HasKey(偏好.已开关卡))),
        new("an endless wave at the top of the whole numbers", 无尽战场,
            [$"s\t{偏好.关卡}\t{无尽关卡表.战斗关卡(100)}", $"i\t{偏好.无尽_当前波数}\t{int.MaxValue}", $"i\t{偏好.无尽_最大波数}\t{int.MaxValue}"],
            (store, runtime) =>
            {
                // Both the current and the highest wave are brought down to 最高波数.
                Assert.Equal((无尽关卡表.最高波数, 无尽关卡表.最高波数), (store.GetInt(偏好.无尽_当前波数), store.GetInt(偏好.无尽_最大波数)));
                // The template gives the level's unscaled numbers, to measure the live spawner
                // against.
                var table = runtime.Content.Template(Mannger_UI管理器.刷怪器前缀 + 无尽关卡表.战斗关卡(100)).Get<I刷怪器>()!;
                var spawner = Mannger_UI管理器.GetMannger!.UI_刷怪器.Get()!.Get<I刷怪器>()!;
                float most = Mannger_UI管理器.无尽倍率(无尽关卡表.最高波数);
                // The live total may be at most the template's times the multiplier of the top
                // wave, and at least 1, so the wave is neither flooded nor empty.
                Assert.InRange(Walkers(spawner), 1, Walkers(table) * most);
            }),
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_game_opens_on_an_edited_store_keeps_the_rest_and_tells_the_player_once(Case edit)
    {
        using var folder = new StoreTempFolder();
        // Good entries stand before and after the edited ones, so the test also sees whether
        // reading goes on past a bad value.
        string[] entries = [$"i\t{偏好.协议}\t1", .. edit.Entries, "s\t名字\t小豆"];
        // The checksum is made over the edited text, so the file passes as intact and its values
        // have to be judged one by one.
        File.WriteAllBytes(folder[FileStore.StoreName], StoreTextTests.Checksummed(Encoding.UTF8.GetBytes(
            StoreText.Header + "\n" + string.Concat(entries.Select(e => e + "\n")))));
        // Started once the file is written, so it times opening, playing and drawing but not the
        // making of the case.
        var clock = Stopwatch.StartNew();

        var store = FileStore.Open(folder.Path, 偏好.整理);
        // The runtime gets this same store as its preferences, so what the game writes while
        // playing is seen by Check too.
        var runtime = new Runtime(new RuntimeServices { Content = EffectsFixture.Content, Prefs = store });
        runtime.LoadSceneNow(edit.Scene);
        EffectsFixture.Frames(runtime, 120);
        using var drawn = SKBitmap.Decode(fixture.Renderer.Render(runtime.Scene));

        Assert.InRange(clock.Elapsed.TotalSeconds, 0, 20);
        Assert.Equal(LoadOutcome.Loaded, store.Report.Outcome);
        Assert.NotNull(store.Report.Message);
        // Splitting at the Chinese full stop must leave one piece: the player is told in a single
        // sentence, however many values were set right.
        Assert.Single(store.Report.Message.Split('。', StringSplitOptions.RemoveEmptyEntries));
        Assert.NotEmpty(store.Report.SetRight);
        Assert.True(偏好.已同意协议(store) && store.GetString("名字") == "小豆", "the rest of the store is kept");
        // One pixel unlike the first is enough to show that the picture is not a single flat
        // colour.
        Assert.Contains(drawn.Pixels, p => p != drawn.Pixels[0]);
        edit.Check(store, runtime);

        // Set right and written again, the store has nothing more to tell.
        Assert.True(store.TrySave(out _));
        // Fails if the repair was not written to the file, or if 偏好.整理 would still find something
        // to report in its own result.
        Assert.Null(FileStore.Open(folder.Path, 偏好.整理).Report.Message);
    }

    /// <summary>
    /// Counts units by their tag in the current scene, so it shows how many saved records became
    /// objects.
    /// </summary>
    private static int Units(Runtime runtime)
    {
        var found = new List<SceneObject>();
        runtime.Scene.FindAllWithTag(Data_单位主属性.单位标签, found);
        return found.Count;
    }

    private static int Walkers(I刷怪器 spawner)
    {
        int sum = 0;
        // Lanes are numbered from 1 up to and including 主路数. A lane without numbers gives null and
        // adds 0, so lanes of 2 and 1, null, and 4 make 7.
        for (int k = 1; k <= I刷怪器.主路数; k++)
            sum += spawner.主路数量(k)?.Sum() ?? 0;
        return sum;
    }
}
