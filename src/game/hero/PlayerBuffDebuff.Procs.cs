/*
 * Decides when the perks' own effects begin, using the hero's health for the frenzies and random
 * timers for the mark and the ice. The frenzy flags are worked out afresh on each update, while
 * the other two restart their timer at each proc and are updated only while their perk is on.
 */
namespace Zephyrun;

// The perks that act without being asked: the frenzies, the gold mark and the spinning ice.
public sealed partial class PlayerBuffDebuff
{
    /// <summary>
    /// A factor on the cooldown, not seconds: a cooldown of 10 gives waits from 10 to 15.
    /// </summary>
    const float LongestMarkDelay = 1.5f;

    public required Template spinningIce;
    public required Interval spinningIceProcTime;

    public bool isLowLifeFrenzy, isBloodPowderFrenzy;
    public float markGoldProcTimer, spinningIceProcTimer;
    public SceneObject? spinningIceDummy;

    readonly EffectSlot frenzyBuffObject = new();

    void UpdateFrenzy()
    {
        isLowLifeFrenzy = Perks.isLowLifeRage && Hero.HpShare <= Perks.lowLifeRageHpPercentage;
        isBloodPowderFrenzy = Perks.isBloodPowder && Hero.HpShare >= Perks.bloodPowderMinHealthPercentage;

        // One effect serves both, so a hit that ends one frenzy and starts the other leaves none behind.
        if (!isLowLifeFrenzy && !isBloodPowderFrenzy) frenzyBuffObject.Hide();
        else if (!frenzyBuffObject.IsShown) frenzyBuffObject.Show(Hero.frenzyFX?.SpawnOn(Hero.frenzyFXPosition));
    }

    void UpdateMarkGold()
    {
        if (!Time.RanOut(ref markGoldProcTimer)) return;
        // The timer restarts before the enemies are counted, so a proc with nobody to mark is
        // spent and the full wait begins again.
        markGoldProcTimer = Rng.Range(Perks.markGoldCooldown, Perks.markGoldCooldown * LongestMarkDelay);
        var enemies = Get<EnemyStack>().enemies;
        if (enemies.Count == 0) Log.Write("Can't mark enemies is null");
        else Rng.Pick(enemies).Status.ApplyDebuff(EnemyBuffDebuff.Debuffs.MarkGold);
    }

    void UpdateSpinningIce()
    {
        // The timer is not touched while a spinner exists, so the wait set below starts to run
        // only once that spinner is gone.
        if (spinningIceDummy.Exists() || !Time.RanOut(ref spinningIceProcTimer)) return;
        spinningIceProcTimer = Rng.Range(spinningIceProcTime);
        spinningIceDummy = spinningIce.SpawnAt(Object);
        var spinner = spinningIceDummy.Get<Spinner>();
        // Worked out once at the spawn: hero damage of 20 and a perk value of 0.5 give 10, and
        // later changes to the hero's damage do not reach this spinner.
        spinner.damage = Hero.damage * Perks.spinningIceDamage;
        spinner.speed = Perks.spinningIceSpeed;
        spinner.scale = Perks.spinningIceScale;
        spinner.lifetime = Perks.spinningIceLifetime;
    }
}
