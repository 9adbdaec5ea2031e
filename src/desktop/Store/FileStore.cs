using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using Hedgerow.Platform;

namespace Hedgerow.Desktop;

/// <summary>
/// The preferences, kept in memory and written to one file in the data folder. A write goes to a temporary file that
/// is flushed to disk and then renamed over the store, after the previous contents have been saved the same way as
/// the last good copy: at every instant one complete, good file is in place. A damaged file is renamed aside, never
/// overwritten or deleted. An entry that does not read from a file that is otherwise whole is dropped alone, and the
/// game's own bounds (given to <see cref="Open"/>) are put on what was read; either way the player is told once, and
/// the store is written again without it. <see cref="StoreFlusher"/> decides when to write.
/// </summary>
public sealed class FileStore : IKeyValueStore
{
    public const string StoreName = "store.txt";
    public const string BackupName = "store.bak";
    private const string TempName = "store.tmp";
    private const string BackupTempName = "store.bak.tmp";

    /// <summary>No store the game writes comes near this; a larger file is taken as damaged rather than read.</summary>
    public const long MaxBytes = 64 << 20;

    public const string SetRightMessage = "存档里有些记录读不出或超出了范围，已改用默认值或最接近的有效值，其余进度都在。";

    private readonly MemoryStore values = new();

    // The bytes of the last good store on disk, which become the last good copy at the next write.
    private byte[]? lastGood;
    private bool backupHoldsLastGood;

    // Set when the store was rebuilt from its copy or had entries dropped, so that the store file is written again.
    private bool restoreFile;

    private FileStore(string folder)
    {
        Folder = Path.GetFullPath(folder);
        StorePath = Path.Combine(Folder, StoreName);
        BackupPath = Path.Combine(Folder, BackupName);
        Report = new LoadReport(LoadOutcome.FirstRun, null, "", [], []);
    }

    public string Folder { get; }

    public string StorePath { get; }

    public string BackupPath { get; }

    private string TempPath => Path.Combine(Folder, TempName);

    private string BackupTempPath => Path.Combine(Folder, BackupTempName);

    /// <summary>How the store was read; the host shows the message, if any, to the player.</summary>
    public LoadReport Report { get; private set; }

    public long Version => values.Version;

    /// <summary>The <see cref="Version"/> that the file holds.</summary>
    public long SavedVersion { get; private set; }

    public bool HasUnsavedChanges => restoreFile || values.Version != SavedVersion;

    public IReadOnlyDictionary<string, StoredValue> Values => values.Values;

    /// <summary>Successful writes so far.</summary>
    internal int Writes { get; private set; }

    /// <summary>
    /// Reads the store in <paramref name="folder"/>, recovering from damage as well as it can. <paramref name="bound"/>
    /// then puts the game's bounds on the values read, and says which it changed, a line each for the log.
    /// </summary>
    public static FileStore Open(string folder, Func<IKeyValueStore, IReadOnlyList<string>>? bound = null)
    {
        var store = new FileStore(folder);
        var notes = store.Load();
        if (bound is not null)
            notes.AddRange(bound(store));
        store.Report = WithNotes(store.Report, notes);
        return store;
    }

    public int GetInt(string key, int fallback = 0) => values.GetInt(key, fallback);

    public float GetFloat(string key, float fallback = 0f) => values.GetFloat(key, fallback);

    public string GetString(string key, string fallback = "") => values.GetString(key, fallback);

    public void SetInt(string key, int value) => values.SetInt(key, value);

    public void SetFloat(string key, float value) => values.SetFloat(key, value);

    public void SetString(string key, string value) => values.SetString(key, value);

    public bool HasKey(string key) => values.HasKey(key);

    public void DeleteKey(string key) => values.DeleteKey(key);

    /// <summary>Writes the store out now. On failure the values stay in memory and <paramref name="error"/> says why.</summary>
    public bool TrySave([NotNullWhen(false)] out string? error)
    {
        long version = values.Version;
        byte[] data = StoreText.Write(values.Values);
        try
        {
            Directory.CreateDirectory(Folder);
            WriteDurably(TempPath, data);
            if (lastGood is not null && !backupHoldsLastGood)
            {
                WriteDurably(BackupTempPath, lastGood);
                File.Move(BackupTempPath, BackupPath, overwrite: true);
                backupHoldsLastGood = true;
            }

            File.Move(TempPath, StorePath, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            error = e.Message;
            return false;
        }

        lastGood = data;
        backupHoldsLastGood = false;
        restoreFile = false;
        SavedVersion = version;
        Writes++;
        error = null;
        return true;
    }

    private static void WriteDurably(string path, byte[] data)
    {
        using var file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None);
        file.Write(data);
        file.Flush(flushToDisk: true);
    }

