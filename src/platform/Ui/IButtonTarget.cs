namespace Hedgerow.Platform;

/// <summary>
/// A component whose operations buttons may name in content. It hands out the handler for a name (with the text
/// argument written in the name's brackets, or empty), or null for a name it does not know.
/// </summary>
public interface IButtonTarget
{
    Action? ButtonHandler(string method, string argument);
}
