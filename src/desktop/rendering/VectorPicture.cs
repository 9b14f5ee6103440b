using SkiaSharp;
using Svg.Skia;

namespace Zephyrun.Desktop;

/// <summary>A sprite's drawing, parsed once and then painted at any scale. Safe on any thread.</summary>
public sealed class VectorPicture(Sprite sprite)
{
    const int LongestSide = 4096;

    readonly Lazy<SKPicture> drawing = new(() => Record(sprite));

    /// <summary>Parsing takes far longer than painting a small picture.</summary>
    public bool IsParsed => drawing.IsValueCreated;

    internal SKPicture Drawing => drawing.Value;

    public void Parse() => _ = drawing.Value;

    /// <param name="scale">Pixels of the raster for each pixel of the drawing.</param>
    public Raster Paint(float scale)
    {
        var picture = drawing.Value;
        int Pixels(float side) => Math.Clamp((int)MathF.Ceiling(side * scale), 1, LongestSide);
        var size = sprite.Frame.Size;
        return Raster.Paint(picture.CullRect, Pixels(size.X), Pixels(size.Y), canvas => canvas.DrawPicture(picture));
    }

    // Recording the drawing anew lets go of the parser's document, which is many times its size.
    static SKPicture Record(Sprite sprite)
    {
        using var svg = new SKSvg();
        var parsed = svg.FromSvg(sprite.Markup()) ?? throw new FormatException($"The picture {sprite} cannot be read.");
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(parsed.CullRect).DrawPicture(parsed);
        return recorder.EndRecording();
    }
}
