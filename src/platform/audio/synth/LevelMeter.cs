namespace Zephyrun.Platform;

/// <summary>
/// Hears a sound a stretch at a time and keeps the strength of its loudest moment, with treble counting for more and
/// deep bass for less.
/// </summary>
struct LevelMeter()
{
    const float PresenceCutoff = 1800, BassCutoff = 110;

    /// <summary>The ear judges loudness over about this many seconds.</summary>
    const float ListeningWindow = 0.12f;

    SoundFilter presence = new(PresenceCutoff), bass = new(BassCutoff);
    float power, loudest;

    public readonly float Level => MathF.Sqrt(loudest);

    public void Hear(ReadOnlySpan<float> samples)
    {
        foreach (float sample in samples)
        {
            float body = bass.Pass(sample).High, treble = presence.Pass(sample).High;
            power += (body * body + 3 * treble * treble - power) / (ListeningWindow * Clip.SampleRate);
            loudest = MathF.Max(loudest, power);
        }
    }
}
