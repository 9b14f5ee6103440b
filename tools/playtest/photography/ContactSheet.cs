/*
 * Gathers developed pictures in memory and lays them out only on disposal, when the count and the
 * largest size are known. Each cell is as large as the largest picture, with a band for the label
 * above it. A using block therefore writes what was gathered even when a scenario throws halfway.
 */
using SkiaSharp;

namespace Zephyrun.Playtest;

/// <summary>Labelled pictures in a grid, shrunk where they would not fit. Disposing it writes the file.</summary>
public sealed class ContactSheet : IDisposable
{
    const int WidestSheet = 2000, Gap = 4, LabelHeight = 20;

    static readonly SKFont LabelFont = new(SKTypeface.FromData(SKData.CreateCopy(Typeface.ReadFile())), 14);

    readonly List<(SKImage Image, string Label)> cells = [];
    readonly Darkroom darkroom;
    readonly string path;
    readonly int wantedColumns;

    internal ContactSheet(Darkroom darkroom, string path, int columns) =>
        (this.darkroom, this.path, wantedColumns) = (darkroom, path, columns);

    /// <param name="crop">A box of the screen, in pixels.</param>
    public void Add(Driver driver, string label = "", Box? crop = null) => cells.Add((darkroom.Develop(driver, crop), label));

    public void Dispose()
    {
        if (cells.Count == 0) return;

        float width = cells.Max(cell => cell.Image.Width), height = cells.Max(cell => cell.Image.Height);
        // Aims at a sheet of 16 to 9: nine pictures of 1920x1080 give a root of 3 and so 3
        // columns, and ten give 4.
        var columns = wantedColumns > 0 ? wantedColumns : (int)MathF.Ceiling(MathF.Sqrt(cells.Count * height / width * 16 / 9));
        columns = Math.Min(columns, cells.Count);
        var rows = (cells.Count + columns - 1) / columns;
        // Three columns get 2000 / 3 = 666 pixels each, less the gap 662, so a picture 1920 wide
        // shrinks to about 0.34. Small pictures are never enlarged.
        var scale = Math.Min(1, (WidestSheet / columns - Gap) / width);
        var pitch = new SKSizeI((int)(width * scale) + Gap, (int)(height * scale) + LabelHeight);

        using var sheet = SKSurface.Create(new SKImageInfo(columns * pitch.Width, rows * pitch.Height));
        using var white = new SKPaint { Color = SKColors.White, IsAntialias = true };
        sheet.Canvas.Clear(SKColors.Black);
        foreach (var (index, (image, label)) in cells.Index())
        {
            float x = index % columns * pitch.Width, y = index / columns * pitch.Height + LabelHeight;
            var place = SKRect.Create(x, y, image.Width * scale, image.Height * scale);
            sheet.Canvas.DrawImage(image, place, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            sheet.Canvas.DrawText(label, x + Gap, y - Gap, SKTextAlign.Left, LabelFont, white);
            image.Dispose();
        }

        // With the images disposed, an empty list makes a second Dispose return early.
        cells.Clear();
        using var whole = sheet.Snapshot();
        Darkroom.Save(whole, path);
    }
}
