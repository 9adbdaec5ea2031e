/*
 * Checks the file-backed key-value store through its whole life: opening, saving, recovering from
 * damage and choosing its folder. Values live in memory and reach the disk on TrySave, which keeps
 * the previous store file as the backup. Open tries the store file, then the backup, then starts
 * empty, and its report tells which happened and which files were set aside. Most tests therefore
 * save twice, spoil one or both files, reopen, and tell the copies apart by their values.
 */
using Hedgerow.Desktop;

namespace Hedgerow.Tests;

public sealed class StoreFileTests
{
    [Fact]
    public void A_first_run_starts_empty_without_a_word_and_writes_nothing_until_asked()
    {
        using var folder = new StoreTempFolder();

        var store = FileStore.Open(folder.Path);

        Assert.Equal(LoadOutcome.FirstRun, store.Report.Outcome);
        Assert.Null(store.Report.Message);
        Assert.Empty(store.Values);
        Assert.False(store.HasUnsavedChanges);
        Assert.Empty(folder.Files());
    }

    [Fact]
    public void Values_survive_a_reopen_and_the_previous_write_is_kept_as_the_last_good_copy()
    {
        using var folder = new StoreTempFolder();
        var store = FileStore.Open(folder.Path);
        store.SetInt("金币", 100);
        // The line break inside the value checks that the file format carries it through a reopen.
        store.SetString("名字", "豆\n苗");
        Assert.True(store.TrySave(out _));
        store.SetInt("金币", 120);
        store.SetFloat("音量", 0.3f);
        Assert.True(store.TrySave(out _));

        var again = FileStore.Open(folder.Path);

        Assert.Equal(LoadOutcome.Loaded, again.Report.Outcome);
        Assert.Null(again.Report.Message);
        Assert.Equal(store.Values, again.Values);
        Assert.False(again.HasUnsavedChanges);
        // Exactly two files may remain, so a save must leave no working file behind.
        Assert.Equal([FileStore.BackupName, FileStore.StoreName], folder.Files());
        var backup = FileStore.Open(CopyOf(folder, FileStore.BackupName));
        // The backup is the state at the first save: 100 rather than 120, and no volume key, which
        // was added afterwards.
        Assert.Equal(100, backup.GetInt("金币"));
        Assert.False(backup.HasKey("音量"));
    }

    /// <summary>
    /// Each row pairs a label, shown if an assertion on unsaved changes fails, with an action that
    /// spoils the file at the given path. The flip at offset 20 needs a store file longer than 20
    /// bytes.
    /// </summary>
    public static TheoryData<string, Action<string>> Damage => new()
    {
        { "cut short", path => File.WriteAllBytes(path, File.ReadAllBytes(path)[..^9]) },
        { "a flipped bit", path => Flip(path, 20) },
        { "garbage", path => File.WriteAllText(path, "not a store at all") },
        { "empty", path => File.WriteAllBytes(path, []) },
    };

    [Theory]
    [MemberData(nameof(Damage))]
    public void A_damaged_store_is_set_aside_untouched_and_the_last_good_copy_is_used(string what, Action<string> damage)
    {
        using var folder = new StoreTempFolder();
        WriteTwice(folder.Path);
        damage(folder[FileStore.StoreName]);
        // The bytes are read before Open, which moves the damaged file away, so that the set-aside
        // copy can be compared with them.
        byte[] damaged = File.ReadAllBytes(folder[FileStore.StoreName]);

        var store = FileStore.Open(folder.Path);

        Assert.Equal(LoadOutcome.RestoredFromBackup, store.Report.Outcome);
        // WriteTwice saved 1 and then 2, so reading 1 proves that the backup was used.
        Assert.Equal(1, store.GetInt("次数"));
        string aside = Assert.Single(store.Report.SetAside);
        Assert.StartsWith(FileStore.StoreName + ".damaged-", Path.GetFileName(aside));
        Assert.Equal(damaged, File.ReadAllBytes(aside));
        Assert.Contains("存档文件已损坏，已改用上一次的备份。", store.Report.Message);
        Assert.Contains(Path.GetFileName(aside), store.Report.Message);
        Assert.NotEmpty(store.Report.Detail);

        // The store file is made whole again at the next write, and the damaged one is left alone.
        Assert.True(store.HasUnsavedChanges, what);
        // Saving after a restore must neither overwrite the set-aside file nor leave the store
        // unreadable: the next Open reports a plain load.
        Assert.True(store.TrySave(out _));
        Assert.Equal(damaged, File.ReadAllBytes(aside));
        Assert.Equal(LoadOutcome.Loaded, FileStore.Open(folder.Path).Report.Outcome);
    }

