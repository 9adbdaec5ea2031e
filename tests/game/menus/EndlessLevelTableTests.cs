/*
 * Checks the two lookups that turn an endless wave number into a level id. One test holds fixed
 * rows of waves to the battle and menu ids. The other gathers the ids both lookups give over a
 * long run of waves and looks each one up in the loaded content.
 */
using Hedgerow.Game;

namespace Hedgerow.Tests;

/// <summary>
/// The two endless wave-to-level tables at each edge of their runs: one list up to wave 13, then the battle screen
/// settles on the third sixth-stage level while the menu still visits the fourth.
/// </summary>
public sealed class EndlessLevelTableTests
{
    /// <summary>
    /// Rows come in pairs around a change: at 23 both tables agree, at 24 only the menu moves on,
    /// and the battle follows at 29. Wave -3 shows that numbers below 1 read as the first level.
    /// </summary>
    [Theory]
    [InlineData(-3, "无尽_一阶段1", "无尽_一阶段1")]
    [InlineData(1, "无尽_一阶段1", "无尽_一阶段1")]
    [InlineData(2, "无尽_二阶段1", "无尽_二阶段1")]
    [InlineData(4, "无尽_二阶段3", "无尽_二阶段3")]
    [InlineData(5, "无尽_三阶段1", "无尽_三阶段1")]
    [InlineData(10, "无尽_四阶段3", "无尽_四阶段3")]
    [InlineData(13, "无尽_五阶段3", "无尽_五阶段3")]
    [InlineData(14, "无尽_六阶段1", "无尽_六阶段1")]
    [InlineData(18, "无尽_六阶段1", "无尽_六阶段1")]
    [InlineData(19, "无尽_六阶段2", "无尽_六阶段2")]
    [InlineData(23, "无尽_六阶段2", "无尽_六阶段2")]
    [InlineData(24, "无尽_六阶段2", "无尽_六阶段3")]
    [InlineData(28, "无尽_六阶段2", "无尽_六阶段3")]
    [InlineData(29, "无尽_六阶段3", "无尽_六阶段3")]
    [InlineData(38, "无尽_六阶段3", "无尽_六阶段3")]
    [InlineData(39, "无尽_六阶段3", "无尽_六阶段4")]
    [InlineData(58, "无尽_六阶段3", "无尽_六阶段4")]
    [InlineData(59, "无尽_六阶段3", "无尽_六阶段3")]
    [InlineData(88, "无尽_六阶段3", "无尽_六阶段3")]
    [InlineData(89, "无尽_六阶段3", "无尽_六阶段4")]
    [InlineData(98, "无尽_六阶段3", "无尽_六阶段4")]
    [InlineData(99, "无尽_六阶段3", "无尽_六阶段3")]
    [InlineData(5000, "无尽_六阶段3", "无尽_六阶段3")]
    public void Each_wave_plays_its_level(int wave, string battle, string menu)
    {
        Assert.Equal(battle, 无尽关卡表.战斗关卡(wave));
        Assert.Equal(menu, 无尽关卡表.菜单关卡(wave));
    }

    [Fact]
    public void Every_level_of_both_tables_has_its_wave_table_and_preview()
    {
        var content = EffectsFixture.Content;
        var seen = new HashSet<string>();
        for (int wave = 0; wave <= 120; wave++)
        {
            seen.Add(无尽关卡表.战斗关卡(wave));
            seen.Add(无尽关卡表.菜单关卡(wave));
        }
        // Waves 1 to 13 give 13 ids and the sixth stage adds four, hence 17. The fourth of those
        // comes from the menu lookup alone, so both must be gathered.
        Assert.Equal(17, seen.Count);
        foreach (var id in seen)
        {
            Assert.True(content.TryTemplate(Mannger_UI管理器.刷怪器前缀 + id, out _), id);
            Assert.True(content.TryTemplate(Mannger_UI管理器.预览前缀 + id, out _), id);
        }
        Assert.True(content.HasScene(无尽关卡表.场景));
    }
}
