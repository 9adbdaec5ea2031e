namespace Hedgerow.Tests;

/// <summary>Small SVG files written once per test run, for the art and rendering tests.</summary>
internal static class SvgFixtures
{
    // A backdrop, a gradient from the definitions, and a part nested under two transforms.
    public const string Rig = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 400 300" width="400" height="300">
          <defs><linearGradient id="g"><stop stop-color="#f00"/><stop offset="1" stop-color="#0f0"/></linearGradient></defs>
          <rect id="backdrop" width="400" height="300" fill="#00f"/>
          <g id="body" transform="translate(100 50)">
            <rect id="box" x="10" y="20" width="40" height="30" fill="url(#g)"/>
            <g id="arm" transform="translate(100 0) scale(2)">
              <rect id="hand" x="5" y="5" width="10" height="20" fill="#000"/>
            </g>
          </g>
        </svg>
        """;

    // Large enough that finding a small part takes the coarse pass first.
    public const string Large = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 3000 2000" width="3000" height="2000">
          <g id="speck" transform="translate(2000 1500)"><rect x="-7" y="-3" width="14" height="6" fill="#123"/></g>
        </svg>
        """;

    public const string Swatches = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100" width="100" height="100">
          <rect id="red" x="10" y="10" width="30" height="30" fill="#ff0000"/>
          <rect id="grey" x="50" y="50" width="30" height="30" fill="#808080"/>
        </svg>
        """;

    private static readonly Lazy<string> Folder = new(() =>
    {
        string dir = Path.Combine(Path.GetTempPath(), $"hedgerow-art-{Environment.ProcessId}");
        Directory.CreateDirectory(dir);
        File.WriteAllText(Path.Combine(dir, "rig.svg"), Rig);
        File.WriteAllText(Path.Combine(dir, "large.svg"), Large);
        File.WriteAllText(Path.Combine(dir, "swatches.svg"), Swatches);
        return dir;
    });

    /// <summary>The absolute path of a fixture file; sprite paths may be absolute.</summary>
    public static string PathOf(string file) => Path.Combine(Folder.Value, file);
}
