namespace Zephyrun.Platform;

/// <summary>Plays one clip that can be steered: looped, faded, moved about in and stopped. It runs on unscaled time.</summary>
public sealed class AudioSource : Component
{
    bool isPlayed;
    float startedAt;

    /// <summary>Giving the source another clip stops it.</summary>
    public Clip? Clip
    {
        get;
        set
        {
            if (field != value) Stop();
            field = value;
        }
    }

    public float Volume { get; set; } = 1;
    public bool Loops { get; set; }
    public bool PlaysOnStart { get; init; }

    /// <summary>Silent while the game is stopped, as the hum of a machine should be.</summary>
    public bool HushesInPause { get; init; }

    public bool IsPlaying => isPlayed && Clip is not null && (Loops || Time.RealNow - startedAt < Clip.Length);

    /// <summary>The play position in seconds; 0 when nothing plays.</summary>
    public float PlayTime
    {
        get => IsPlaying ? (Time.RealNow - startedAt) % Clip!.Length : 0;
        set
        {
            startedAt = Time.RealNow - value;
            Take++;
        }
    }

    /// <summary>Counts the jumps of the play position, so that a mixer knows when to start afresh.</summary>
    internal int Take { get; private set; }

    internal float HeardVolume => HushesInPause && Time.Scale == 0 ? 0 : Volume;

    /// <summary>Plays the clip from its beginning.</summary>
    public void Play()
    {
        if (!isPlayed) Sound.List.Add(this);
        isPlayed = true;
        PlayTime = 0;
    }

    public void Stop()
    {
        if (isPlayed) Sound.List.Remove(this);
        isPlayed = false;
    }

    /// <summary>Plays a clip once at this source's volume, on top of whatever else it plays.</summary>
    public void PlayOnce(Clip? clip) => Sound.Play(clip, Volume);

    protected internal override void OnStart()
    {
        if (PlaysOnStart) Play();
    }

    protected internal override void OnDisable() => Stop();
}
