using Raylib_cs;

namespace Zephyrun.Desktop;

/// <summary>
/// The <see cref="GlyphSheet"/> on the graphics card. A threshold in the shader draws any size and any outline from it,
/// so no text ever waits for its characters.
/// </summary>
sealed unsafe class GlyphAtlas : IDisposable
{
    readonly GlyphSheet sheet = GlyphSheet.Made;

    public GlyphAtlas()
    {
        fixed (byte* pixels = sheet.Pixels)
            Texture = Rlgl.LoadTexture(pixels, sheet.Width, sheet.Height, PixelFormat.UncompressedGrayscale, 1);
        Textures.Smooth(Texture);
    }

    public uint Texture { get; }

    /// <inheritdoc cref="GlyphSheet.TryGet"/>
    public bool TryGet(char character, out GlyphCell? cell) => sheet.TryGet(character, out cell);

    public void Dispose() => Rlgl.UnloadTexture(Texture);
}
