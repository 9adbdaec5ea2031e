namespace Hedgerow.Platform;

/// <summary>
/// What a check added by the tools (the animations and events a behaviour needs of its skeleton, say) sees of the
/// content, and where it reports: at a template's line, a component's, or the line that set one of its fields.
/// </summary>
public sealed class CheckContext
{
    private readonly List<ContentException> errors;
    private readonly HashSet<string> seen = new(StringComparer.Ordinal);

    internal CheckContext(ContentLibrary library, List<ContentException> errors)
    {
        Library = library;
        this.errors = errors;
        foreach (var e in errors)
            seen.Add(e.Message);
    }

    public ContentLibrary Library { get; }

    /// <summary>The component types content may name, by class name.</summary>
    public IReadOnlyDictionary<string, Type> ComponentTypes => Library.ComponentTypes;

    /// <summary>Every component of the type in every template, the template's whole tree, templates in name order.</summary>
    public void ForEachComponent<T>(Action<Template, T> visit)
        where T : class
    {
        var names = new List<string>(Library.Templates.Keys);
        names.Sort(StringComparer.Ordinal);
        var found = new List<T>();
        foreach (var name in names)
        {
            var template = Library.Templates[name];
            found.Clear();
            template.Root.GetAllInChildren(found);
            foreach (var c in found)
                visit(template, c);
        }
    }

    /// <summary>Reports a fault; the same fault found through several templates (a base and its heirs) is kept once.</summary>
    public void Error(string file, int line, string reason)
    {
        var e = new ContentException(file, line, reason);
        if (seen.Add(e.Message))
            errors.Add(e);
    }

    /// <summary>A fault of a whole file, named by its path under the content folder.</summary>
    public void FileError(string relative, string reason) =>
        Error($"{Path.GetFileName(Path.TrimEndingDirectorySeparator(Library.Root))}/{relative}", 0, reason);

    public void Error(Template template, string reason) => Error((object)template, reason);

    /// <summary>At the line that named this component (or, when it was inherited unchanged, the base's).</summary>
    public void Error(Component component, string reason) => Error((object)component, reason);

    /// <summary>At the line that set <paramref name="field"/> ("Attack.Clips"), or the component's when content never set it.</summary>
    public void Error(Component component, string field, string reason)
    {
        if (Library.TryGetSource(component, out var s))
        {
            var (file, line) = s.Field(field);
            Error(file, line, reason);
        }
        else
        {
            Error(component, reason);
        }
    }

    private void Error(object item, string reason)
    {
        if (Library.TryGetSource(item, out var s))
            Error(s.File, s.Line, reason);
        else
            Error("(made in code)", 0, $"{item}: {reason}");
    }
}
