namespace Zephyrun.Platform;

/// <summary>
/// Turns the sound list into stereo samples. The game thread calls <see cref="Follow"/> and the device's thread calls
/// <see cref="Mix"/>; clips are synthesised on neither.
/// </summary>
public sealed class Mixer
{
    /// <summary>Effects that sound together, in all and of one clip. The oldest makes way.</summary>
    public const int MaxEffects = 20, MaxOfOneClip = 4;

    /// <summary>A clip asked for again within this time is heard once: ten coins at a stroke are no louder than one.</summary>
    const float RepeatGuardSeconds = 0.035f;

    /// <summary>Effects shorter than this vary a little in pitch, so that a burst of them does not rattle.</summary>
    const float VariedBelowSeconds = 0.4f, PitchVariety = 0.06f;

    /// <summary>Clips of this length take turns to be synthesised, since each needs much memory meanwhile.</summary>
    const float LongSeconds = 20;

    readonly Lock gate = new();
    readonly List<MixerVoice> voices = [];
    readonly HashSet<Clip> ordered = [];
    readonly Limiter limiter = new();
    readonly Random variety = new(0);
    Task longClips = Task.CompletedTask;

    public int VoiceCount
    {
        get
        {
            lock (gate) return voices.Count;
        }
    }

    /// <summary>Has the clip synthesised in the background, if nobody has asked for that yet.</summary>
    public void Prepare(Clip clip)
    {
        if (clip.IsRendered || !ordered.Add(clip)) return;

        if (clip.Length < LongSeconds) Task.Run(() => clip.Kept);
        else longClips = longClips.ContinueWith(_ => clip.Kept, TaskContinuationOptions.LongRunning);
    }

    /// <summary>Takes over what the frame just run asks for.</summary>
    public void Follow(SoundList sounds)
    {
        lock (gate)
        {
            foreach (var voice in voices)
            {
                if (voice.Source is { } source) voice.IsReleased |= !source.IsPlaying || source.Take != voice.Take;
            }
            for (int i = 0; i < sounds.Sources.Count; i++) Steer(sounds.Sources[i]);
            for (int i = 0; i < sounds.ThisFrame.Count; i++) Start(sounds.ThisFrame[i]);
        }
    }

    /// <summary>Fills the buffer with the next samples, left and right in turn, none beyond ±1.</summary>
    public void Mix(Span<float> stereo)
    {
        stereo.Clear();
        lock (gate)
        {
            foreach (var voice in voices) voice.AddTo(stereo);
            voices.RemoveAll(voice => voice.IsFinished);
        }
        limiter.Apply(stereo);
    }

    void Steer(AudioSource source)
    {
        if (source is not { IsPlaying: true, Clip: { } clip }) return;

        var steered = VoiceOf(source);
        if (steered is null)
        {
            Prepare(clip);
            steered = new MixerVoice(clip, source.PlayTime, source.HeardVolume) { Source = source, Take = source.Take };
            voices.Add(steered);
        }
        steered.Volume = source.HeardVolume;
        steered.Loops = source.Loops;
    }

    MixerVoice? VoiceOf(AudioSource source)
    {
        foreach (var voice in voices)
        {
            if (voice.Source == source && !voice.IsReleased) return voice;
        }
        return null;
    }

    void Start(SoundCue cue)
    {
        MixerVoice? oldest = null, oldestOfClip = null;
        int effects = 0, ofClip = 0;
        foreach (var voice in voices)
        {
            if (voice.Source is not null || voice.IsReleased) continue;

            effects++;
            oldest ??= voice;
            if (voice.Clip != cue.Clip) continue;
            if (voice.SecondsPlayed < RepeatGuardSeconds) return;

            ofClip++;
            oldestOfClip ??= voice;
        }
        if (ofClip >= MaxOfOneClip) oldestOfClip!.IsReleased = true;
        else if (effects >= MaxEffects) oldest!.IsReleased = true;

        Prepare(cue.Clip);
        float rate = cue.Clip.Length < VariedBelowSeconds ? 1 + PitchVariety * (variety.NextSingle() - 0.5f) : 1;
        voices.Add(new MixerVoice(cue.Clip, 0, cue.Volume) { Rate = rate });
    }
}
