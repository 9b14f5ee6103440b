namespace Zephyrun.Platform;

/// <summary>How far an effect stands out. Every clip is brought to one of these levels, whatever its patch adds up to.</summary>
public enum Loudness
{
    /// <summary>Barely there: footsteps, hums.</summary>
    Faint,

    /// <summary>Heard several times a second: shots, hits, coins.</summary>
    Quiet,

    Normal,

    /// <summary>Rare and important: explosions, fanfares, a boss's blow.</summary>
    Loud,
}
