namespace Hedgerow.Desktop;

public static class ContentPaths
{
    /// <summary>The game finds its content beside its executable.</summary>
    public static string Default => Path.Combine(AppContext.BaseDirectory, "content");
}
