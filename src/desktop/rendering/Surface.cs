/*
 * Pairs a smoothly filtered texture with a framebuffer that draws into it, so that what is drawn
 * through Framebuffer can be sampled through Texture. The size is fixed at construction, and Read
 * depends on it.
 */
using Raylib_cs;

namespace Zephyrun.Desktop;

/// <summary>A picture in the graphics card's memory that can be drawn to like the window.</summary>
sealed unsafe class Surface : IDisposable
{
    public Surface(int width, int height)
    {
        (Width, Height) = (width, height);
        Texture = Textures.Create(width, height);
        Framebuffer = Rlgl.LoadFramebuffer();
        Rlgl.FramebufferAttach(
            Framebuffer, Texture, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
    }

    public int Width { get; }
    public int Height { get; }
    public uint Texture { get; }
    public uint Framebuffer { get; }

    /// <summary>The RGBA pixels, top row first.</summary>
    public uint[] Read()
    {
        var bottomUp = (uint*)Rlgl.ReadTexturePixels(Texture, Width, Height, PixelFormat.UncompressedR8G8B8A8);
        var pixels = new uint[Width * Height];
        // The card hands over the bottom row first, so rows are copied in reverse: at height 3,
        // row 0 comes from row 2.
        for (var y = 0; y < Height; y++)
            new Span<uint>(bottomUp + (Height - 1 - y) * Width, Width).CopyTo(pixels.AsSpan(y * Width));
        // This memory is raylib's, out of the garbage collector's reach, and is released only
        // after the copy.
        Raylib.MemFree(bottomUp);
        return pixels;
    }

    public void Dispose()
    {
        Rlgl.UnloadFramebuffer(Framebuffer);
        // Unloading the framebuffer does not free its colour texture.
        Rlgl.UnloadTexture(Texture);
    }
}
