/*
 * Holds the startup texts as constants, or as methods where a path, name or error must be
 * inserted; they only build strings, and the caller decides how to report them, as
 * OffscreenRenderer does by passing WindowFailed to an exception.
 */
namespace Hedgerow.Desktop;

/// <summary>What the game tells the player when it cannot start: Chinese first, then English, and what to do.</summary>
internal static class HostMessages
{
    public const string NoDisplay =
        "没有可用的显示器：请在桌面会话中运行游戏，或在 Xvfb 下运行（见 README）。\n" +
        "No display available: run the game from a desktop session, or under Xvfb (see README).";

    public static string FontMissing(string path) =>
        $"找不到游戏字体 {path}，或无法读取：请重新安装游戏，或从源码重新构建，使 content/fonts 与程序放在一起。\n" +
        $"The game's font is missing or unreadable ({path}): reinstall the game, or rebuild it so that content/fonts sits beside the program.";

    /// <summary>
    /// The details follow both languages once, on their own line and unchanged, so they may span
    /// several lines.
    /// </summary>
    public static string ContentBroken(string details) =>
        "游戏内容有错误，无法开始（详见下方）：请修正这些文件，或重新安装游戏。\n" +
        "The game's content has errors and it cannot start (see below): fix these files, or reinstall the game.\n" + details;

    public static string NoScene(string name) =>
        $"没有名为“{name}”的场景：请检查 --scene 参数。\nThere is no scene named \"{name}\": check the --scene argument.";

    public static string WindowFailed(string error) =>
        $"无法打开游戏窗口：{error}\nThe game window could not be opened: {error}";

    public const string Usage =
        "用法 / usage: Hedgerow [--scene NAME] [--content FOLDER] [--screenshot PATH --frames N]";
}
