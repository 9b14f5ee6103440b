namespace Zephyrun.Content;

/// <summary>How a piece of scenery moves. It is worked out from the time when drawn, so it costs nothing unseen.</summary>
/// <param name="Period">The seconds of one sway, drift or pulse.</param>
/// <param name="Sway">Degrees to either side.</param>
/// <param name="Spin">Degrees a second.</param>
/// <param name="Drift">World units to either side.</param>
/// <param name="Pulse">The share of its opacity that comes and goes.</param>
public readonly record struct Stir(float Period = 1, float Sway = 0, float Spin = 0, Vector2 Drift = default, float Pulse = 0);

/// <summary>One picture of a <see cref="Mural"/>.</summary>
public readonly record struct Stamp(Sprite Sprite, Vector2 Position, bool IsMirrored = false)
{
    public float Scale { get; init; } = 1;
    public Color Tint { get; init; } = Color.White;
    public Stir? Stir { get; init; }
}

/// <summary>Many pictures drawn as one thing, in the order given. They are laid out when first drawn.</summary>
public sealed class Mural(IEnumerable<Stamp> layout) : Visual
{
    Stamp[]? stamps;

    /// <summary>Nothing is drawn outside this box of its object's parent.</summary>
    public Box? Window { get; init; }

    public override void Draw(DrawList list, in Matrix3x2 view)
    {
        if (Window is { } window) list.PushClip(window.Transformed(Object.Parent!.Matrix * view));
        DrawStamps(list, Object.Matrix * view);
        if (Window is not null) list.PopClip();
    }

    void DrawStamps(DrawList list, in Matrix3x2 toScreen)
    {
        foreach (var stamp in stamps ??= [.. layout])
        {
            var (position, angle, tint) = (stamp.Position, 0f, stamp.Tint);
            if (stamp.Stir is { } stir)
            {
                // Its place serves as its phase, so that neighbours are out of step.
                var time = Time.Now + position.X * 0.73f;
                var turn = Maths.Direction(time / stir.Period * 360);
                position += stir.Drift * turn;
                angle = stir.Sway * turn.Y + stir.Spin * time;
                tint = tint.Faded(1 - stir.Pulse * (turn.X + 1) / 2);
            }

            var scale = new Vector2(stamp.IsMirrored ? -stamp.Scale : stamp.Scale, stamp.Scale);
            list.Sprite(stamp.Sprite, Sprite.ToUnits * Maths.Place(position, angle, scale) * toScreen, tint);
        }
    }
}
