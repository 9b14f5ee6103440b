namespace Zephyrun.Content;

// Windows. These are called on the root of a window's template.
public static partial class Kit
{
    /// <summary>How far in from its edges a window's plate is solid, past its rounded corners and its shadow.</summary>
    const float FrameRim = 40;

    /// <summary>Makes the root cover the screen with a shade that fades in and shields all beneath it.</summary>
    /// <param name="dismiss">What a click on the shade, or Esc, does.</param>
    public static SceneObject Modal(this SceneObject root, Action? dismiss = null, Color? shade = null)
    {
        root.Fill().Add(new Entrance { Seconds = 0.14f });
        var cover = root.Solid(shade ?? Hue.Shade).Named("Shade").Object;
        if (dismiss is null) cover.Add<Shield>();
        else cover.Add(new Button(dismiss) { Shortcut = Key.Escape });
        return root;
    }

    /// <summary>
    /// Makes the root a <see cref="Modal"/> with a <see cref="Frame"/> that eases in, and returns the frame. Keep 100 px
    /// free under a title and 40 px along the other edges. With a title it can be 980 px tall at most.
    /// </summary>
    /// <param name="title">Goes on a ribbon over the top edge, and is the frame's <see cref="Caption"/>; null for none.</param>
    /// <param name="close">What the red cross and Esc do; null for no cross.</param>
    public static SceneObject Window(
        this SceneObject root, string? title, float width, float height, Action? close = null, Tone tone = Tone.Violet)
    {
        var frame = root.Modal().Frame(width, height).At(0, title is null ? 0 : -16).Popping();
        if (title is not null)
        {
            var ribbonWidth = Math.Clamp(Typeface.Width(title, Heading) + 260, 520, Math.Max(520, width - 180));
            frame.Ribbon(title, tone, ribbonWidth).Loose().At(Anchor.Top, 0, 38);
        }

        if (close is not null) frame.CloseButton(close);
        return frame;
    }

    /// <summary>The steel-cornered plate of a window. It shields and hides what lies beneath it.</summary>
    public static SceneObject Frame(this INode parent, float width, float height)
    {
        var frame = parent.Surface("window", width, height).Named("Frame");
        frame.Rect().SolidInset = FrameRim;
        return frame.Object.Add<Shield>().Object;
    }
}
