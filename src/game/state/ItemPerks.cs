/*
 * Turns the six worn items into perk flags and applies the dodge perks to the hero. OnStart has
 * GetItemStats read the slots from the game state, and Grant matches each item's id to a pair of
 * flags that its grade may open. Only then does OnStart read the helmet and armour flags, so the
 * collection has to come first. The other flags are only set here, for other code to read.
 */
namespace Zephyrun;

/// <summary>
/// The perks of what the hero wears, as flags that the fight's rules read. They are taken once, when the hero is created:
/// an item's first perk from grade 3, its second from grade 5.
/// </summary>
public sealed class ItemPerks : Component
{
    public const int FirstPerkGrade = 3, SecondPerkGrade = 5;

    /// <summary>
    /// Fractions, not percentages: 0.1 stands for 10%.
    /// </summary>
    const float LowLifeDodge = 0.1f, GreaterLowLifeDodge = 0.2f, ArmorDodge = 0.05f;

    public bool isBlasterSaltedBullets, isBlasterBerserk;
    public bool isMachinegunCloseRangeDamage, isSniperTurretStance;
    public bool isSniperLongRangeDamage, isMachinegunDisintegratingBelt;
    public bool isDogtagDamageToGround, isDogtagDefFromGround;
    public bool isBulletDamageToFlying, isBulletDefFromFlying;
    public bool isShurikenDamageToBoss, isShurikenDefFromBoss;
    public bool isMidasGlovesCoin1, isMidasGlovesCoin2;
    public bool isGinkgoGlovesScheme1, isGinkgoGlovesScheme2;
    public bool isShamrockGlovesItem1, isShamrockGlovesItem2;
    public bool isHelmetLowLifeDodge1, isHelmetLowLifeDodge2;
    public bool isHelmet2Perk1, isHelmet2Perk2;
    public bool isHelmet3Perk1, isHelmet3Perk2;
    public bool isArmour1Perk1, isArmour1Perk2;
    public bool isArmour2Perk1, isArmour2Perk2;
    public bool isArmour3Perk1, isArmour3Perk2;
    public bool isBoots1Perk1, isBoots1Perk2;
    public bool isBoots2Perk1, isBoots2Perk2;
    public bool isBoots3Perk1, isBoots3Perk2;

    protected override void OnStart()
    {
        GetItemStats();

        var hero = Get<test>();
        // Assigned, not added: a SuppressionHelmet of grade 4 gives 0.1, and one of grade 5 opens
        // both flags and gives 0.2, not 0.3.
        if (isHelmetLowLifeDodge1) hero.itemDodge = isHelmetLowLifeDodge2 ? GreaterLowLifeDodge : LowLifeDodge;
        // Added on top of the chance the hero already has, so running this step twice on one hero
        // would count the 0.05 twice.
        if (isArmour3Perk1) hero.dodgeChance += ArmorDodge;
    }

    /// <summary>
    /// Refreshes the flags only. The hero's dodge values are set in OnStart and do not follow a
    /// later call.
    /// </summary>
    public void GetItemStats()
    {
        // Without a game state the flags keep their present values, because this return comes
        // before Reset.
        if (TimelessTransponder.instance is not { } state) return;

        Reset();
        foreach (var item in state.GetSlotItemList()) Grant(item);
    }

    /// <summary>Clears the weapon's perks. The other slots only ever add theirs.</summary>
    public void Reset()
    {
        isBlasterSaltedBullets = isBlasterBerserk = false;
        isMachinegunCloseRangeDamage = isSniperTurretStance = false;
        isSniperLongRangeDamage = isMachinegunDisintegratingBelt = false;
    }

    /// <summary>
    /// The id alone picks the pair, whatever the flags are called: ChargeRifle opens
    /// isMachinegunDisintegratingBelt as its second perk. An id without a case opens nothing.
    /// </summary>
    void Grant(Item item)
    {
        switch (item.id)
        {
            case ItemId.Blaster: Open(ref isBlasterSaltedBullets, ref isBlasterBerserk); break;
            case ItemId.Machinegun: Open(ref isMachinegunCloseRangeDamage, ref isSniperTurretStance); break;
            case ItemId.ChargeRifle: Open(ref isSniperLongRangeDamage, ref isMachinegunDisintegratingBelt); break;
            case ItemId.Dogtag: Open(ref isDogtagDamageToGround, ref isDogtagDefFromGround); break;
            case ItemId.BulletTalisman: Open(ref isBulletDamageToFlying, ref isBulletDefFromFlying); break;
            case ItemId.Shuriken: Open(ref isShurikenDamageToBoss, ref isShurikenDefFromBoss); break;
            case ItemId.GreedGloves: Open(ref isMidasGlovesCoin1, ref isMidasGlovesCoin2); break;
            case ItemId.EngineerGloves: Open(ref isGinkgoGlovesScheme1, ref isGinkgoGlovesScheme2); break;
            case ItemId.TacticalGauntlet: Open(ref isShamrockGlovesItem1, ref isShamrockGlovesItem2); break;
            case ItemId.SuppressionHelmet: Open(ref isHelmetLowLifeDodge1, ref isHelmetLowLifeDodge2); break;
            case ItemId.MilitaryHelmet: Open(ref isHelmet2Perk1, ref isHelmet2Perk2); break;
            case ItemId.BerserkGlasses: Open(ref isHelmet3Perk1, ref isHelmet3Perk2); break;
            case ItemId.DeterrenceVest: Open(ref isArmour1Perk1, ref isArmour1Perk2); break;
            case ItemId.RegenerationPlate: Open(ref isArmour2Perk1, ref isArmour2Perk2); break;
            case ItemId.LightArmor: Open(ref isArmour3Perk1, ref isArmour3Perk2); break;
            case ItemId.ElementalBoots: Open(ref isBoots1Perk1, ref isBoots1Perk2); break;
            case ItemId.CombatBoots: Open(ref isBoots2Perk1, ref isBoots2Perk2); break;
            case ItemId.RushBoots: Open(ref isBoots3Perk1, ref isBoots3Perk2); break;
        }

        // Passing by ref lets one rule write to whichever two fields the case names.
        void Open(ref bool first, ref bool second)
        {
            // The |= can raise a flag but not lower it. Grade 4 sets the first and leaves the
            // second as it was; grade 5 sets both.
            first |= item.grade >= FirstPerkGrade;
            second |= item.grade >= SecondPerkGrade;
        }
    }
}
