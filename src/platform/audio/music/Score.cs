namespace Zephyrun.Platform;

/// <summary>
/// A looping piece of music: its instruments and everything they play. <see cref="ScoreReader"/> gives the notation.
/// </summary>
public sealed record Score(float Length, float BeatSeconds, IReadOnlyList<Instrument> Instruments)
{
    public static Score Parse(string text) => new ScoreReader(text).Read();

    public Clip ToClip(string name) => new(name, Length, 2, new Lazy<Recording>(() => ScoreRenderer.Render(this)));
}

/// <summary>One player of a <see cref="Score"/>: its sound, its place in the mix and its notes.</summary>
public sealed record Instrument(string Name, Patch Patch)
{
    /// <summary>How loud it seems at its loudest, in decibels against the other instruments.</summary>
    public float Level { get; init; }

    /// <summary>From -1, left, to 1, right.</summary>
    public float Pan { get; init; }

    /// <summary>The share of it that goes to the reverberation.</summary>
    public float Room { get; init; }

    /// <summary>The share of it that comes back in time with the beat, from side to side.</summary>
    public float Echo { get; init; }

    public List<ScoredNote> Notes { get; } = [];
}

/// <summary>A note, the second at which it starts, and how hard it is struck (up to 1).</summary>
public readonly record struct ScoredNote(float Start, Note Note, float Force);
