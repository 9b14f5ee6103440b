namespace Zephyrun.Content;

/// <summary>Keeps an element turning, swelling or floating.</summary>
public sealed class Sway : Component
{
    Rect rect = null!;

    /// <summary>Degrees a second.</summary>
    public float Spin { get; init; }

    /// <summary>The share by which it swells, and the pixels by which it rises, once in a <see cref="Period"/>.</summary>
    public float Pulse { get; init; }
    public float Bob { get; init; }
    public float Period { get; init; } = 1;

    protected override void OnStart() => rect = Get<Rect>();

    protected override void OnLateFrame()
    {
        var wave = MathF.Sin(Time.RealNow * MathF.Tau / Period);
        if (Spin != 0) Object.LocalAngle = (Object.LocalAngle + Spin * Time.Step) % 360;
        if (Pulse != 0) Object.Scale = new Vector2(1 + Pulse * wave);
        if (Bob != 0) rect.Nudge = new Vector2(0, Bob * wave);
    }
}
