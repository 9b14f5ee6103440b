using Raylib_cs;

namespace Zephyrun.Desktop;

/// <summary>A texture, or a band across one, that is filled with rasters, shelf by shelf.</summary>
sealed unsafe class AtlasPage : IDisposable
{
    readonly int width, height, top, textureHeight;
    readonly List<(int Top, int Height, int Used)> shelves = [];
    int shelvedHeight;

    public AtlasPage(int width, int height) : this(width, height, Textures.Create(width, height), 0, height) { }

    /// <summary>A band <paramref name="height"/> rows high from row <paramref name="top"/> of a texture that it does not own.</summary>
    public AtlasPage(int width, int height, uint texture, int top, int textureHeight)
    {
        this.width = width;
        this.height = height;
        this.top = top;
        this.textureHeight = textureHeight;
        Texture = texture;
    }

    public uint Texture { get; private set; }
    public bool IsReleased => Texture == 0;

    /// <summary>The frame in which something on this page was last drawn.</summary>
    public long LastUsed { get; set; }

    /// <summary>The scene that is known to show a picture on this page, if any: while it is on, the page is kept.</summary>
    public string? Scene { get; set; }

    public AtlasRegion? TryAdd(Raster raster)
    {
        if (!TryReserve(raster.Width, raster.Height, out var x, out var y)) return null;
        y += top;

        fixed (uint* pixels = raster.Pixels)
            Rlgl.UpdateTexture(Texture, x, y, raster.Width, raster.Height, PixelFormat.UncompressedR8G8B8A8, pixels);

        var texels = Box.At(x, y, raster.Width, raster.Height).Grown(-Raster.Gutter).Over(width, textureHeight);
        return new AtlasRegion(this, texels, raster.Kept);
    }

    /// <summary>Releases this page, and gives an empty one on the same texture.</summary>
    public AtlasPage Wipe(long frame)
    {
        var empty = new AtlasPage(width, height, Texture, top, textureHeight) { LastUsed = frame };
        Texture = 0;
        return empty;
    }

    public void Dispose()
    {
        Rlgl.UnloadTexture(Texture);
        Texture = 0;
    }

    bool TryReserve(int columns, int rows, out int x, out int y)
    {
        var index = shelves.FindIndex(s => rows <= s.Height && s.Height <= rows * 4 / 3 + 8 && s.Used + columns <= width);
        if (index < 0)
        {
            (x, y) = (0, shelvedHeight);
            if (shelvedHeight + rows > height || columns > width) return false;
            var shelfHeight = Math.Min((rows + 7) & ~7, height - shelvedHeight);
            shelves.Add((shelvedHeight, shelfHeight, columns));
            shelvedHeight += shelfHeight;
            return true;
        }

        var shelf = shelves[index];
        (x, y) = (shelf.Used, shelf.Top);
        shelves[index] = shelf with { Used = shelf.Used + columns };
        return true;
    }
}

/// <summary>Where a raster lies on a page, and which share of its picture that is.</summary>
sealed record AtlasRegion(AtlasPage Page, Box Texels, Box Kept);
