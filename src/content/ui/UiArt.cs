namespace Zephyrun.Content;

/// <summary>The kit's pictures, under assets/art/ui.</summary>
public static class UiArt
{
    /// <summary>White shapes to tint: a rounded box, its outline, a disc and a ring.</summary>
    public static readonly Sprite Rounded = Surface("rounded"), Outline = Surface("outline");
    public static readonly Sprite Disc = Surface("disc"), Ring = Surface("ring");

    /// <summary>White light to tint.</summary>
    public static readonly Sprite Glow = Shine("glow"), Rays = Shine("rays"), Sparkle = Shine("sparkle");
    public static readonly Sprite Confetti = Shine("confetti"), Vignette = Shine("vignette");

    /// <summary>A sign of ui/icons.svg, such as "check", "lock" or "plus".</summary>
    public static Sprite Icon(string name) => Art.Sprite($"ui/icons/{name}");

    public static Sprite Surface(string name) => Art.Sprite($"ui/surfaces/{name}");

    public static Sprite Button(Tone tone) => Control("button", tone);

    public static Sprite Ribbon(Tone tone) => Control("ribbon", tone);

    public static Sprite Fill(Tone tone) => Control("fill", tone);

    static Sprite Control(string kind, Tone tone) => Art.Sprite($"ui/controls/{kind}-{tone.ToString().ToLowerInvariant()}");

    static Sprite Shine(string name) => Art.Sprite($"ui/shine/{name}");
}
