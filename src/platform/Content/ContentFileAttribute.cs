namespace Hedgerow.Platform;

/// <summary>
/// Marks a data class that lives in a content file of its own (a skeleton, say): a field of this type holds the
/// file's path, relative to the file that names it, and every field naming the same file shares one loaded instance.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class ContentFileAttribute : Attribute
{
}
