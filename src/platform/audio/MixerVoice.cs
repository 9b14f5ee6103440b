namespace Zephyrun.Platform;

/// <summary>One clip on its way through the <see cref="Mixer"/>.</summary>
sealed class MixerVoice(Clip clip, float startSeconds, float volume)
{
    /// <summary>The most that the volume changes in one sample: a jump would click.</summary>
    const float Slew = 1 / (0.015f * Clip.SampleRate);

    /// <summary>A source that is stopped, as music is by a change of scene, takes longer to die away.</summary>
    const float StopSlew = 1 / (0.4f * Clip.SampleRate);

    double position = (double)startSeconds * Clip.SampleRate;
    float gain = startSeconds > 0 ? 0 : volume;
    Playhead head;

    public Clip Clip => clip;
    public float Volume { get; set; } = volume;
    public float Rate { get; init; } = 1;
    public bool Loops { get; set; }

    /// <summary>The source that steers it, and which of that source's plays it is; none for an effect played once.</summary>
    public AudioSource? Source { get; init; }

    public int Take { get; init; }

    /// <summary>Set to fade it out and end it.</summary>
    public bool IsReleased { get; set; }

    public bool IsFinished { get; private set; }
    public float SecondsPlayed => (float)(position / Clip.SampleRate);

    public void AddTo(Span<float> stereo)
    {
        if (!clip.IsRendered)
        {
            // It starts once its samples are there, and then swells in.
            IsFinished = IsReleased;
            if (Source is not null) gain = 0;
            return;
        }

        var samples = clip.Kept;
        int last = clip.Channels - 1, frames = samples.Frames;
        float target = IsReleased ? 0 : Volume, slew = IsReleased && Source is not null ? StopSlew : Slew;
        for (int i = 0; i < stereo.Length; i += 2, position += Rate)
        {
            if (Loops && position >= frames) position %= frames;
            gain += Math.Clamp(target - gain, -slew, slew);
            IsFinished = position >= frames || (IsReleased && gain == 0);
            if (IsFinished) return;

            head.MoveTo(samples, (int)position);
            float between = (float)(position - (int)position);
            stereo[i] += gain * float.Lerp(head.Now(0), head.Next(0), between);
            stereo[i + 1] += gain * float.Lerp(head.Now(last), head.Next(last), between);
        }
    }
}
