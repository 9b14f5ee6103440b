namespace Zephyrun.Platform;

/// <summary>
/// One animation of a <see cref="Rig"/>, authored as a chain of calls. Times are seconds, moves are the picture's pixels
/// with y up, and turns are degrees counter-clockwise, all measured from the rest pose. A bone starts at rest unless
/// it has a key at time 0, and stays at its last key. Several calls on one bone add up.
/// </summary>
public sealed class Motion(string name, float duration)
{
    internal readonly List<Track> Tracks = [];
    readonly List<(string Name, float Time)> events = [];

    public string Name => name;
    public float Duration => duration;
    public IReadOnlyList<(string Name, float Time)> Events => events;

    /// <summary>On an upper layer: adds to the pose beneath instead of replacing what it keys.</summary>
    public bool IsAdditive { get; init; }

    public Motion Turn(string bone, params Keyframe[] keys) => Key(bone, Channel.Turn, keys);

    public Motion Move(string bone, params PairKeyframe[] keys) => Key(bone, Channel.X, Channel.Y, keys);

    public Motion Scale(string bone, params PairKeyframe[] keys) => Key(bone, Channel.ScaleX, Channel.ScaleY, keys);

    /// <summary>Scales both ways by the same factor.</summary>
    public Motion Grow(string bone, params Keyframe[] keys) => Key(bone, Channel.ScaleX, keys).Key(bone, Channel.ScaleY, keys);

    /// <summary>Positive values flatten and widen (0.2 is a good thump); negative ones stretch.</summary>
    public Motion Squash(string bone, params Keyframe[] keys) =>
        Scale(bone, [.. keys.Select(key => new PairKeyframe(key.Time, 1 + key.Value, 1 - key.Value, key.Ease))]);

    /// <summary>Keys the opacity of a bone and all below it.</summary>
    public Motion Fade(string bone, params Keyframe[] keys) => Key(bone, Channel.Opacity, keys);

    /// <summary>Shows a hidden bone between two times.</summary>
    public Motion Show(string bone, float from = 0, float to = float.MaxValue) =>
        Fade(bone, (from, 1, Ease.Step), (to, 0, Ease.Step));

    /// <summary>Rocks to and fro, a whole number of times so that it loops. The phase is a share of one cycle.</summary>
    public Motion Sway(string bone, float degrees, int cycles = 1, float phase = 0) =>
        Wave(bone, Channel.Turn, degrees, cycles, phase);

    public Motion Bob(string bone, float pixels, int cycles = 1, float phase = 0) => Wave(bone, Channel.Y, pixels, cycles, phase);

    public Motion Breathe(string bone, float squash, int cycles = 1, float phase = 0) =>
        Wave(bone, Channel.ScaleX, squash, cycles, phase).Wave(bone, Channel.ScaleY, -squash, cycles, phase);

    public Motion Pulse(string bone, float growth, int cycles = 1, float phase = 0) =>
        Wave(bone, Channel.ScaleX, growth, cycles, phase).Wave(bone, Channel.ScaleY, growth, cycles, phase);

    public Motion Spin(string bone, float turns = 1) => Turn(bone, (duration, 360 * turns, Ease.Linear));

    /// <summary>Shakes sideways between two times, as a creature does while it gathers its strength.</summary>
    public Motion Tremble(string bone, float pixels, float from = 0, float to = float.MaxValue) =>
        Drive(bone, Channel.X, time => time >= from && time < to ? pixels * MathF.Sin(time * 95) : 0);

    public Motion Wave(string bone, Channel channel, float amplitude, int cycles = 1, float phase = 0)
    {
        var middle = channel is Channel.ScaleX or Channel.ScaleY ? 1 : channel is Channel.Opacity ? 1 - amplitude : 0;
        return Drive(bone, channel, time => middle + amplitude * float.SinPi(2 * (time / duration * cycles + phase)));
    }

    /// <summary>Gives a channel any function of time.</summary>
    public Motion Drive(string bone, Channel channel, Func<float, float> curve)
    {
        Tracks.Add(new Track(bone, channel, (time, _) => curve(time)));
        return this;
    }

    /// <summary>Adds the moves of another motion, repeated about as often as fits.</summary>
    public Motion With(Motion other)
    {
        var pace = Math.Max(1, MathF.Round(duration / other.Duration)) * other.Duration / duration;
        foreach (var track in other.Tracks)
        {
            Tracks.Add(track with { Curve = (time, rest) => track.Curve(time * pace % other.Duration, rest) });
        }

        return this;
    }

    /// <summary>Raises a named event each time the motion passes that moment.</summary>
    public Motion Event(string eventName, params float[] times)
    {
        events.AddRange(times.Select(time => (eventName, Math.Min(time, duration))));
        events.Sort((a, b) => a.Time.CompareTo(b.Time));
        return this;
    }

    static float Sample(Keyframe[] keys, float time, float rest)
    {
        var from = new Keyframe(0, rest);
        foreach (var to in keys)
        {
            if (time < to.Time) return float.Lerp(from.Value, to.Value, to.Ease.At((time - from.Time) / (to.Time - from.Time)));
            from = to;
        }

        return from.Value;
    }

    Motion Key(string bone, Channel channel, Keyframe[] keys)
    {
        Tracks.Add(new Track(bone, channel, (time, rest) => Sample(keys, time, rest)));
        return this;
    }

    Motion Key(string bone, Channel x, Channel y, PairKeyframe[] keys) =>
        Key(bone, x, [.. keys.Select(key => new Keyframe(key.Time, key.X, key.Ease))])
            .Key(bone, y, [.. keys.Select(key => new Keyframe(key.Time, key.Y, key.Ease))]);

    /// <param name="Curve">From the time and the channel's rest value to its value.</param>
    internal sealed record Track(string Bone, Channel Channel, Func<float, float, float> Curve);
}