    /// <summary>Reads the store or its copy; returns a note for each entry dropped or cut from the one used.</summary>
    private List<string> Load()
    {
        var main = Read(StorePath, out var mainValues, out var mainNotes, out byte[]? mainBytes, out string mainProblem);
        if (main == FileState.Good)
        {
            Use(mainValues, mainNotes, mainBytes);
            Report = new LoadReport(LoadOutcome.Loaded, null, "", [], []);
            return mainNotes;
        }

        var backup = Read(BackupPath, out var backupValues, out var backupNotes, out byte[]? backupBytes, out string backupProblem);
        if (main == FileState.Missing && backup == FileState.Missing)
            return [];

        var setAside = new List<string>();
        bool stuck = false;
        if (main == FileState.Damaged)
            stuck |= !TrySetAside(StorePath, setAside);
        string detail = main == FileState.Damaged ? $"{StoreName}: {mainProblem}" : $"{StoreName}: missing";

        if (backup == FileState.Good)
        {
            Use(backupValues, backupNotes, backupBytes);
            backupHoldsLastGood = true;
            restoreFile = true;
            Report = new LoadReport(LoadOutcome.RestoredFromBackup,
                Tell(main == FileState.Damaged, restored: true, backupDamaged: false, setAside, stuck), detail, setAside, []);
            return backupNotes;
        }

        if (backup == FileState.Damaged)
            stuck |= !TrySetAside(BackupPath, setAside);
        detail += backup == FileState.Damaged ? $"; {BackupName}: {backupProblem}" : $"; {BackupName}: missing";
        Report = new LoadReport(LoadOutcome.StartedEmpty,
            Tell(main == FileState.Damaged, restored: false, backup == FileState.Damaged, setAside, stuck), detail, setAside, []);
        return [];
    }

    private void Use(List<KeyValuePair<string, StoredValue>> stored, List<string> notes, byte[]? bytes)
    {
        values.Load(stored);
        SavedVersion = values.Version;
        lastGood = bytes;
        // What was dropped or cut is written away, so that the player hears of it only this once.
        restoreFile |= notes.Count > 0;
    }

    /// <summary>The report with the entries set right: one sentence for the player however many, a line each for the log.</summary>
    private static LoadReport WithNotes(LoadReport report, List<string> notes)
    {
        if (notes.Count == 0)
            return report;
        string detail = string.Join("; ", report.Detail.Length == 0 ? notes : [report.Detail, .. notes]);
        return report with { Message = report.Message + SetRightMessage, Detail = detail, SetRight = notes };
    }

    private static string Tell(bool damaged, bool restored, bool backupDamaged, List<string> setAside, bool stuck)
    {
        string message = damaged ? "存档文件已损坏" : "存档文件不见了";
        if (restored)
            message += "，已改用上一次的备份。";
        else
            message += backupDamaged ? "，备份也无法使用，游戏将从头开始。" : "，也没有可用的备份，游戏将从头开始。";
        if (setAside.Count > 0)
            message += $"损坏的文件已另存为 {string.Join("、", setAside.Select(Path.GetFileName))}。";
        if (stuck)
            message += "有损坏的文件无法改名另存，请检查存档文件夹的权限。";
        return message;
    }

    private static FileState Read(string path, out List<KeyValuePair<string, StoredValue>> stored, out List<string> notes,
        out byte[]? bytes, out string problem)
    {
        stored = [];
        notes = [];
        bytes = null;
        problem = "";
        if (!File.Exists(path))
            return FileState.Missing;
        try
        {
            if (new FileInfo(path).Length > MaxBytes)
            {
                problem = $"the file is larger than {MaxBytes} bytes";
                return FileState.Damaged;
            }
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = e.Message;
            return FileState.Damaged;
        }

        return StoreText.TryRead(bytes, out stored, out notes, out problem) ? FileState.Good : FileState.Damaged;
    }

    /// <summary>Renames a damaged file to a name of its own, stamped with the time, so that nothing ever replaces it.</summary>
    private static bool TrySetAside(string path, List<string> setAside)
    {
        string stamp = DateTime.UtcNow.ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);
        try
        {
            for (int n = 1; ; n++)
            {
                string aside = n == 1 ? $"{path}.damaged-{stamp}" : $"{path}.damaged-{stamp}-{n}";
                if (File.Exists(aside))
                    continue;
                File.Move(path, aside, overwrite: false);
                setAside.Add(aside);
                return true;
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    private enum FileState
    {
        Missing,
        Good,
        Damaged,
    }
}