    [Fact]
    public void With_both_files_damaged_play_starts_empty_and_both_are_set_aside()
    {
        using var folder = new StoreTempFolder();
        WriteTwice(folder.Path);
        Flip(folder[FileStore.StoreName], 5);
        Flip(folder[FileStore.BackupName], 5);

        var store = FileStore.Open(folder.Path);
        // The report describes the opening and is not changed by later edits or saves, which is
        // why it can still be checked below.
        store.SetInt("次数", 9);
        Assert.True(store.TrySave(out _));
        var reopened = FileStore.Open(folder.Path);

        Assert.Equal(LoadOutcome.StartedEmpty, store.Report.Outcome);
        Assert.Equal(2, store.Report.SetAside.Count);
        Assert.Contains("备份也无法使用，游戏将从头开始", store.Report.Message);
        Assert.Equal(2, folder.Files().Count(n => n.Contains(".damaged-", StringComparison.Ordinal)));
        Assert.Equal(9, reopened.GetInt("次数"));
    }

    [Fact]
    public void A_missing_store_beside_its_copy_uses_the_copy_and_says_so()
    {
        using var folder = new StoreTempFolder();
        WriteTwice(folder.Path);
        File.Delete(folder[FileStore.StoreName]);

        var store = FileStore.Open(folder.Path);

        Assert.Equal(LoadOutcome.RestoredFromBackup, store.Report.Outcome);
        Assert.Equal(1, store.GetInt("次数"));
        Assert.StartsWith("存档文件不见了，已改用上一次的备份。", store.Report.Message);
        // The store file was missing, not damaged, so there was nothing to set aside.
        Assert.Empty(store.Report.SetAside);
    }

    [Fact]
    public void A_failed_write_keeps_the_values_and_a_later_write_succeeds()
    {
        using var folder = new StoreTempFolder();
        var store = FileStore.Open(folder.Path);
        store.SetInt("次数", 1);
        // The folder is blocked after Open, so the failure happens in TrySave while the value is
        // already in memory.
        BlockFolder(folder);

        Assert.False(store.TrySave(out string? error));
        Assert.False(string.IsNullOrEmpty(error));
        Assert.True(store.HasUnsavedChanges);
        Assert.Equal(1, store.GetInt("次数"));

        // The path now holds the blocking file, hence File.Delete. The folder itself is still
        // gone, so the next save has to create it again.
        File.Delete(folder.Path);
        Assert.True(store.TrySave(out _));
        Assert.Equal(1, FileStore.Open(folder.Path).GetInt("次数"));
    }

    /// <summary>
    /// The chosen folder wins and is used as it stands. On Linux an absolute XDG path comes next,
    /// with the game's own subfolder added; a relative one is ignored in favour of .local/share
    /// under the home folder. Elsewhere the application data folder is used.
    /// </summary>
    [Theory]
    [InlineData("/data/mine", "/xdg", true, "/data/mine")]
    [InlineData(null, "/xdg", true, "/xdg/hedgerow")]
    [InlineData(null, "relative", true, "/home/me/.local/share/hedgerow")]
    [InlineData(null, null, true, "/home/me/.local/share/hedgerow")]
    [InlineData("", null, false, "/appdata/Hedgerow")]
    public void The_data_folder_follows_the_variable_then_the_platform(string? chosen, string? xdg, bool linux, string expected)
    {
        string? Env(string name) => name == DataFolder.Variable ? chosen : name == "XDG_DATA_HOME" ? xdg : null;

        Assert.Equal(expected, DataFolder.Resolve(Env, linux, "/home/me", "/appdata"));
    }

    /// <summary>Writes 次数 = 1 and then 次数 = 2, so that the last good copy holds 1.</summary>
    internal static void WriteTwice(string folder)
    {
        // The first save has no earlier file to keep; the second turns the file holding 1 into the
        // backup.
        var store = FileStore.Open(folder);
        store.SetInt("次数", 1);
        Assert.True(store.TrySave(out _));
        store.SetInt("次数", 2);
        Assert.True(store.TrySave(out _));
    }

    /// <summary>Makes writes fail the way a vanished or read-only folder does, even for a superuser: a file stands in its place.</summary>
    internal static void BlockFolder(StoreTempFolder folder)
    {
        Directory.Delete(folder.Path, recursive: true);
        File.WriteAllText(folder.Path, "in the way");
    }

    private static void Flip(string path, int at)
    {
        byte[] bytes = File.ReadAllBytes(path);
        // XOR with 0x04 inverts a single bit, so the length stays the same and the damage has to
        // be noticed from the content.
        bytes[at] ^= 0x04;
        File.WriteAllBytes(path, bytes);
    }

    /// <summary>
    /// Open looks for StoreName in a folder, so the backup is copied under that name into a
    /// subfolder to be read as a store of its own.
    /// </summary>
    private static string CopyOf(StoreTempFolder folder, string name)
    {
        string copy = folder["copy"];
        Directory.CreateDirectory(copy);
        File.Copy(folder[name], Path.Combine(copy, FileStore.StoreName));
        return copy;
    }
}
