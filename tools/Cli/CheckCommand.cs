/*
 * Turns the report that ContentHooks.Check makes of a content folder into JSON lines and an exit
 * code.
 */
namespace Hedgerow.Tools;

/// <summary>The check tool: the counts of what loaded, or every error with its file and line.</summary>
public static class CheckCommand
{
    public static int Run(TextWriter output, string contentRoot)
    {
        var report = ContentHooks.Check(contentRoot);
        if (report.Errors.Count == 0)
        {
            Json.Line(output, json =>
            {
                json.WriteNumber("templates", report.Templates);
                json.WriteNumber("scenes", report.Scenes);
                json.WriteNumber("errors", 0);
            });
            return 0;
        }
        // The counts are left out once anything failed: two errors give two lines and exit code 1,
        // never a line with "errors" in it.
        foreach (var e in report.Errors)
        {
            Json.Line(output, json =>
            {
                json.WriteString("file", e.File);
                json.WriteNumber("line", e.Line);
                json.WriteString("message", e.Message);
            });
        }
        return 1;
    }
}
