/*
 * Holds the text measurements of Typeface against those SkiaSharp takes from the same font file.
 */
using SkiaSharp;

namespace Zephyrun.Tests;

public class TypefaceTests
{
    [Theory]
    [InlineData("Combo: 14 (max: 22, avg: 9.5)")]
    [InlineData("WiIl1 ×2 – é…%")]
    public void MeasuresTextAsTheRasteriserDoes(string text)
    {
        using var face = SKTypeface.FromData(SKData.CreateCopy(Typeface.ReadFile()));
        // Hinting and rounding are off so that widths scale evenly with size.
        using var font = new SKFont(face, 100) { LinearMetrics = true, Subpixel = true, Hinting = SKFontHinting.None };

        Assert.Equal(font.MeasureText(text), Typeface.Width(text, 100), 0.1f);
        Assert.Equal(font.Spacing, Typeface.LineHeight(100), 0.1f);
        // Skia counts the ascent upward as negative, hence the sign.
        Assert.Equal(-font.Metrics.Ascent, Typeface.Ascent(100), 0.1f);
    }
}
