namespace Zephyrun.Playtest;

/// <summary>
/// The screenshots of one topic. Every public method of a subclass, without parameters, is a scenario that plays through a
/// <see cref="Driver"/> and photographs it: <c>HeroShots.AirDash</c> is "hero-air-dash" and writes hero-air-dash.png.
/// </summary>
public abstract class ShotSet
{
    Darkroom darkroom = null!;
    string stem = "";

    internal void Prepare(Darkroom darkroom, string stem) => (this.darkroom, this.stem) = (darkroom, stem);

    /// <summary>The screen box that shows so many world units around a world point.</summary>
    protected static Box Around(Vector2 point, float width, float height) =>
        Box.Around(point, new Vector2(width, height)).Transformed(Camera.Main!.View);

    /// <summary>One picture of the screen as it is now.</summary>
    /// <param name="suffix">Tells apart the pictures of one scenario.</param>
    /// <param name="crop">A box of the screen, in pixels.</param>
    protected void Shot(Driver driver, string suffix = "", Box? crop = null)
    {
        using var image = darkroom.Develop(driver, crop);
        Darkroom.Save(image, PathOf(suffix));
    }

    /// <summary>Plays on, and puts pictures taken <paramref name="every"/> frames apart on one sheet.</summary>
    /// <param name="crop">Asked for each picture, so that it can follow something.</param>
    protected void Strip(Driver driver, int count = 8, int every = 4, Func<Box>? crop = null, string suffix = "")
    {
        using var sheet = Sheet(suffix);
        for (var i = 0; i < count; i++)
        {
            sheet.Add(driver, $"+{i * every}", crop?.Invoke());
            driver.Step(every);
        }
    }

    /// <summary>A sheet to add pictures to, from any games. It is written when it is disposed.</summary>
    /// <param name="columns">At 0, as many as make the sheet about as wide as a screen.</param>
    protected ContactSheet Sheet(string suffix = "", int columns = 0) => new(darkroom, PathOf(suffix), columns);

    string PathOf(string suffix) => suffix == "" ? $"{stem}.png" : $"{stem}-{suffix}.png";
}
