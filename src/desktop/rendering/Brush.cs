namespace Zephyrun.Desktop;

/// <summary>Turns pictures, shapes and lines of text into quads.</summary>
sealed class Brush(Atlas atlas, QuadBatch batch, PaintBudget budget) : IDisposable
{
    static readonly Raster WhitePixel = new([.. Enumerable.Repeat(uint.MaxValue, 9)], 3, 3, Box.At(0, 0, 1, 1));

    readonly GlyphCache glyphs = new(atlas, budget);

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
        var zoom = new Vector2(matrix.M21, matrix.M22).Length();
        if (!(size * zoom >= 1)) return;

        var pen = new Vector2(0, Typeface.Ascent(size));
        foreach (var character in lettering.Text)
        {
            var (region, frame) = glyphs.Get(character, size * zoom, outline * zoom);
            if (region is not null) Picture(region, new Box(pen + frame.Min * size, pen + frame.Max * size), matrix, ink);
            pen.X += Typeface.Advance(character, size);
        }
    }

    void Emit(AtlasPage page, in Quad corners, in Quad texels, in Matrix3x2 matrix, Ink ink)
    {
        var (red, green, blue, alpha) = ink.Tint;
        alpha = Math.Min(alpha, 1);
        var flash = Math.Clamp(ink.Flash, 0, 1) * alpha;
        var multiply = Pack(new Vector4(new Vector3(red, green, blue) * (alpha - flash), ink.IsAdditive ? 0 : alpha));
        var add = Pack(new Vector4(flash, flash, flash, ink.IsGrey ? 1 : 0));

        page.LastUsed = atlas.Frame;
        var vertices = batch.Add(page.Texture);
        vertices[0] = new Vertex(Vector2.Transform(corners.A, matrix), texels.A, multiply, add);
        vertices[1] = new Vertex(Vector2.Transform(corners.B, matrix), texels.B, multiply, add);
        vertices[2] = new Vertex(Vector2.Transform(corners.C, matrix), texels.C, multiply, add);
        vertices[3] = new Vertex(Vector2.Transform(corners.D, matrix), texels.D, multiply, add);
    }

    static uint Pack(Vector4 color)
    {
        color = Vector4.Clamp(color, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        return (uint)color.X | (uint)color.Y << 8 | (uint)color.Z << 16 | (uint)color.W << 24;
    }
}
