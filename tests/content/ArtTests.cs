/*
 * Checks the shipped vector art as a whole: sprites must paint something and define the ids they
 * refer to, and offenders are joined into a string that must be empty, so a failure names them.
 */
using Zephyrun.Desktop;

namespace Zephyrun.Tests;

public class ArtTests
{
    [Fact]
    public void EveryPictureParsesAndPaintsSomething()
    {
        var files = Art.Files.Where(file => file != "palette.svg").ToList();
        Assert.NotEmpty(files);
        Assert.All(files, file => Assert.NotEmpty(Art.SpritesOf(file)));

        var blank = files.SelectMany(Art.SpritesOf).AsParallel().Where(sprite => new VectorPicture(sprite).Paint(0.5f).IsBlank);
        Assert.Equal("", string.Join(", ", blank));
    }

    [Fact]
    public void EveryGradientOrClipThatAPictureNamesIsDefined()
    {
        // The pattern captures the id from url(#glow) or href="#glow", and id="glow" must then
        // stand in the same sprite's markup.
        var missing =
            from sprite in Art.Files.SelectMany(Art.SpritesOf)
            let markup = sprite.Markup()
            from reference in System.Text.RegularExpressions.Regex.Matches(markup, """(?:url\(|href=")#([^)"]+)""")
            where !markup.Contains($"id=\"{reference.Groups[1]}\"")
            select $"{sprite}: #{reference.Groups[1]}";

        Assert.Equal("", string.Join(", ", missing.Distinct()));
    }
}
