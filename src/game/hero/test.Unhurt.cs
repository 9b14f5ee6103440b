namespace Zephyrun;

// A hero kept unhurt while the game is measured. Its hp stays full, so that it never dies, but the rules that depend on how
// hurt it is go by the hp that it would have had, or a measurement would wear the full-health bonuses all the time.
public sealed partial class test
{
    /// <summary>The hp that an unhurt hero would have had; null for a hero that takes its hits.</summary>
    float? woundedHp;

    /// <summary>Whether it is kept unhurt.</summary>
    public bool IsUnhurt => woundedHp is not null;

    /// <summary>The hp by which the rules that depend on health go: hits lower it and heals raise it.</summary>
    public float Health
    {
        get => woundedHp ?? hp;
        private set
        {
            if (woundedHp is null) hp = value;

            // A hit that would have killed it counts as a death and the free revive.
            else woundedHp = value > 0 ? value : FullHp * FreeReviveShare;
        }
    }

    /// <summary>Keeps the hp full from now on, and counts hits and heals on the hp that the hero would have had.</summary>
    public void KeepUnhurt()
    {
        woundedHp ??= hp;
        hp = FullHp;
    }
}
