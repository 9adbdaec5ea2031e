namespace Hedgerow.Tests;

/// <summary>A fresh folder for one test's files, removed afterwards.</summary>
internal sealed class StoreTempFolder : IDisposable
{
    public StoreTempFolder()
    {
        Path = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "hedgerow-test-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path);
    }

    public string Path { get; }

    public string this[string name] => System.IO.Path.Combine(Path, name);

    /// <summary>The names of the files in the folder, sorted.</summary>
    public string[] Files()
    {
        var names = Directory.GetFiles(Path).Select(System.IO.Path.GetFileName).OfType<string>().ToArray();
        Array.Sort(names, StringComparer.Ordinal);
        return names;
    }

    public void Dispose()
    {
        if (File.Exists(Path))
            File.Delete(Path);
        else if (Directory.Exists(Path))
            Directory.Delete(Path, recursive: true);
    }
}
