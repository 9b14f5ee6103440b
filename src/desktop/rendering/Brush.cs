namespace Zephyrun.Desktop;

/// <summary>Turns pictures, shapes and lines of text into quads.</summary>
sealed class Brush(Atlas atlas, QuadBatch batch) : IDisposable
{
    static readonly Raster WhitePixel = new([.. Enumerable.Repeat(uint.MaxValue, 9)], 3, 3, Box.At(0, 0, 1, 1));

    /// <summary>How far beyond a character's outline its quad reaches, in pixels, for the edge to fade over.</summary>
    const float FadeRoom = 1.5f;

    readonly GlyphAtlas glyphs = new();

    /// <summary>The characters that the sheet lacks, and which were left out, since this was last set to 0.</summary>
    public int LackingCharacters { get; set; }

    /// <summary>The picture that plain shapes are drawn with.</summary>
    public AtlasRegion White => field is { Page.IsReleased: false } ? field : field = atlas.Add(WhitePixel);

    /// <summary>Draws a whole picture that stands in <paramref name="frame"/>.</summary>
    public void Picture(AtlasRegion region, Box frame, in Matrix3x2 matrix, Ink ink) =>
        Emit(region.Page, frame.Part(region.Kept), region.Texels, matrix, ink);

    /// <summary>Draws the part of a picture that lies within some corners.</summary>
    public void Patch(AtlasRegion region, Box frame, Quad within, in Matrix3x2 matrix, Ink ink)
    {
        var inked = frame.Part(region.Kept);
        Span<Vector2> corners = stackalloc Vector2[12];
        (corners[0], corners[1], corners[2], corners[3]) = within;
        var count = inked.Cut(corners, 4);

        Vector2 Texel(Vector2 point) => region.Texels.Min + (point - inked.Min) / inked.Size * region.Texels.Size;
        for (var i = 1; i + 1 < count; i += 2)
        {
            var part = new Quad(corners[0], corners[i], corners[i + 1], corners[Math.Min(i + 2, count - 1)]);
            Emit(region.Page, part, new Quad(Texel(part.A), Texel(part.B), Texel(part.C), Texel(part.D)), matrix, ink);
        }
    }

    public void Shape(Quad corners, in Matrix3x2 matrix, Ink ink) => Emit(White.Page, corners, White.Texels, matrix, ink);

    public void Text(in Lettering lettering, in Matrix3x2 matrix, Ink ink)
    {
        // All the outlines go down first, so that none cuts into the character before it.
        if (lettering.OutlineWidth > 0) Characters(lettering, lettering.OutlineWidth, matrix, lettering.OutlineColor);
        Characters(lettering, 0, matrix, ink);
    }

    public void Dispose() => glyphs.Dispose();

    void Characters(in Lettering lettering, float outline, in Matrix3x2 matrix, Ink ink)
    {
        var size = lettering.Size;
        var emPixels = size * new Vector2(matrix.M21, matrix.M22).Length();
        if (!(emPixels >= 1)) return;

        var field = GlyphSheet.Field(outline / size, emPixels);
        var reach = outline / size + FadeRoom / emPixels;
        var pen = new Vector2(0, Typeface.Ascent(size));
        foreach (var character in lettering.Text)
        {
            if (!glyphs.TryGet(character, out var cell)) LackingCharacters += outline > 0 ? 0 : 1;
            else if (cell is { } shape && shape.Around(reach) is var (place, texels))
                Emit(glyphs.Texture, new Box(pen + place.Min * size, pen + place.Max * size), texels, matrix, ink, field);
            pen.X += Typeface.Advance(character, size);
        }
    }

    void Emit(AtlasPage page, in Quad corners, in Quad texels, in Matrix3x2 matrix, Ink ink)
    {
        page.LastUsed = atlas.Frame;
        Emit(page.Texture, corners, texels, matrix, ink, field: default);
    }

    void Emit(uint texture, in Quad corners, in Quad texels, in Matrix3x2 matrix, Ink ink, Vector2 field)
    {
        var (red, green, blue, alpha) = ink.Tint;
        alpha = Math.Min(alpha, 1);
        var flash = Math.Clamp(ink.Flash, 0, 1) * alpha;
        var multiply = Pack(new Vector4(new Vector3(red, green, blue) * (alpha - flash), ink.IsAdditive ? 0 : alpha));
        var add = Pack(new Vector4(flash, flash, flash, ink.IsGrey ? 1 : 0));

        var vertices = batch.Add(texture);
        vertices[0] = new Vertex(Vector2.Transform(corners.A, matrix), texels.A, multiply, add, field);
        vertices[1] = new Vertex(Vector2.Transform(corners.B, matrix), texels.B, multiply, add, field);
        vertices[2] = new Vertex(Vector2.Transform(corners.C, matrix), texels.C, multiply, add, field);
        vertices[3] = new Vertex(Vector2.Transform(corners.D, matrix), texels.D, multiply, add, field);
    }

    static uint Pack(Vector4 color)
    {
        color = Vector4.Clamp(color, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        return (uint)color.X | (uint)color.Y << 8 | (uint)color.Z << 16 | (uint)color.W << 24;
    }
}
