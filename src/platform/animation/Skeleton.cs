namespace Zephyrun.Platform;

/// <summary>
/// Plays a <see cref="Rig"/>'s motions and draws it. Layer 0 has a queue and cross-fades; layer 1 is laid over it by
/// its weight, and layer 2 in full over both. Motions advance and raise their events whether or not anything is drawn.
/// </summary>
public sealed partial class Skeleton : Visual
{
    public const int LayerCount = 3;

    readonly Playback?[] playing = new Playback?[LayerCount];
    readonly Queue<Playback> queue = [];

    /// <param name="loop">A motion to loop from the start.</param>
    public Skeleton(Rig rig, string? loop = null)
    {
        Rig = rig;
        rest = BoundMotion.RestPose(rig);
        pose = [.. rest];
        fadingFrom = [.. rest];
        placed = new (Matrix3x2, float)[rig.Joints.Length];
        bones = new Bone?[rig.Joints.Length];
        if (loop is not null) Play(loop, loops: true);
    }

    /// <summary>A motion has passed one of its named events.</summary>
    public event Action<Playback, string>? Event;

    /// <summary>A motion has reached its end; a loop does so on every lap.</summary>
    public event Action<Playback>? Completed;

    public Rig Rig { get; }

    /// <summary>What layer 0 plays.</summary>
    public Playback? Track => playing[0];

    /// <summary>The name of the motion on layer 0, or "" before the first.</summary>
    public string Current => Track?.Name ?? "";

    /// <summary>The motion on layer 0 has been played through. Frame steps see this before a queued motion takes over.</summary>
    public bool IsDone => Track is { IsDone: true };

    public float Speed { get; set; } = 1;
    public bool Unscaled { get; set; }

    /// <summary>Seconds over which a new motion on layer 0 takes over from the pose before it.</summary>
    public float CrossFade { get; set; } = 0.08f;

    public float UpperLayerWeight { get; set; } = 1;

    public Playback? On(int layer) => playing[layer];

    /// <summary>Starts a motion from its beginning. On layer 0 it also empties the queue.</summary>
    public Skeleton Play(string motion, bool loops = false, int layer = 0)
    {
        if (layer == 0) queue.Clear();
        Begin(new Playback(Rig.Motion(motion), loops), layer);
        return this;
    }

    /// <summary>Starts a motion unless it is the current one. True when it was started.</summary>
    public bool Ensure(string motion, bool loops = false)
    {
        if (Current == motion) return false;
        Play(motion, loops);
        return true;
    }

    /// <summary>Queues a motion to follow the last one: when that is done or, with a delay, that long after it began.</summary>
    public Skeleton Then(string motion, bool loops = false, float delay = 0)
    {
        queue.Enqueue(new Playback(Rig.Motion(motion), loops, delay));
        return this;
    }

    protected internal override void OnAnimate()
    {
        var delta = Speed * (Unscaled ? Time.Step : Time.Delta);
        if (delta <= 0) return;
        if (queue.TryPeek(out var next) && (Track is null || Track.Time >= (next.Delay > 0 ? next.Delay : Track.Duration)))
        {
            Begin(queue.Dequeue(), 0);
        }

        fadeLeft -= delta;
        for (var layer = 0; layer < LayerCount; layer++) Advance(layer, delta);
    }

    void Begin(Playback playback, int layer)
    {
        if (layer == 0 && Track is not null) BeginCrossFade();
        playing[layer] = playback;
        Unsettle();
    }

    void Advance(int layer, float delta)
    {
        if (playing[layer] is not { } playback) return;
        playback.Advance(delta);
        Unsettle();

        // A handler may start another motion, which ends this one's events.
        while (playing[layer] == playback && playback.TryTakeDue(out var name))
        {
            if (name is null) Completed?.Invoke(playback);
            else Event?.Invoke(playback, name);
        }
    }
}
