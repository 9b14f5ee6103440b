namespace Zephyrun.Platform;

/// <summary>The current world's sound.</summary>
public static class Sound
{
    public static SoundList List => World.Current.Service<SoundList>();

    /// <summary>Plays a clip once, to its end, whatever becomes of the caller. No clip, no sound.</summary>
    public static void Play(Clip? clip, float volume = 1)
    {
        if (clip is not null) List.Add(new SoundCue(clip, volume));
    }

    /// <summary>The same recipe, of which every copy is heard as it appears.</summary>
    public static Template WithSound(this Template template, Clip clip) =>
        template.Variant(template.Name, copy => copy.Add(new SoundOnStart(clip)));

    sealed class SoundOnStart(Clip clip) : Component
    {
        protected internal override void OnStart() => Play(clip);
    }
}
