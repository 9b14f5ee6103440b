using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Zephyrun.Desktop;

/// <summary>Where a character's distances lie on the sheet, in ems from the pen on the baseline (y down).</summary>
/// <param name="Ink">Just the character.</param>
/// <param name="Cell">The character with all the distances around it, which the sheet's <paramref name="Texels"/> hold.</param>
readonly record struct GlyphCell(Box Ink, Box Cell, Box Texels)
{
    /// <summary>The part of the cell that a character needs, with an outline so wide and a margin to fade over.</summary>
    public (Box Place, Box Texels) Around(float reach)
    {
        var place = Ink.Grown(reach).Intersection(Cell);
        return (place, Texels.Part(new Box(place.Min - Cell.Min, place.Max - Cell.Min).Over(Cell.Size.X, Cell.Size.Y)));
    }
}

/// <summary>
/// Every character of <see cref="Typeface.Characters"/>, as each pixel's distance from its edge, on one grey picture. It
/// is made on a thread of its own while the window opens.
/// </summary>
sealed class GlyphSheet
{
    /// <summary>The em of the sheet in pixels: enough that the largest text on a large screen keeps its corners.</summary>
    const int Em = 80;

    /// <summary>How far the distances reach outside the edge and inside it, in ems. Outlines can reach nearly as far.</summary>
    const float Outside = 0.22f, Inside = 0.1f;

    const int SheetWidth = 1024;

    static readonly Lazy<Task<GlyphSheet>> Making = new(() => Task.Run(() => new GlyphSheet()));

    readonly GlyphCell?[] cells;
    readonly bool[] isKnown;

    GlyphSheet()
    {
        var last = Typeface.Characters.Max();
        (cells, isKnown) = (new GlyphCell?[last + 1], new bool[last + 1]);
        using var typeface = SKTypeface.FromData(SKData.CreateCopy(Typeface.ReadFile()));
        using var font = new SKFont(typeface, Em);
        var scratch = new Scratch();
        var pictures = Typeface.Characters.Select(character => (character, Picture(font, character, scratch))).ToList();

        var places = Pack(pictures, out var height);
        (Width, Height, Pixels) = (SheetWidth, height, new byte[SheetWidth * height]);
        foreach (var ((character, picture), place) in pictures.Zip(places))
        {
            isKnown[character] = true;
            if (picture is not { } drawn) continue;

            for (var row = 0; row < drawn.Height; row++)
                drawn.Distances.AsSpan(row * drawn.Width, drawn.Width).CopyTo(Pixels.AsSpan((place.Y + row) * Width + place.X));
            var texels = Box.At(place.X, place.Y, drawn.Width, drawn.Height).Over(Width, Height);
            cells[character] = new GlyphCell(drawn.Ink, drawn.Cell, texels);
        }
    }

    /// <summary>The sheet, which waits for it to be made.</summary>
    public static GlyphSheet Made => Making.Value.Result;

    public int Width { get; }
    public int Height { get; }

    /// <summary>Row by row, 0 far outside a character and 255 deep inside.</summary>
    public byte[] Pixels { get; }

    /// <summary>Starts making the sheet, on a thread of its own.</summary>
    public static void MakeAhead() => _ = Making.Value;

    /// <summary>Whether the character is on the sheet, and where, unless it has no ink.</summary>
    public bool TryGet(char character, out GlyphCell? cell)
    {
        cell = character < cells.Length ? cells[character] : null;
        return character < isKnown.Length && isKnown[character];
    }

    /// <summary>
    /// The threshold of the distances at which the edge of a character with this outline lies, and how steeply the shader
    /// must fade across it so that the fade is one pixel wide in a text whose em is <paramref name="emPixels"/>.
    /// </summary>
    public static Vector2 Field(float outlineEms, float emPixels) =>
        new(Math.Max(0, Outside - outlineEms) / (Outside + Inside), emPixels * (Outside + Inside));

    sealed record Drawn(byte[] Distances, int Width, int Height, Box Ink, Box Cell);

    /// <summary>What making one character needs for a moment, kept for the next, so that the start makes little garbage.</summary>
    sealed class Scratch
    {
        public byte[] Coverage = [];
        public float[] Distances = [];
        public Vector2[] Nearest = [];

        public void Fit(int pixels)
        {
            if (Coverage.Length >= pixels) return;
            (Coverage, Distances, Nearest) = (new byte[pixels], new float[pixels], new Vector2[pixels]);
        }
    }

    static unsafe Drawn? Picture(SKFont font, char character, Scratch scratch)
    {
        using var path = font.GetGlyphPath(font.GetGlyph(character));
        if (path is null || path.IsEmpty) return null;

        var bounds = path.Bounds;
        var margin = (int)MathF.Ceiling(Outside * Em) + 2;
        int left = (int)MathF.Floor(bounds.Left) - margin, top = (int)MathF.Floor(bounds.Top) - margin;
        int width = (int)MathF.Ceiling(bounds.Right) + margin - left, height = (int)MathF.Ceiling(bounds.Bottom) + margin - top;

        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Alpha8, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        using (var paint = new SKPaint { IsAntialias = true })
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Translate(-left, -top);
            canvas.DrawPath(path, paint);
        }

        scratch.Fit(width * height);
        for (var row = 0; row < height; row++)
        {
            new ReadOnlySpan<byte>((byte*)bitmap.GetPixels() + row * bitmap.RowBytes, width)
                .CopyTo(scratch.Coverage.AsSpan(row * width));
        }
        DistanceField.Of(scratch.Coverage, width, height, scratch.Distances, scratch.Nearest);

        var ink = new Box(new Vector2(bounds.Left, bounds.Top) / Em, new Vector2(bounds.Right, bounds.Bottom) / Em);
        return new Drawn(Levels(scratch.Distances, width * height), width, height, ink,
            Box.At(left, top, width, height).Over(Em, Em));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static byte[] Levels(float[] distances, int count)
    {
        var levels = new byte[count];
        for (var i = 0; i < levels.Length; i++)
            levels[i] = (byte)MathF.Round(Math.Clamp((distances[i] / Em + Outside) / (Outside + Inside), 0, 1) * 255);
        return levels;
    }

    /// <summary>Shelves of cells from the tallest down: where each goes, and how tall the sheet must be.</summary>
    static List<(int X, int Y)> Pack(List<(char, Drawn?)> pictures, out int height)
    {
        var places = new (int X, int Y)[pictures.Count];
        var (x, y, shelf) = (0, 0, 0);
        foreach (var i in Enumerable.Range(0, pictures.Count).OrderByDescending(i => pictures[i].Item2?.Height ?? 0))
        {
            if (pictures[i].Item2 is not { } drawn) continue;
            if (x + drawn.Width > SheetWidth) (x, y, shelf) = (0, y + shelf, 0);
            places[i] = (x, y);
            (x, shelf) = (x + drawn.Width, Math.Max(shelf, drawn.Height));
        }
        height = y + shelf;
        return [.. places];
    }
}
