namespace Hedgerow.Platform;

/// <summary>
/// The content check's look at every skeleton file: its own consistency, its art file, and every display naming a
/// group that the art really has.
/// </summary>
internal static class SkeletonFileCheck
{
    public static void Run(CheckContext ctx)
    {
        var library = ctx.Library;
        var svg = new SvgIds();
        foreach (var (path, data) in library.Files)
        {
            if (data is not SkeletonData skeleton)
                continue;
            var (file, line) = library.TryGetSource(skeleton, out var source) ? (source.File, source.Line) : (path, 0);
            foreach (var fault in skeleton.Validate())
                ctx.Error(file, line, fault);
            var art = Path.Combine(library.Root, skeleton.ArtPath);
            var ids = File.Exists(art) ? svg.Of(art) : null;
            if (ids is null)
            {
                ctx.Error(file, line, $"art \"{skeleton.ArtPath}\" is missing or not readable SVG");
                continue;
            }
            foreach (var slot in skeleton.Slots)
            {
                foreach (var display in slot.Displays)
                {
                    if (!ids.Contains(display))
                        ctx.Error(file, line, $"slot \"{slot.Name}\" shows \"{display}\", which \"{skeleton.ArtPath}\" has no group for");
                }
            }
        }
    }
}
