namespace Zephyrun.Playtest;

/// <summary>
/// Watches one fight for lulls: stretches in which an enemy can be shot and none of the hero's shots lands. A lull is
/// what a player meets as a meter that reads "DPS : -" while something is still alive.
/// </summary>
sealed class Lulls
{
    /// <summary>The gun's own pauses, to reload and to settle after a landing, last up to this; a lull counts beyond it.</summary>
    public const float Grace = 2;

    const int GraceFrames = (int)(Grace * Time.FramesPerSecond);

    int fightFrames, lullFrames, stalledFrames, longestFrames, lastCombo;
    string? moment;

    public float FightSeconds => fightFrames * Time.Step;

    /// <summary>The time spent in lulls beyond the <see cref="Grace"/>.</summary>
    public float StalledSeconds => stalledFrames * Time.Step;

    public float LongestSeconds => longestFrames * Time.Step;

    /// <summary>Where everyone stood as the longest lull outgrew the grace.</summary>
    public string? Worst { get; private set; }

    /// <summary>Is called after every frame.</summary>
    public void Watch()
    {
        if (Time.Scale == 0 || Scene.Find<Portal>() is not { isPortalActive: false } || test.Hero is not { isDead: false } hero) return;

        fightFrames++;
        var combo = Scene.Find<ComboCounter>()?.combo ?? 0;
        var isHit = combo > 0 && combo != lastCombo;
        lastCombo = combo;
        lullFrames = isHit || !Scene.All<enemy>().Any(static foe => foe.IsTargetable) ? 0 : lullFrames + 1;

        if (lullFrames > GraceFrames) stalledFrames++;
        if (lullFrames == GraceFrames + 1) moment = Describe(hero);
        if (lullFrames > longestFrames) (longestFrames, Worst) = (lullFrames, lullFrames > GraceFrames ? moment : null);
    }

    static string Describe(test hero)
    {
        var origin = Scene.Get<Blueprint>().Position;
        return $"hero at {Names.Place(hero.Position - origin)}; {Names.Enemies(origin)}";
    }
}
