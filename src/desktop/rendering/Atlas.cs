namespace Zephyrun.Desktop;

/// <summary>
/// The textures. Small rasters share pages, so that they are drawn together; a big one has a page to itself. Pages that
/// nothing has been drawn from for a while are given back, and whoever held a region there paints it again.
/// </summary>
sealed class Atlas : IDisposable
{
    const int PageSize = 2048;
    const int LargestShared = 384 * 384;
    const int MostSharedPages = 4;

    /// <summary>About what the hub and a run fill. These are made at the start and used again, since making one stalls a frame.</summary>
    const int StockedPages = 2;

    const int IdleFrames = 20 * 60;

    readonly List<AtlasPage> shared = [.. Enumerable.Range(0, StockedPages).Select(_ => new AtlasPage(PageSize, PageSize))];
    readonly List<AtlasPage> single = [];

    public long Frame { get; private set; }

    public AtlasRegion Add(Raster raster)
    {
        if (raster.Pixels.Length > LargestShared || Math.Max(raster.Width, raster.Height) > PageSize / 2)
            return NewPage(single, raster.Width, raster.Height).TryAdd(raster)!;

        foreach (var page in shared)
        {
            if (page.TryAdd(raster) is not { } region) continue;
            page.LastUsed = Frame;
            return region;
        }
        return NewPage(shared, PageSize, PageSize).TryAdd(raster)!;
    }

    public void BeginFrame()
    {
        Frame++;
        ReleaseIdle(single, IdleFrames);
        ReleaseIdle(shared, shared.Count > MostSharedPages ? 2 : IdleFrames);
    }

    public void Dispose()
    {
        foreach (var page in shared.Concat(single)) page.Dispose();
    }

    AtlasPage NewPage(List<AtlasPage> pages, int width, int height)
    {
        pages.Add(new AtlasPage(width, height) { LastUsed = Frame });
        return pages[^1];
    }

    void ReleaseIdle(List<AtlasPage> pages, int frames)
    {
        for (var i = pages.Count - 1; i >= 0; i--)
        {
            if (Frame - pages[i].LastUsed < frames) continue;
            if (pages == shared && pages.Count <= StockedPages)
            {
                pages[i] = pages[i].Wipe(Frame);
                continue;
            }

            pages[i].Dispose();
            pages.RemoveAt(i);
        }
    }
}
