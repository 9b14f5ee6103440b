namespace Zephyrun.Playtest;

/// <summary>
/// Watches one fight for lulls: stretches in which an enemy can be shot and none of the hero's shots lands. A lull is
/// what a player meets as a meter that reads "DPS : -" while something is still alive.
/// </summary>
sealed class Lulls
{
    /// <summary>No player calls a lull of a second or two a stall, even when the gun has all the while been firing.</summary>
    const float LeastGrace = 2;

    /// <summary>The cause of a lull in which nothing alive could be shot.</summary>
    const string Unshootable = "unshootable";

    int fightFrames, lullFrames, longestFrames, lastCombo, unshootableFrames;
    string? moment;

    public float FightSeconds => fightFrames * Time.Step;

    /// <summary>The time that lulls lasted beyond their grace, by what the gun's target was doing.</summary>
    public Dictionary<string, int> Stalled { get; } = [];

    public float StalledSeconds => Stalled.Values.Sum() * Time.Step;

    public float LongestSeconds => longestFrames * Time.Step;

    /// <summary>The time in lulls, within their grace or beyond it, in which no live enemy could be shot.</summary>
    public float UnshootableSeconds => unshootableFrames * Time.Step;

    /// <summary>Where everyone stood as the longest lull outlasted its grace.</summary>
    public string? Worst { get; private set; }

    /// <summary>Is called after every frame.</summary>
    public void Watch()
    {
        if (Time.Scale == 0 || Scene.Find<Portal>() is not { isPortalActive: false } || test.Hero is not { isDead: false } hero) return;

        fightFrames++;
        var combo = Scene.Find<ComboCounter>()?.combo ?? 0;
        var isHit = combo > 0 && combo != lastCombo;
        lastCombo = combo;
        var (isAlive, isShootable) = (false, false);
        foreach (var foe in Scene.All<enemy>())
        {
            isAlive |= foe.hp > 0;
            isShootable |= foe.hp > 0 && foe.IsTargetable;
        }

        // While all that lives is out of the gun's reach, arriving, hidden or untouchable, the meter reads no damage all
        // the same, so such a frame lengthens the lull.
        lullFrames = isHit || !isAlive ? 0 : lullFrames + 1;
        if (lullFrames > 0 && !isShootable) unshootableFrames++;

        var grace = GraceFrames(hero.Get<autofire>());
        var cause = isShootable ? Cause(hero) : Unshootable;
        if (lullFrames > grace) Stalled[cause] = Stalled.GetValueOrDefault(cause) + 1;
        if (lullFrames == grace + 1) moment = $"{cause}; {Describe(hero)}";
        if (lullFrames > longestFrames) (longestFrames, Worst) = (lullFrames, lullFrames > grace ? moment : null);
    }

    /// <summary>
    /// How long a lull lasts before it counts: two seconds, or the longest that the gun goes without a hit when every
    /// shot lands, a reload and the wait for the next shot, if that is longer.
    /// </summary>
    static int GraceFrames(autofire gun) =>
        (int)(Math.Max(LeastGrace, gun.reloadingTime + gun.delayAfterLanding + gun.Interval) * Time.FramesPerSecond);

    /// <summary>Why the gun is not hitting: its target is out of sight, behind scenery, or neither, so that it misses.</summary>
    static string Cause(test hero)
    {
        var gun = hero.Get<autofire>();
        if (gun.enemy is not { IsTargetable: true } target) return "no target";
        if (!target.sa.IsOnScreen) return "off screen";
        if (gun.isReloading || !gun.isLanded) return "reloading";
        if (IsBlocked(gun.pelvis.Position)) return "behind cover";

        // The gun judges its line from the hip, but its shots leave the muzzle, and may clip a corner on the way.
        return IsBlocked(gun.gunhole.Position) ? "shots clip cover" : "in sight";

        bool IsBlocked(Vector2 from) =>
            Physics.Linecast(from, target.targetPos, ~hero.Get<EnemyStack>().layerMask) is { } hit && hit.Collider.Object != target.Object;
    }

    static string Describe(test hero)
    {
        var origin = Scene.Get<Blueprint>().Position;
        return $"hero at {Names.Place(hero.Position - origin)}; {Names.Enemies(origin)}";
    }
}
