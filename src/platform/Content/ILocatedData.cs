namespace Hedgerow.Platform;

/// <summary>A content-file data class that wants to know its own path under the content root (to find files beside it).</summary>
public interface ILocatedData
{
    void Locate(string contentPath);
}
