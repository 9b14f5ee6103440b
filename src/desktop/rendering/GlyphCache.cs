using SkiaSharp;

namespace Zephyrun.Desktop;

/// <summary>A white picture of one character, and its frame in ems from the pen on the baseline, y down.</summary>
sealed record Glyph(AtlasRegion? Region, Box Frame);

/// <summary>Paints characters, plain or swollen by an outline, at a ladder of sizes as they are first needed.</summary>
sealed class GlyphCache(Atlas atlas, PaintBudget budget) : IDisposable
{
    // Small text is painted well above its size, so that it is equally sharp wherever it falls between pixels.
    static readonly int[] Sizes = [16, 22, 30, 42, 58, 80, 112, 160, 224];
    const float Oversampling = 1.4f;
    const float OutlineSteps = 64;
    const int OutlineEm = 256;

    static readonly Glyph Blank = new(null, default);

    readonly SKFont font = new(SKTypeface.FromData(SKData.CreateCopy(Typeface.ReadFile())), OutlineEm);
    readonly SKPaint paint = new() { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
    readonly Dictionary<(char Character, int Size, int Outline), Glyph> glyphs = [];

    /// <param name="size">The height of the em in pixels.</param>
    /// <param name="outline">How far the picture reaches beyond the character, in pixels.</param>
    public Glyph Get(char character, float size, float outline)
    {
        var key = (character, Size: PaintedSize(size), Outline: (int)MathF.Round(outline / size * OutlineSteps));
        if (Painted(key) is { } glyph) return glyph;
        if (budget.IsSpent) return StandIn(key);

        using var spending = budget.Spend();
        return glyphs[key] = Paint(character, key.Size, key.Outline / OutlineSteps);
    }

    public void Dispose()
    {
        font.Dispose();
        paint.Dispose();
    }

    static int PaintedSize(float size)
    {
        foreach (var painted in Sizes)
            if (painted >= size * Oversampling) return painted;
        return Sizes[^1];
    }

    Glyph? Painted((char, int, int) key) =>
        glyphs.TryGetValue(key, out var glyph) && glyph.Region is not { Page.IsReleased: true } ? glyph : null;

    /// <summary>The character at another size, or else nothing, until a later frame has time for it.</summary>
    Glyph StandIn((char Character, int Size, int Outline) key)
    {
        for (var i = Sizes.Length - 1; i >= 0; i--)
            if (Painted(key with { Size = Sizes[i] }) is { } other) return other;
        return Blank;
    }

    Glyph Paint(char character, int size, float outline)
    {
        using var path = font.GetGlyphPath(font.GetGlyph(character));
        if (path is null || path.IsEmpty) return Blank;

        var frame = path.Bounds;
        var margin = (outline + 1f / size) * OutlineEm;
        frame.Inflate(margin, margin);
        paint.Style = outline > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        paint.StrokeWidth = 2 * outline * OutlineEm;

        var pixels = Vector2.Round(new Vector2(frame.Width, frame.Height) * size / OutlineEm);
        var raster = Raster.Paint(frame, (int)pixels.X, (int)pixels.Y, canvas => canvas.DrawPath(path, paint));
        return new Glyph(atlas.Add(raster), Box.At(frame.Left, frame.Top, frame.Width, frame.Height).Over(OutlineEm, OutlineEm));
    }
}
