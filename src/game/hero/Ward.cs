namespace Zephyrun;

/// <summary>The round of a protective buff: it lasts, cools down, waits a random while, and comes again by its perk.</summary>
public sealed class Ward
{
    public required Interval procTime;
    public float cooldownTime;

    public bool isActive, isOnCooldown, canProc = true;
    public float timer, cooldownTimer, procTimer;
    public readonly EffectSlot buffObject = new();

    /// <summary>Sets the time left. True when the ward was not up before.</summary>
    public bool Start(float duration)
    {
        timer = duration;
        if (isActive) return false;
        (isActive, canProc) = (true, false);
        return true;
    }

    public bool RanOut() => isActive && Time.RanOut(ref timer);

    public void End()
    {
        (isActive, timer) = (false, 0);
        (isOnCooldown, cooldownTimer) = (true, cooldownTime);
        buffObject.Hide();
    }

    public void CoolDown()
    {
        if (!isOnCooldown || !Time.RanOut(ref cooldownTimer)) return;
        (isOnCooldown, canProc) = (false, true);
        procTimer = Rng.Range(procTime);
    }

    /// <summary>A due proc is spent even on a ward that is up already; only the next cooldown's end allows another.</summary>
    public bool IsProcDue()
    {
        if (!canProc || !Time.RanOut(ref procTimer)) return false;
        canProc = false;
        return true;
    }
}
