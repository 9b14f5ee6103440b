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
        var coverage = new byte[Side * Side];
        for (var y = 0; y < Side; y++)
        for (var x = 0; x < Side; x++)
        {
            var inside = 0;
            for (var i = 0; i < Fine * Fine; i++)
            {
                var point = new Vector2(x - 0.5f + (i % Fine + 0.5f) / Fine, y - 0.5f + (i / Fine + 0.5f) / Fine);
                if (Vector2.Distance(point, centre) < radius) inside++;
            }
            coverage[y * Side + x] = (byte)MathF.Round(255f * inside / (Fine * Fine));
        }

        var distances = DistanceField.Of(coverage, Side, Side);
        List<float> errors = [];
        for (var y = 0; y < Side; y++)
        for (var x = 0; x < Side; x++)
        {
            var truth = radius - Vector2.Distance(new Vector2(x, y), centre);
            if (MathF.Abs(truth) < 12) errors.Add(MathF.Abs(distances[y * Side + x] - truth));
        }

        // Where the edge passes through the corner of a pixel, no pixel holds it, and the nearest one is a little off.
        Assert.InRange(errors.Max(), 0, 0.35f);
        Assert.InRange(errors.Average(), 0, 0.05f);
    }

    [Fact]
    public void EveryCharacterThatTheGameWritesIsOnTheSheetAndInTheFont()
    {
        var root = Path.GetFullPath(Path.Combine(Folder(), "..", ".."));
        var texts = Directory.EnumerateFiles(Path.Combine(root, "src", "game"), "*.cs", SearchOption.AllDirectories)
            .Concat(Directory.EnumerateFiles(Path.Combine(root, "src", "content"), "*.cs", SearchOption.AllDirectories))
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
