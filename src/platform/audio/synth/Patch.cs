namespace Zephyrun.Platform;

/// <summary>
/// The recipe of a sound: layers separated by <c>;</c>, each written <c>wave pitch seconds</c> and then any options.
/// A layer starts at once and dies away over its seconds.
/// <code>
/// wave    sine  tri  square  saw  bell  noise (a band of hiss about the pitch)
/// pitch   440   A4   900>200>400 (a glide)   C5,E5,G5 (a run)   C4+E4+G4 (a chord)   x2 (of the note a score plays)
///
/// at .1            starts late              gain .5           against the other layers
/// attack .05       swells in                hold .2           stays full before it dies away
/// step .06         seconds between the notes of a run         times 3   plays the run, or the one pitch, again
/// low 3000>300     low-pass filter          high 500          high-pass filter
/// ring 4           filter resonance; narrows a noise          drive 3   saturates
/// vibrato 6 .5     hertz, semitones         tremolo 20 .8     hertz, depth
/// fm 1.4 2         ratio, depth: metallic                     echo .12 .4   delay, feedback
/// sustain .6       level kept while a score holds the note    release .2    seconds to fade when it lets go
/// </code>
/// A thud is <c>sine 150>50 .15</c>, a whoosh <c>noise 400>2500 .3 attack .12</c>, a chime <c>bell C6,E6,G6 .4 echo .1 .3</c>.
/// </summary>
public sealed class Patch
{
    readonly SoundLayer[] layers;

    Patch(IEnumerable<SoundLayer> layers) => this.layers = [.. layers];

    public static Patch Parse(string text)
    {
        try
        {
            const StringSplitOptions Tidy = StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries;
            var patch = new Patch(text.Split(';', Tidy).Select(SoundLayer.Parse));
            return patch.layers.Length > 0 ? patch : throw new FormatException("It has no layer.");
        }
        catch (FormatException fault)
        {
            throw new FormatException($"In the patch \"{text}\": {fault.Message}");
        }
    }

    /// <summary>Seconds until the last layer, with its echoes, has died away.</summary>
    public float Length(Note note) => layers.Max(layer => layer.End(note));

    /// <summary>The raw sum of the layers, in one channel.</summary>
    public float[] Render(Note note)
    {
        var sum = new float[Frames(note)];
        Render(note, sum, new float[sum.Length]);
        return sum;
    }

    /// <summary>How many samples <see cref="Render(Note)"/> gives.</summary>
    public int Frames(Note note) => Clip.FramesIn(Length(note));

    /// <summary>Writes the raw sum of the layers over <paramref name="sum"/>, with a <paramref name="scratch"/> as long.</summary>
    public void Render(Note note, Span<float> sum, Span<float> scratch)
    {
        sum.Clear();
        for (int index = 0; index < layers.Length; index++)
        {
            Synthesiser.Render(layers[index], note, scratch, seed: index);
            Samples.AddScaled(scratch, sum, 1);
        }
    }

    /// <summary>The same layers, all at full level for the length of the longest.</summary>
    internal Patch Flattened()
    {
        float seconds = MathF.Max(layers.Max(layer => layer.Seconds), 4 * Mastering.SeamSeconds);
        return new Patch(layers.Select(layer => layer with { Seconds = seconds, Hold = seconds, Start = 0, Echo = default }));
    }
}
