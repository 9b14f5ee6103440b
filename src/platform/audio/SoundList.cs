namespace Zephyrun.Platform;

/// <summary>A clip to be played once.</summary>
public readonly record struct SoundCue(Clip Clip, float Volume);

/// <summary>
/// What a world wants heard. A <see cref="Mixer"/> follows it after every frame; without one it is only a record.
/// </summary>
public sealed class SoundList
{
    readonly List<SoundCue> cues = [];
    readonly List<AudioSource> sources = [];
    readonly Dictionary<Clip, int> plays = [];
    long cueFrame;

    /// <summary>The effects started in the present frame.</summary>
    public IReadOnlyList<SoundCue> ThisFrame => CurrentCues();

    /// <summary>The sources that were started and have not been stopped.</summary>
    public IReadOnlyList<AudioSource> Sources => sources;

    /// <summary>How often the clip has been played as an effect in this world.</summary>
    public int TimesPlayed(Clip clip) => plays.GetValueOrDefault(clip);

    internal void Add(SoundCue cue)
    {
        CurrentCues().Add(cue);
        plays[cue.Clip] = TimesPlayed(cue.Clip) + 1;
    }

    internal void Add(AudioSource source) => sources.Add(source);

    internal void Remove(AudioSource source) => sources.Remove(source);

    List<SoundCue> CurrentCues()
    {
        if (cueFrame != Time.Frame) cues.Clear();
        cueFrame = Time.Frame;
        return cues;
    }
}
