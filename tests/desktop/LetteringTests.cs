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
    public void EveryCharacterThatTheGameWritesIsOnTheSheetAndInTheFont()
    {
        var root = Path.GetFullPath(Path.Combine(Folder(), "..", ".."));
        var texts = Directory.EnumerateFiles(Path.Combine(root, "src"), "*.cs", SearchOption.AllDirectories)
            .SelectMany(File.ReadLines)
            .Where(line => !line.TrimStart().StartsWith("//", StringComparison.Ordinal))
            .Concat(Directory.EnumerateFiles(Path.Combine(root, "assets", "rooms"), "*", SearchOption.AllDirectories)
                .SelectMany(File.ReadLines));

        var written = texts.SelectMany(line => line).Where(character => !char.IsControl(character)).ToHashSet();
        Assert.Empty(written.Except(Typeface.Characters).Order());
        Assert.DoesNotContain(Typeface.Characters, character => character != ' ' && !Typeface.Has(character));
    }

    static string Folder([CallerFilePath] string path = "") => Path.GetDirectoryName(path)!;
}
