/*
 * Reads the arguments as name and value pairs into one record, or returns null with an error that
 * Program.Start prints before the usage text.
 */
namespace Hedgerow.Desktop;

/// <summary>The game's few command-line options.</summary>
internal sealed record HostOptions(string Scene, string? ScreenshotPath, int Frames, string? Content = null)
{
    public const string DefaultScene = "场景_开场";

    public static HostOptions? Parse(string[] args, out string? error)
    {
        string scene = DefaultScene;
        string? shot = null;
        int frames = 0;
        string? content = null;
        error = null;
        for (int i = 0; i < args.Length; i++)
        {
            // Null after the last argument, so an option without its value matches no case and is
            // refused by name.
            string? value = i + 1 < args.Length ? args[i + 1] : null;
            switch (args[i])
            {
                case "--scene" when value is not null:
                    scene = value;
                    break;
                case "--screenshot" when value is not null:
                    shot = value;
                    break;
                case "--content" when value is not null:
                    content = value;
                    break;
                // A missing or unreadable value fails the parse, and zero or less fails the guard;
                // both fall to the default case.
                case "--frames" when int.TryParse(value, out frames) && frames > 0:
                    break;
                default:
                    error = $"无法理解的参数 / unexpected argument: {args[i]}";
                    return null;
            }
            i++;
        }
        // Zero here means no frame count was given, so a screenshot alone runs for one frame.
        if (shot is not null && frames == 0)
            frames = 1;
        return new HostOptions(scene, shot, frames, content);
    }
}
