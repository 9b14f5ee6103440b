namespace Zephyrun.Platform;

/// <summary>
/// A piece of sound. Its name and length are known at once; its samples are made when a sound device first asks for them,
/// so a run without one never synthesises anything. Keep each clip in a static field.
/// </summary>
public sealed class Clip
{
    /// <summary>Ample, as every clip is softened above 8.5 kHz; a higher rate would only cost time and memory.</summary>
    public const int SampleRate = 32000;

    readonly Lazy<Recording> samples;

    public Clip(string name, float length, int channels, Func<float[]> render)
        : this(name, length, channels, new Lazy<Recording>(() => Recording.Of(render(), channels))) { }

    internal Clip(string name, float length, int channels, Lazy<Recording> samples)
    {
        Name = name;
        Length = length;
        Channels = channels;
        this.samples = samples;
    }

    public string Name { get; }

    /// <summary>Seconds.</summary>
    public float Length { get; }

    public int Channels { get; }

    /// <summary>A copy of the samples, channels interleaved.</summary>
    public float[] Samples => Kept.Decode();

    /// <summary>The samples, kept small. The first reader, on any thread, waits while they are made.</summary>
    internal Recording Kept => samples.Value;

    public bool IsRendered => samples.IsValueCreated;

    /// <summary>
    /// An effect written in the notation of <see cref="Patch"/>:
    /// <c>Clip.Synth("zap", "saw 900>200 .15 low 3000; noise 2000 .05 gain .4", Loudness.Quiet)</c>.
    /// </summary>
    public static Clip Synth(string name, string patch, Loudness loudness = Loudness.Normal)
    {
        var parsed = Patch.Parse(patch);
        return new Clip(name, parsed.Length(Note.None), 1, () => Mastering.Effect(parsed.Render(Note.None), loudness));
    }

    /// <summary>A steady sound for a looping source: the layers do not fade, and the end runs into the beginning.</summary>
    public static Clip Drone(string name, string patch, Loudness loudness = Loudness.Quiet)
    {
        var parsed = Patch.Parse(patch).Flattened();
        float length = parsed.Length(Note.None) - Mastering.SeamSeconds;
        return new Clip(name, length, 1, () => Mastering.Drone(parsed.Render(Note.None), loudness));
    }

    /// <summary>The number of samples in one channel of a sound of this length.</summary>
    public static int FramesIn(double seconds) => (int)Math.Round(seconds * SampleRate);

    public override string ToString() => Name;
}
