using System.Globalization;

namespace Hedgerow.Desktop;

/// <summary>
/// Appends exceptions thrown by components to "faults.log" beside the store, with the time and where they came from.
/// A full log is moved to "faults.old.log" so that a fault in every frame cannot fill the disk; logging never throws.
/// </summary>
public sealed class FileFaultLog : IFaultLog
{
    public const string FileName = "faults.log";
    public const string OldFileName = "faults.old.log";
    public const long MaxBytes = 1 << 20;

    public FileFaultLog(string folder)
    {
        Folder = folder;
        LogPath = Path.Combine(folder, FileName);
    }

    public string Folder { get; }

    public string LogPath { get; }

    public void Log(string where, Exception e)
    {
        string stamp = DateTime.UtcNow.ToString("yyyy-MM-dd'T'HH:mm:ss.fff'Z'", CultureInfo.InvariantCulture);
        try
        {
            Directory.CreateDirectory(Folder);
            var current = new FileInfo(LogPath);
            if (current.Exists && current.Length > MaxBytes)
                File.Move(LogPath, Path.Combine(Folder, OldFileName), overwrite: true);
            File.AppendAllText(LogPath, $"{stamp} {where}\n{e}\n\n");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // The game goes on without its log rather than stop over it.
        }
    }
}
