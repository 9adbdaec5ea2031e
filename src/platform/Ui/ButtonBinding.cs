namespace Hedgerow.Platform;

/// <summary>
/// Turns a handler named in content into a call: "Object/Component.Method" or "Object/Component.Method(argument)".
/// Everything before the last '/' is the object's path as <see cref="Scene.Find"/> reads it; the component is named
/// by its type's name and must be an <see cref="IButtonTarget"/>.
/// </summary>
public static class ButtonBinding
{
    public static Action? Resolve(Scene scene, string entry, out string error)
    {
        error = "";
        string argument = "";
        string head = entry;
        int open = entry.IndexOf('(');
        if (open >= 0)
        {
            if (!entry.EndsWith(')'))
            {
                error = $"\"{entry}\": an argument is written as Method(argument)";
                return null;
            }
            argument = entry[(open + 1)..^1];
            head = entry[..open];
        }
        int slash = head.LastIndexOf('/');
        int dot = head.LastIndexOf('.');
        if (slash <= 0 || dot < slash + 2 || dot == head.Length - 1)
        {
            error = $"\"{entry}\": a handler is written as Object/Component.Method";
            return null;
        }
        string path = head[..slash];
        string component = head[(slash + 1)..dot];
        string method = head[(dot + 1)..];
        if (scene.Find(path) is not { } target)
        {
            error = $"\"{entry}\": the scene has no object \"{path}\"";
            return null;
        }
        foreach (var c in target.Components)
        {
            if (c.GetType().Name != component)
                continue;
            if (c is IButtonTarget named && named.ButtonHandler(method, argument) is { } handler)
                return handler;
            error = $"\"{entry}\": {component} has no operation \"{method}\" for buttons";
            return null;
        }
        error = $"\"{entry}\": \"{path}\" has no component {component}";
        return null;
    }
}
