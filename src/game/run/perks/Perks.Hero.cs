/*
 * Applies chosen perks to the hero. Take first removes what a perk supersedes, then ApplyPerk
 * either heals on the spot or records the perk and refreshes the totals. PushIntoHero copies those
 * totals into the hero's own fields and buffs, which stay as they are until it runs again.
 */
namespace Zephyrun;

// Where the perks meet the hero and the player.
public sealed partial class Perks
{
    public Template? perkChoiceUI;

    test Hero => Get<test>();

    public void ShowPerkChoiceUI() => ShowPerkChoiceUIPredicted(0, 0, 0);

    /// <summary>Opens a choice whose three rarities have been rolled already.</summary>
    public void ShowPerkChoiceUIPredicted(float perk1GradeValue, float perk2GradeValue, float perk3GradeValue) =>
        CanvasUI.Open(perkChoiceUI!).Get<PerkChoice>().predictedRandom = [perk1GradeValue, perk2GradeValue, perk3GradeValue];

    public void ApplyPerk(Perk choosedPerk)
    {
        // Returning here keeps the perk out of choosedPerks. An addHp of 0.3 at 200 full health
        // heals 60.
        if (choosedPerk.id == PerkId.Heal)
        {
            Hero.Vampiric(choosedPerk.addHp * Hero.FullHp, HealType.Effect);
            return;
        }

        choosedPerk.isLearned = true;
        choosedPerks.Add(choosedPerk);
        ApplyPerksEffect();
        if (choosedPerk.id != PerkId.MaxHp) return;
        Hero.UpdateHealthBarMaxHp();
        // addMaxHp is the total, so the refresh must come first. With 0.2 held and 0.1 added, 100
        // maxHp gives a heal of 30.
        Hero.Vampiric(addMaxHp * Hero.maxHp, HealType.Effect);
    }

    /// <summary>Takes a perk in place of those that it supersedes.</summary>
    public void Take(Perk perk)
    {
        if (perk.deleteIDList.Length > 0) DeletePerkByList(perk.deleteIDList);
        ApplyPerk(perk);
    }

    protected override void OnStart()
    {
        // The reset comes before the choice, so that it cannot wipe a perk picked there.
        ResetPerks();
        if (TimelessTransponder.Current.Talents.isExtraPerkOnStart) ShowPerkChoiceUI();
    }

    void PushIntoHero()
    {
        var hero = Hero;
        (hero.perkDamage, hero.perkCritChance, hero.perkCritDamage) = (damage, critChance, critDamage);
        (hero.perkDodge, hero.perkHp) = (dodge, addMaxHp);
        // Only the clearing happens here; while the perk is held, the hero's present chance is
        // left alone.
        if (!isMarkCrit) hero.perkMarkCritChance = 0;
        hero.Buffs.RefreshAttackSpeed();
        hero.Buffs.reflectingShell.cooldownTime = reflectingShellCooldown;
        hero.Buffs.berserkCooldownTime = berserkCooldown;
    }
}
