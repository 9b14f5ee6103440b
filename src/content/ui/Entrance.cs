namespace Zephyrun.Content;

/// <summary>Fades an element in each time it becomes active. Only its picture moves: it can be clicked at once.</summary>
public sealed class Entrance : Component
{
    float age;

    public float Seconds { get; init; } = 0.28f;
    public float Delay { get; init; }
    public float FromZoom { get; init; } = 1;
    public Vector2 FromNudge { get; init; }

    protected override void OnEnable()
    {
        age = 0;
        Show();
    }

    protected override void OnLateFrame()
    {
        if (age >= Delay + Seconds) return;
        age += Time.Step;
        Show();
    }

    void Show()
    {
        var (rect, share) = (Get<Rect>(), (age - Delay) / Seconds);
        rect.Opacity = Ease.Out.At(share);
        if (FromZoom != 1) rect.Zoom = float.Lerp(FromZoom, 1, Ease.Overshoot.At(share));
        if (FromNudge != default) rect.Nudge = FromNudge * (1 - Ease.Out.At(share));
    }
}

/// <summary>Fades an element out and destroys it, starting so many seconds after it appeared.</summary>
public sealed class Departure(float after, float seconds) : Component
{
    float age;

    protected override void OnLateFrame()
    {
        age += Time.Step;
        if (age > after) Get<Rect>().Opacity = 1 - Ease.Smooth.At((age - after) / seconds);
        if (age >= after + seconds) Object.Destroy();
    }
}
