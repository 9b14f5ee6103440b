using Raylib_cs;

namespace Zephyrun.Desktop;

/// <summary>
/// The textures. Small rasters share pages, so that they are drawn together; a big one has a page to itself. Pages that
/// nothing has been drawn from for a while are given back, but not while the scene on the screen is known to show a picture
/// of theirs; whoever held a region there paints it again, or unpacks a big one from a deflated copy. A stocked page keeps
/// its memory all the same, so it is cleared only when room is wanted: a window that opens now and then, such as the perk
/// panel, finds its pictures still there.
/// </summary>
sealed class Atlas : IDisposable
{
    /// <summary>
    /// More than the hub and a run fill at 1280x720. They are made at the start, since making one stalls a frame, and a
    /// software renderer holds each whole in memory from then on, however little of it is used.
    /// </summary>
    const int StockedPages = 2, StockedSize = 2048;

    /// <summary>
    /// The stocked pages are bands of one texture, so that a batch never changes texture between them: each change costs
    /// a software renderer a draw call of its own, and the pictures of one crowd lie on both.
    /// </summary>
    readonly uint stockedTexture = Textures.Create(StockedSize, StockedPages * StockedSize);

    const int ExtraSize = 1024, MostExtraPages = 6;
    const int LargestShared = 384 * 384;
    const int IdleFrames = 20 * 60;

    /// <summary>The cover over a change of scene has lifted by this time.</summary>
    const int ChangeFrames = 30;

    readonly AtlasPage[] stocked;
    readonly List<AtlasPage> extra = [], single = [];
    string scene = "";
    long sceneStart;

    public Atlas() => stocked =
        [.. Enumerable.Range(0, StockedPages).Select(i => new AtlasPage(StockedSize, StockedSize, stockedTexture, i * StockedSize, StockedPages * StockedSize))];

    public long Frame { get; private set; }

    /// <param name="shownBy">The scene that is known to show it, if any.</param>
    public AtlasRegion Add(Raster raster, string? shownBy = null)
    {
        var region = Place(raster);
        region.Page.Scene = shownBy ?? region.Page.Scene;
        return region;
    }

    public void BeginFrame(string sceneName)
    {
        Frame++;
        if (sceneName != scene) (scene, sceneStart) = (sceneName, Frame);
        ReleaseIdle(single, Frame == sceneStart + ChangeFrames ? 2 : IdleFrames);
        ReleaseIdle(extra, extra.Count > MostExtraPages ? 2 : IdleFrames);
    }

    public void Dispose()
    {
        foreach (var page in extra.Concat(single)) page.Dispose();
        Rlgl.UnloadTexture(stockedTexture);
    }

    /// <summary>Whether a raster is too big to share a page, and so has one that is given back when it is idle.</summary>
    public static bool HasPageOfItsOwn(Raster raster) =>
        raster.Pixels.Length > LargestShared || Math.Max(raster.Width, raster.Height) > ExtraSize;

    AtlasRegion Place(Raster raster)
    {
        if (HasPageOfItsOwn(raster))
            return NewPage(single, raster.Width, raster.Height).TryAdd(raster)!;

        foreach (var page in stocked.Concat(extra))
        {
            if (page.TryAdd(raster) is { } region) return Used(page, region);
        }

        var idlest = Array.IndexOf(stocked, stocked.MinBy(page => page.LastUsed));
        if (Frame - stocked[idlest].LastUsed < IdleFrames) return NewPage(extra, ExtraSize, ExtraSize).TryAdd(raster)!;
        stocked[idlest] = stocked[idlest].Wipe(Frame);
        return Used(stocked[idlest], stocked[idlest].TryAdd(raster)!);
    }

    AtlasRegion Used(AtlasPage page, AtlasRegion region)
    {
        page.LastUsed = Frame;
        return region;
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
            if (Frame - pages[i].LastUsed < frames || pages[i].Scene == scene) continue;
            pages[i].Dispose();
            pages.RemoveAt(i);
        }
    }
}
