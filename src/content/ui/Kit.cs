namespace Zephyrun.Content;

/// <summary>
/// The one UI kit. Each builder adds a child to the object or component that it is called on and returns the new part,
/// to be placed with <see cref="Placing"/>. Lengths are canvas pixels with y up; what is added later lies on top.
/// </summary>
/// <example><code>
/// new Template("Question", root =>
/// {
///     var window = root.Window("Recycle?", 900, 560, close: root.Destroy);
///     window.Paragraph("You get the gold back.").Sized(760, 160).At(0, 40);
///     var answers = window.Row(spacing: 40).At(Anchor.Bottom, 0, 60);
///     answers.Button("Keep", Tone.Indigo, root.Destroy);
///     answers.Button("Recycle", Tone.Red, () => root.Get&lt;Question&gt;().Confirm());
/// });
/// </code></example>
public static partial class Kit
{
    /// <summary>Makes the scene's canvas, with its <see cref="CanvasUI"/> marker.</summary>
    public static SceneObject CreateCanvas() => Scene.Create("Canvas", root =>
    {
        root.Add<Canvas>();
        root.Add<CanvasUI>();
    });

    /// <summary>An empty element to hold others.</summary>
    public static SceneObject Group(this INode parent, string name = "Group") => parent.Object.AddChild(name).Rect().Object;

    /// <summary>A picture, at its own size until it is given one. A null sprite shows nothing until a rule sets one.</summary>
    public static Image Image(this INode parent, Sprite? sprite, Color? tint = null) =>
        parent.Group("Image").Add(new Image(sprite) { Color = tint ?? Color.White });

    /// <summary>A picture fitted into a square.</summary>
    public static Image Icon(this INode parent, Sprite? sprite, float size) => parent.Image(sprite).Sized(size);

    /// <inheritdoc cref="UiArt.Icon"/>
    public static Image Icon(this INode parent, string name, float size) => parent.Icon(UiArt.Icon(name), size);

    /// <summary>A plain colour over the whole parent.</summary>
    public static Image Solid(this INode parent, Color color) =>
        parent.Group("Solid").Add(new Image { IsSolid = true, Color = color }).Fill().Loose();

    /// <summary>A dark indigo plate with an outline.</summary>
    public static Image Panel(this INode parent, float width = 0, float height = 0) => parent.Surface("panel", width, height);

    /// <summary>A lighter plate that stands out from a window: one offer, one quest.</summary>
    public static Image Card(this INode parent, float width = 0, float height = 0) => parent.Surface("card", width, height);

    /// <summary>A dark well sunk into a window, for lists and figures.</summary>
    public static Image Inset(this INode parent, float width = 0, float height = 0) => parent.Surface("inset", width, height);

    /// <summary>A plate with round ends.</summary>
    public static Image Pill(this INode parent, float width, float height = 64) => parent.Surface("pill", width, height);

    public static Image Divider(this INode parent, float width) =>
        parent.Surface("divider", width, 4).With(line => line.KeepsAspect = false);

    /// <summary>The red dot that says there is something to collect, on the parent's top right corner.</summary>
    public static Image Dot(this INode parent) =>
        parent.Surface("dot", 44, 44).Named("Dot").Loose().At(Anchor.TopRight, 12, 12).Pulsing(0.1f);

    /// <summary>A bar in a dark track.</summary>
    public static Slider Bar(this INode parent, Tone tone, float width, float height = 44)
    {
        var track = parent.Surface("track", width, height).Named("Bar");
        var fill = track.Image(UiArt.Fill(tone)).Fill(6 * Math.Min(1, height / 36));
        return track.Object.Add(new Slider { FillImage = fill });
    }

    /// <summary>An object for a skeleton or particles inside the UI, with so many pixels to a world unit.</summary>
    public static SceneObject Stand(this INode parent, float pixelsPerUnit = Sprite.PixelsPerUnit) =>
        parent.Group("Stand").With(stand => stand.Scale = new Vector2(pixelsPerUnit));

    /// <summary>Changes a part in the middle of a chain.</summary>
    public static T With<T>(this T node, Action<T> change) where T : INode
    {
        change(node);
        return node;
    }

    static Image Surface(this INode parent, string name, float width, float height) =>
        parent.Image(UiArt.Surface(name)).Sized(width, height);
}
