using System.Runtime.CompilerServices;
using Zephyrun.Desktop;

namespace Zephyrun.Tests;

public class LetteringTests
{
    [Fact]
    public void DistancesFromASmoothedEdgeAreTrueToAFractionOfAPixel()
    {
        const int Side = 64, Fine = 16;
        Vector2 centre = new(31.3f, 30.7f);
        const float radius = 18;

        // Each pixel's share of a disc, counted on a fine grid.
        var pixels = Enumerable.Range(0, Side * Side).Select(i => new Vector2(i % Side, i / Side)).ToList();
        var coverage = pixels.Select(pixel => (byte)MathF.Round(255f / (Fine * Fine) * Enumerable.Range(0, Fine * Fine)
            .Count(i => Vector2.Distance(pixel - new Vector2(0.5f) + new Vector2(i % Fine + 0.5f, i / Fine + 0.5f) / Fine, centre) < radius)));

        var distances = DistanceField.Of([.. coverage], Side, Side);
        var errors = pixels.Select(pixel => radius - Vector2.Distance(pixel, centre))
            .Select((truth, i) => (truth, error: MathF.Abs(distances[i] - truth)))
            .Where(pixel => MathF.Abs(pixel.truth) < 12)
            .Select(pixel => pixel.error)
            .ToList();

        // Where the edge passes through the corner of a pixel, no pixel holds it, and the nearest one is a little off.
        Assert.InRange(errors.Max(), 0, 0.35f);
        Assert.InRange(errors.Average(), 0, 0.05f);
    }

    [Fact]
    public void EveryCharacterThatTheGameWritesHasInkOnTheSheet()
    {
        var root = Path.GetFullPath(Path.Combine(Folder(), "..", ".."));
        var texts = Directory.EnumerateFiles(Path.Combine(root, "src"), "*.cs", SearchOption.AllDirectories)
            .SelectMany(File.ReadLines)
            .Where(line => !line.TrimStart().StartsWith("//", StringComparison.Ordinal))
            .Concat(Directory.EnumerateFiles(Path.Combine(root, "assets", "rooms"), "*", SearchOption.AllDirectories)
                .SelectMany(File.ReadLines));

        var written = texts.SelectMany(line => line).Where(character => !char.IsControl(character)).ToHashSet();
        Assert.Empty(written.Except(Typeface.Characters).Order());
        // Each character the game writes is one of these, and each of these must be drawn on the sheet.
        Assert.Equal("", string.Concat(Typeface.Characters.Where(character => character != ' ' && InkOnTheSheet(character) == 0)));
        Assert.DoesNotContain(Typeface.Characters, character => character != ' ' && !Typeface.Has(character));
        Assert.True(GlyphSheet.Made.TryGet(' ', out var space) && space is null, "A space is known and has no ink.");
    }

    /// <summary>How many pixels of the character's cell lie inside its edge.</summary>
    static int InkOnTheSheet(char character)
    {
        var sheet = GlyphSheet.Made;
        if (!sheet.TryGet(character, out var cell) || cell is not { Texels: var texels }) return 0;

        var edge = GlyphSheet.Field(outlineEms: 0, emPixels: 1).X * 255;
        var (left, top) = ((int)MathF.Round(texels.Min.X * sheet.Width), (int)MathF.Round(texels.Min.Y * sheet.Height));
        var (right, bottom) = ((int)MathF.Round(texels.Max.X * sheet.Width), (int)MathF.Round(texels.Max.Y * sheet.Height));
        var inked = 0;
        for (var y = top; y < bottom; y++)
        {
            for (var x = left; x < right; x++) inked += sheet.Pixels[y * sheet.Width + x] > edge ? 1 : 0;
        }
        return inked;
    }

    static string Folder([CallerFilePath] string path = "") => Path.GetDirectoryName(path)!;
}
