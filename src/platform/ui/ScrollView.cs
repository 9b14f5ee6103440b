namespace Zephyrun.Platform;

/// <summary>Slides its <see cref="Content"/> along one axis, by drag and by wheel, behind its own rectangle.</summary>
public sealed class ScrollView(Axes axis) : PointerTarget
{
    const float WheelStep = 170;

    /// <summary>The share of its speed that a glide keeps from one frame to the next.</summary>
    const float Glide = 0.92f, WheelGlide = 0.78f;

    const float ShortestThumb = 60, ThumbGrip = 14;

    float grabbedAt;
    float dragRatio;
    float speed;
    float glide;

    /// <summary>A child, anchored to the top of a vertical view or to the left of a horizontal one.</summary>
    public required Rect Content { get; init; }

    /// <summary>A child that shows, and can be dragged to change, which part of the content is in sight.</summary>
    public Rect? Thumb { get; set; }

    /// <summary>How far the content is scrolled from its top or left end, in canvas pixels.</summary>
    public float Distance
    {
        get => -Along(Content.Offset);
        set
        {
            Content.Settle();
            speed = 0;
            Slide(value);
        }
    }

    /// <summary>The <see cref="Distance"/> from 0, at the top or left end, to 1.</summary>
    public float Progress
    {
        get => Range > 0 ? Distance / Range : 0;
        set
        {
            Content.Settle();
            Distance = value * Range;
        }
    }

    /// <summary>The greatest <see cref="Distance"/>.</summary>
    public float Range => Math.Max(0, Length(Content) - Length(this.Rect()));

    /// <summary>
    /// How far beyond either end of the view its content is still laid out and drawn, though the view hides it, so that
    /// its pictures are painted before it scrolls into sight.
    /// </summary>
    public float LookAhead => Length(this.Rect()) / 2;

    /// <summary>The way in which the content goes on: right, or down.</summary>
    Vector2 Onward => axis == Axes.Horizontal ? Vector2.UnitX : -Vector2.UnitY;

    /// <summary>Brings a part of the content as near to the middle of the view as the ends allow.</summary>
    public void ScrollTo(SceneObject part)
    {
        Content.Settle();
        Distance += Along(Object.ToLocal(part.Position));
    }

    internal void OnWheel(float notches) =>
        (speed, glide) = ((glide == WheelGlide ? speed : 0) - notches * WheelStep * (1 - WheelGlide), WheelGlide);

    internal override void OnPress(Vector2 point)
    {
        (grabbedAt, speed, glide) = (Along(Object.ToLocal(point)), 0, Glide);
        var isOnThumb = Thumb is { Object.Active: true } && Thumb.Bounds.Grown(ThumbGrip).Contains(point);
        dragRatio = isOnThumb ? Range / Math.Max(1, Length(this.Rect()) - Length(Thumb!)) : -1;
    }

    internal override void OnDrag(Vector2 point)
    {
        var at = Along(Object.ToLocal(point));
        var moved = (at - grabbedAt) * dragRatio;
        grabbedAt = at;
        speed = dragRatio < 0 ? float.Lerp(speed, moved, 0.4f) : 0;
        Slide(Distance + moved);
    }

    protected internal override void OnCreate() => this.Rect().Clips = true;

    protected internal override void OnLateFrame()
    {
        if (!IsPressed)
        {
            Slide(Distance + speed);
            speed = Math.Abs(speed) < 0.05f ? 0 : speed * glide;
        }

        if (Thumb is not null) PlaceThumb(Thumb);
    }

    /// <summary>A box stretched by the <see cref="LookAhead"/> at both ends of the view.</summary>
    internal Box Ahead(Box box)
    {
        var reach = Vector2.Abs(Onward) * LookAhead;
        return new Box(box.Min - reach, box.Max + reach);
    }

    float Along(Vector2 vector) => Vector2.Dot(vector, Onward);

    float Length(Rect rect) => Math.Abs(Along(rect.Actual));

    void Slide(float distance)
    {
        Content.Offset -= Onward * (Math.Clamp(distance, 0, Range) - Distance);
        Content.Place();
    }

    void PlaceThumb(Rect thumb)
    {
        thumb.Object.Active = Range > 0;
        if (Range <= 0) return;
        var view = Length(this.Rect());
        var length = Math.Max(ShortestThumb, view * view / Length(Content));
        thumb.Size += Vector2.Abs(Onward) * (length - Math.Abs(Along(thumb.Size)));
        thumb.Offset += Onward * (Progress * (view - length) - Along(thumb.Offset));
    }
}
