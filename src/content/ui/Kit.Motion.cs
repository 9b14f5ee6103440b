namespace Zephyrun.Content;

// Movement and light. All of it runs on unscaled time, so it goes on while the game is stopped.
public static partial class Kit
{
    /// <summary>Springs up from a smaller size whenever it becomes active.</summary>
    public static T Popping<T>(this T node, float delay = 0, float from = 0.82f) where T : INode =>
        node.Having(new Entrance { Delay = delay, FromZoom = from });

    /// <summary>Fades in whenever it becomes active, sliding to its place from this far right of and above it.</summary>
    public static T Sliding<T>(this T node, float x = 0, float y = 0, float delay = 0) where T : INode =>
        node.Having(new Entrance { Delay = delay, FromNudge = new Vector2(x, y) });

    public static T Pulsing<T>(this T node, float amount = 0.05f, float seconds = 1.1f) where T : INode =>
        node.Having(new Sway { Pulse = amount, Period = seconds });

    public static T Bobbing<T>(this T node, float pixels = 8, float seconds = 2.4f) where T : INode =>
        node.Having(new Sway { Bob = pixels, Period = seconds });

    public static T Spinning<T>(this T node, float degreesPerSecond) where T : INode =>
        node.Having(new Sway { Spin = degreesPerSecond });

    /// <summary>Slowly turning rays, to stand behind a reward.</summary>
    public static Image Rays(this INode parent, float size, Color? color = null) =>
        parent.Image(UiArt.Rays, color ?? Hue.Gold).Sized(size).Loose().Spinning(-14);

    public static Image Glow(this INode parent, float size, Color color) => parent.Image(UiArt.Glow, color).Sized(size).Loose();

    /// <summary>Stars that keep twinkling over an area.</summary>
    public static SceneObject Sparkles(this INode parent, float width, float height, Color? color = null, float rate = 9) =>
        parent.Emitter(new ParticleStyle(UiArt.Sparkle)
        {
            Rate = rate,
            Life = (0.6f, 1.1f),
            Area = new Vector2(width, height),
            Speed = (4, 22),
            Size = (24, 58),
            Growth = 0.5f,
            Color = color ?? Color.Hex(0xfff3b0),
            FadeIn = 0.3f,
        });

    /// <summary>One burst of stars that flies about this far.</summary>
    public static SceneObject StarBurst(this INode parent, float radius, Color? color = null, int count = 14) =>
        parent.Emitter(new ParticleStyle(UiArt.Sparkle)
        {
            Burst = count,
            Life = (0.4f, 0.8f),
            Speed = (radius * 2.5f, radius * 5),
            Drag = 5,
            Size = (34, 70),
            Growth = 0.3f,
            Color = color ?? Hue.Gold,
        });

    /// <summary>One shower of coloured paper.</summary>
    public static SceneObject Confetti(this INode parent)
    {
        var style = new ParticleStyle(UiArt.Confetti)
        {
            Burst = 18,
            Life = (1.6f, 2.6f),
            Direction = 90,
            Spread = 200,
            Speed = (700, 2600),
            Drag = 2.6f,
            Gravity = 420,
            Size = (22, 38),
            Angle = (0, 360),
            Spin = (-420, 420),
            FadeOut = 0.25f,
        };
        Color[] colors = [Hue.Gold, Hue.Cyan, Hue.Bad, Hue.Good, Hue.Violet];
        return parent.Emitter([.. colors.Select(color => style with { Color = color })]);
    }

    /// <summary>Particles whose lengths are canvas pixels.</summary>
    public static SceneObject Emitter(this INode parent, params ParticleStyle[] styles)
    {
        var source = parent.Group("Particles").Loose();
        foreach (var style in styles) source.Add(new ParticleEmitter(style with { Unscaled = true, Attached = true }));
        return source;
    }

    /// <summary>Plays a clip when the part first appears.</summary>
    public static T Sounding<T>(this T node, Clip clip) where T : INode => node.Having(new Chime(clip));

    static T Having<T>(this T node, Component component) where T : INode
    {
        node.Rect().Object.Add(component);
        return node;
    }

    sealed class Chime(Clip clip) : Component
    {
        protected override void OnStart() => Sound.Play(clip);
    }
}
