namespace Zephyrun.Content;

/// <summary>The look of a <see cref="WarningPanel"/>.</summary>
public static class Toast
{
    const float Seconds = 1.8f, FadeSeconds = 0.3f;

    // All toasts are of one size, so a new one covers the last.
    public static Template Template { get; } = new("WarningPanel", root =>
    {
        root.Sized(780, 104).At(0, 250).Sliding(y: -50).Sounding(Sounds.Refused);
        root.Add(new Departure(Seconds - FadeSeconds, FadeSeconds));
        root.Add(new Image(UiArt.Surface("toast")));
        root.Icon("warning", 60).At(Anchor.Left, 34, 2);
        root.Add(new WarningPanel { text = root.Label("", Kit.Large).Fill(104, 12, 60, 12), timeToFade = Seconds });
    });
}
