using System.IO.Compression;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Zephyrun.Desktop;

/// <summary>
/// Premultiplied RGBA pixels of a picture, cut down to what is not transparent. A gutter around them repeats the
/// outermost pixels, so that filtering neither reads a neighbour in the atlas nor opens a seam between two tiles.
/// </summary>
/// <param name="Width">Columns, the gutter included.</param>
/// <param name="Height">Rows, the gutter included.</param>
/// <param name="Kept">The share of the whole picture that is left, from (0, 0) top left to (1, 1).</param>
public sealed record Raster(uint[] Pixels, int Width, int Height, Box Kept)
{
    public const int Gutter = 1;

    public static readonly Raster Blank = new([], 0, 0, default);

    /// <summary>The pixels deflated, while the raster waits for its first use; then <see cref="Pixels"/> is empty.</summary>
    public byte[]? Packed { get; init; }

    public bool IsBlank => Pixels.Length == 0 && Packed is null;

    /// <summary>Holds the pixels in a fraction of their memory, for a raster painted long before it is shown.</summary>
    public Raster Pack()
    {
        if (Pixels.Length == 0) return this;
        using var packed = new MemoryStream();
        using (var deflate = new ZLibStream(packed, CompressionLevel.Fastest)) deflate.Write(MemoryMarshal.AsBytes(Pixels.AsSpan()));
        return this with { Pixels = [], Packed = packed.ToArray() };
    }

    public Raster Unpacked()
    {
        if (Packed is null) return this;
        var pixels = GC.AllocateUninitializedArray<uint>(Width * Height);
        using var inflate = new ZLibStream(new MemoryStream(Packed), CompressionMode.Decompress);
        inflate.ReadExactly(MemoryMarshal.AsBytes(pixels.AsSpan()));
        return this with { Pixels = pixels, Packed = null };
    }

    /// <summary>Stretches <paramref name="frame"/> over so many pixels and keeps what <paramref name="paint"/> draws.</summary>
    public static unsafe Raster Paint(SKRect frame, int width, int height, Action<SKCanvas> paint)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(width / frame.Width, height / frame.Height);
        canvas.Translate(-frame.Left, -frame.Top);
        paint(canvas);
        return Trim(new ReadOnlySpan<uint>((void*)bitmap.GetPixels(), width * height), width, height);
    }

    static Raster Trim(ReadOnlySpan<uint> whole, int width, int height)
    {
        if (!whole.ContainsAnyExcept(0u)) return Blank;

        var box = InkBox(whole, width);
        // One clear pixel stays around the ink, for the edge to fade into.
        box.Inflate(1, 1);
        box.Intersect(new SKRectI(0, 0, width, height));

        int columns = box.Width + 2 * Gutter, rows = box.Height + 2 * Gutter;
        var pixels = GC.AllocateUninitializedArray<uint>(columns * rows);
        for (var y = 0; y < rows; y++)
        {
            var from = whole.Slice(Math.Clamp(box.Top + y - Gutter, box.Top, box.Bottom - 1) * width + box.Left, box.Width);
            var to = pixels.AsSpan(y * columns, columns);
            from.CopyTo(to[Gutter..]);
            to[0] = from[0];
            to[^1] = from[^1];
        }

        return new Raster(pixels, columns, rows, Box.At(box.Left, box.Top, box.Width, box.Height).Over(width, height));
    }

    static SKRectI InkBox(ReadOnlySpan<uint> whole, int width)
    {
        var box = new SKRectI(width, whole.IndexOfAnyExcept(0u) / width, 0, whole.LastIndexOfAnyExcept(0u) / width + 1);
        for (var y = box.Top; y < box.Bottom; y++)
        {
            var row = whole.Slice(y * width, width);
            var first = row.IndexOfAnyExcept(0u);
            if (first < 0) continue;
            box.Left = Math.Min(box.Left, first);
            box.Right = Math.Max(box.Right, row.LastIndexOfAnyExcept(0u) + 1);
        }
        return box;
    }
}
