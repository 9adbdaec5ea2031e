using SDL;

namespace Hedgerow.Desktop;

/// <summary>A few atlas pages; a raster too large for a page gets a texture of its own.</summary>
internal sealed unsafe class Atlas : IDisposable
{
    public const int MaxPages = 6;

    /// <summary>The rows a page of a raster of its own has beyond the raster: room for the white block.</summary>
    public const int LargePageSlack = 8;

    private readonly SDL_Renderer* renderer;
    private readonly List<AtlasPage> pages = [];

    public Atlas(SDL_Renderer* renderer)
    {
        this.renderer = renderer;
        pages.Add(new AtlasPage(renderer, AtlasPage.Size, AtlasPage.Size));
    }

    public int PageCount => pages.Count;

    /// <summary>The first page, whose white block any flat rectangle may use.</summary>
    public AtlasPage First => pages[0];

    /// <summary>False when every page is full: the caller clears the atlas and starts again.</summary>
    public bool TryAdd(Raster raster, out AtlasSlot slot)
    {
        foreach (var page in pages)
        {
            if (page.TryAdd(raster, out slot))
                return true;
        }
        slot = default;
        if (pages.Count >= MaxPages)
            return false;
        var pixels = raster.Pixels!;
        bool large = pixels.Width > AtlasPage.Size || pixels.Height > AtlasPage.Size;
        var fresh = large
            ? new AtlasPage(renderer, Math.Max(pixels.Width, LargePageSlack), pixels.Height + LargePageSlack)
            : new AtlasPage(renderer, AtlasPage.Size, AtlasPage.Size);
        pages.Add(fresh);
        return fresh.TryAdd(raster, out slot);
    }

    /// <summary>Forgets every raster; keeps the first page's texture.</summary>
    public void Clear()
    {
        for (int i = 1; i < pages.Count; i++)
            pages[i].Dispose();
        pages.RemoveRange(1, pages.Count - 1);
        pages[0].Clear();
    }

    public void Dispose()
    {
        foreach (var page in pages)
            page.Dispose();
        pages.Clear();
    }
}
