/*
 * Holds the debuffs of one enemy and drives them frame by frame. A hit calls PutDebuffOnEnemy,
 * which checks the hero's perks and gear and goes through ApplyDebuff to the method that starts or
 * refreshes each effect. OnFrame then counts the timers down and removes what has run out.
 */
namespace Zephyrun;

/// <summary>All that ails one enemy: salt, chill, embers, a bounty, poison and frost.</summary>
public sealed partial class EnemyBuffDebuff : Component
{
    public enum Debuffs { SaltedBullets, ChillingBullets, VolcanicBullets, MarkGold, Poison, Freeze }

    enemy Self => field ??= Get<enemy>();
    test Hero => Self.player;
    Perks Perks => Hero.Perks;
    ItemPerks Gear => Hero.ItemPerks;
    aimToObject Aim => field ??= Hero.Get<aimToObject>();

    bool IsAimedAt => Aim.enmy == Self;

    /// <summary>Leaves behind whatever a hit of the hero's gun carries.</summary>
    public void PutDebuffOnEnemy()
    {
        if (Gear.isBlasterSaltedBullets) ApplyDebuff(Debuffs.SaltedBullets);
        if (Perks.isChillingBullets) ApplyDebuff(Debuffs.ChillingBullets);
        if (Perks.isVolcanicBullets) ApplyDebuff(Debuffs.VolcanicBullets);
        // Poison goes through its own method, which stores dose, duration and tick time before it
        // calls ApplyDebuff; the bare debuff would start with whatever those fields held.
        if (Perks.isPoisonBullets) Poison(Perks.poisonBulletsDamage, Perks.poisonBulletsDuration, Perks.poisonBulletsTickTime);
    }

    /// <summary>Starts an effect, or refreshes it.</summary>
    public void ApplyDebuff(Debuffs debuff)
    {
        switch (debuff)
        {
            case Debuffs.SaltedBullets: AddSalt(); break;
            case Debuffs.ChillingBullets: Chill(); break;
            case Debuffs.VolcanicBullets: AddEmber(); break;
            case Debuffs.MarkGold: MarkGold(); break;
            case Debuffs.Poison: StartPoison(); break;
            case Debuffs.Freeze: Freeze(); break;
        }
    }

    /// <summary>
    /// Removing poison also takes this enemy off the portal's count, on which strong poison
    /// depends. Effects that are not active make these calls harmless, so no check is needed first.
    /// </summary>
    public void MasterDead()
    {
        RemoveSalted();
        RemoveVolcanic();
        RemovePoison();
        RemoveMarkGold();
    }

    protected override void OnFrame()
    {
        if (RunsOut(isSaltedBullets, ref saltedBulletsTimer)) RemoveSalted();
        if (RunsOut(isChillingBullets, ref chillingBulletsTimer)) RemoveChill();
        UpdateRangeMarkers();
        if (isSaltedBullets && Gear.isBlasterSaltedBullets && !IsAimedAt) RemoveSalted();
        if (RunsOut(isVolcanicBullets, ref volcanicBulletsTimer)) RemoveVolcanic();
        if (isVolcanicBullets && Perks.isVolcanicBullets && !IsAimedAt) RemoveVolcanic();
        if (RunsOut(isMarkGold, ref markGoldTimer)) RemoveMarkGold();
        // The chance is one value on the hero, so only the enemy aimed at may write it; otherwise
        // every unmarked enemy would set it back to 0.
        if (Perks.isMarkCrit && IsAimedAt) Hero.perkMarkCritChance = isMarkGold ? Perks.markCritChance : 0;
        if (isPoison) UpdatePoison();
        if (RunsOut(isFreeze, ref freezeTimer)) RemoveFreeze();
    }

    /// <summary>
    /// An inactive effect's timer is left untouched, because the &amp;&amp; stops before the
    /// subtraction. With 0.01 left and a frame of 0.02, the timer falls to -0.01 and the effect
    /// ends in that frame.
    /// </summary>
    static bool RunsOut(bool isActive, ref float timer) => isActive && (timer -= Time.Delta) <= 0;
}
