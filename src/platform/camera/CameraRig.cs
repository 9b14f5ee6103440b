namespace Zephyrun.Platform;

/// <summary>Moves, zooms and shakes a camera so that it frames a group from inside a confiner, on unscaled time.</summary>
public sealed class CameraRig(Camera camera, TargetGroup group) : Component
{
    Vector2 velocity;
    float zoomVelocity;
    bool isCut = true;

    public TargetGroup Group => group;

    /// <summary>The limits of the camera's <see cref="Camera.Size"/>. The confiner may force it lower still.</summary>
    public float MinSize { get; set; } = 14;
    public float MaxSize { get; set; } = 20;

    /// <summary>A size that overrules the group, the limits and the confiner.</summary>
    public float? FixedSize { get; set; }

    public float FollowTime { get; set; } = 0.3f;
    public float ZoomTime { get; set; } = 0.8f;

    /// <summary>Nothing outside this box is ever shown. A new one cuts to the new place instead of gliding there.</summary>
    public Box? Confiner
    {
        get;
        set
        {
            field = value;
            isCut = true;
        }
    }

    /// <summary>When the group is too wide to show, this object and <see cref="LeadMargin"/> round it stay in view.</summary>
    public SceneObject? Lead { get; set; }
    public Vector2 LeadMargin { get; set; } = new(14, 9);

    /// <summary>How far, in units, the noise throws the picture about.</summary>
    public float NoiseGain { get; set; }
    public float NoiseFrequency { get; set; } = 28;

    protected internal override void OnLateFrame()
    {
        if (group.Bounds() is { } wanted) Frame(wanted);
        var time = Time.RealNow % 1000 * NoiseFrequency;
        var noise = new Vector2(Noise.Smooth(time, 0.5f), Noise.Smooth(time, 7.5f)) * 2 - Vector2.One;

        // The view is confined again after the shake, which may not show the outside either.
        camera.Position = Confine(Position + noise * NoiseGain * Math.Min(Time.Scale, 1));
    }

    static float Fit(Vector2 size, float aspect, Func<float, float, float> choose) => choose(size.Y, size.X / aspect) / 2;

    void Frame(Box wanted)
    {
        var largest = Confiner is { } room ? Math.Min(MaxSize, Fit(room.Size, camera.Aspect, Math.Min)) : MaxSize;
        var size = Math.Min(Math.Max(Fit(wanted.Size, camera.Aspect, Math.Max), MinSize), largest);
        camera.Size = FixedSize
            ?? (isCut ? size : Math.Min(largest, Maths.Damp(camera.Size, size, ref zoomVelocity, ZoomTime, Time.Step)));

        var goal = Confine(KeepLead(wanted.Center, LeadMargin));
        if (isCut) (Position, velocity, zoomVelocity, isCut) = (goal, default, 0, false);

        // The glide may lag behind a fast lead, but only by half the margin.
        Position = Confine(KeepLead(Maths.Damp(Position, goal, ref velocity, FollowTime, Time.Step), LeadMargin / 2));
    }

    Vector2 KeepLead(Vector2 center, Vector2 margin)
    {
        if (!Lead.Exists()) return center;
        var slack = Vector2.Max(camera.HalfView - margin, Vector2.Zero);
        return Vector2.Clamp(center, Lead.Position - slack, Lead.Position + slack);
    }

    Vector2 Confine(Vector2 center) =>
        Confiner is { } room ? Vector2.Max(Vector2.Min(center, room.Max - camera.HalfView), room.Min + camera.HalfView) : center;
}
