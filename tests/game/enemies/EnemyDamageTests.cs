/*
 * Measures how much hp a hit of 10 takes from an enemy under the perks, items and states that
 * change damage. A Sparring bout supplies the hero and the foe; each test sets their fields, and
 * Loss strikes and returns the difference in hp. The Bonuses table feeds two theories through
 * LossWith, which puts both fighters into a neutral state and then lets the row arrange its bonus.
 * That order matters, since a row overrides parts of the neutral state.
 */
namespace Zephyrun.Tests;

public sealed class EnemyDamageTests
{
    /// <summary>
    /// Each test case gets a bout of its own, since xUnit makes a new instance for each. The
    /// distance of 19.9 still earns the close-range bonus, which is gone at 20.1.
    /// </summary>
    readonly Sparring bout = new("dummy", distance: 19.9f);

    /// <summary>
    /// A critical chance of -1 lies below what a roll can give, and the spread is off, so each loss
    /// can be foretold exactly. The weapon factor of 1.5 shows whether a hit takes it into account.
    /// </summary>
    public EnemyDamageTests() =>
        (bout.Hero.critChance, bout.Hero.isSpreadedDamage, bout.Foe.weaponMultiplier) = (-1, false, 1.5f);

    [Fact]
    public void Bonuses_are_shares_of_the_plain_hit_and_skill_hits_get_none()
    {
        (bout.Hero.Perks.isAddDamage, bout.Hero.perkDamage) = (true, 1.5f);
        bout.Hero.ItemPerks.isMachinegunCloseRangeDamage = true;

        // The plain hit is 10 times 1.5 = 15. The perk adds half of that, 7.5, and the close range
        // a tenth, 1.5, which makes 24; multiplied one upon the other they would give 24.75. The
        // skill hit stays at 10, without even the weapon factor.
        Assert.Equal(24, Loss(isSkill: false), 3);
        Assert.Equal(10, Loss(isSkill: true), 3);
        bout.StandOff(20.1f);
        // Out of close range the tenth is gone, which leaves 15 + 7.5.
        Assert.Equal(22.5f, Loss(isSkill: false), 3);
    }

    [Fact]
    public void A_critical_hit_shows_what_it_dealt()
    {
        (bout.Hero.critChance, bout.Hero.critDamageMultiplier, bout.Hero.perkDamage) = (1, 2, 1.5f);

        // This is 10 times the critical 2. The 1.5 of the perk and the 1.5 of the weapon stay out
        // of a skill hit.
        Assert.Equal(20, Loss(isSkill: true), 3);
        Assert.Equal("20", damagePopup.Shown.First());
    }

    [Theory]
    [InlineData(false, 300, "K.O.")]
    [InlineData(true, 50, "X5!!1")]
    public void A_one_shot_kills_outright_but_only_quintuples_against_a_boss(bool isBoss, float loss, string word)
    {
        (bout.Hero.Perks.isOneShot, bout.Hero.Perks.oneShotChance, bout.Hero.isOneShotPossible) = (true, 2, true);
        (bout.Foe.isBoss, bout.Foe.hp) = (isBoss, 300);

        // A chance of 2 exceeds what a roll can give, so the one shot comes every time. The common
        // enemy loses all of its 300 hp, the boss 5 times 10 = 50.
        Assert.Equal(loss, Loss(isSkill: true), 3);
        Assert.Equal(word, damagePopup.Shown.First());
        // The cooldown has to start in both cases, whether the enemy died or not.
        Assert.Equal(bout.Hero.oneShotCD, bout.Hero.oneShotTimer);
    }

    // What a hit of 10 takes away once one perk of an item or of the run holds, with the weapon factor at 1.
    static readonly Dictionary<string, (Action<test, enemy> Arrange, float Loss)> Bonuses = new()
    {
        ["nothing"] = ((_, _) => { }, 10),
        ["turret stance, still"] = ((hero, _) => (hero.ItemPerks.isSniperTurretStance, hero.speed) = (true, 0), 11.5f),
        ["turret stance, moving"] = ((hero, _) => (hero.ItemPerks.isSniperTurretStance, hero.speed) = (true, 1), 10),
        ["berserk glasses at a fifth"] = ((hero, _) => (hero.ItemPerks.isHelmet3Perk1, hero.hp) = (true, 200), 12),
        ["berserk glasses above a fifth"] = ((hero, _) => (hero.ItemPerks.isHelmet3Perk1, hero.hp) = (true, 210), 10),
        ["berserk glasses opened, at 30%"] = ((hero, _) => (hero.ItemPerks.isHelmet3Perk2, hero.hp) = (true, 300), 12),
        ["berserk glasses opened, above 30%"] = ((hero, _) => (hero.ItemPerks.isHelmet3Perk2, hero.hp) = (true, 310), 10),
        ["combat boots, full"] = ((hero, _) => (hero.ItemPerks.isBoots2Perk1, hero.hp) = (true, 1000), 12),
        ["combat boots, scratched"] = ((hero, _) => (hero.ItemPerks.isBoots2Perk1, hero.hp) = (true, 990), 10),
        ["combat boots opened, at 80%"] = ((hero, _) => (hero.ItemPerks.isBoots2Perk2, hero.hp) = (true, 800), 12),
        ["combat boots opened, below 80%"] = ((hero, _) => (hero.ItemPerks.isBoots2Perk2, hero.hp) = (true, 790), 10),
        ["blaster at half"] = ((hero, _) => (hero.ItemPerks.isBlasterBerserk, hero.hp) = (true, 500), 12),
        ["blaster above half"] = ((hero, _) => (hero.ItemPerks.isBlasterBerserk, hero.hp) = (true, 510), 10),
        ["plate after a room at full"] = ((hero, _) => (hero.ItemPerks.isArmour2Perk2, hero.isDamageTillRoomDone) = (true, true), 11.5f),
        ["vest with its shield whole"] = ((hero, _) => (hero.ItemPerks.isArmour1Perk2, hero.isShieldNotBrokenDamageTillRoomDone) = (true, true), 11),
        ["military helmet after a rough room"] = ((hero, _) => (hero.ItemPerks.isHelmet2Perk1, hero.isTotalDamageTakenDamageTillRoomDone) = (true, true), 12),
        ["machinegun up close"] = ((hero, _) => hero.ItemPerks.isMachinegunCloseRangeDamage = true, 11),
        ["rifle up close"] = ((hero, _) => (hero.ItemPerks.isSniperLongRangeDamage, hero.Perks.speedingBulletsMaxRange) = (true, 20), 10),
        ["rifle far off"] = ((hero, _) => (hero.ItemPerks.isSniperLongRangeDamage, hero.Perks.speedingBulletsMaxRange) = (true, 19), 11),
        ["dog tag on the ground"] = ((hero, foe) => (hero.ItemPerks.isDogtagDamageToGround, foe.isGround) = (true, true), 10.5f),
        ["dog tag on a ground melee enemy"] = ((hero, foe) => (hero.ItemPerks.isDogtagDamageToGround, foe.isGround, foe.isMelee) = (true, true, true), 11),
        ["talisman on a flyer"] = ((hero, foe) => (hero.ItemPerks.isBulletDamageToFlying, foe.isFlying) = (true, true), 10.5f),
        ["shuriken on a boss"] = ((hero, foe) => (hero.ItemPerks.isShurikenDamageToBoss, foe.isBoss) = (true, true), 10.5f),
        ["elemental boots on poison"] = ((hero, foe) => (hero.ItemPerks.isBoots1Perk1, foe.Status.isPoison) = (true, true), 12),
        ["elemental boots on ice"] = ((hero, foe) => (hero.ItemPerks.isBoots1Perk2, foe.Status.isFreeze) = (true, true), 12),
        ["rush boots on a half-dead enemy"] = ((hero, foe) => (hero.ItemPerks.isBoots3Perk2, foe.hp) = (true, foe.maxHp / 2), 12),
        ["rush boots on a healthier enemy"] = ((hero, foe) => (hero.ItemPerks.isBoots3Perk2, foe.hp) = (true, foe.maxHp * 0.51f), 10),
        ["first boss's doubling"] = ((_, foe) => foe.isBoss1AmplifiedDamage = true, 20),
        ["a flat mark"] = ((_, foe) => (foe.isEnemyAmpliefiedDamage, foe.enemyAmpliefiedDamage) = (true, 3), 13),
        ["multishot"] = ((hero, _) => (hero.Perks.isMultishot, hero.Perks.multishotDamage) = (true, 1.3f), 13),
        ["speeding bullets, at any range"] = ((hero, _) => (hero.Perks.isSpeedingBullets, hero.Perks.speedingBulletsMaxDamage) = (true, 1.4f), 14),
        ["point blank within range"] = ((hero, _) => (hero.Perks.isPointBlank, hero.Perks.pointBlankMaxRange, hero.Perks.pointBlankMaxDamage) = (true, 25, 1.5f), 15),
        ["point blank out of range"] = ((hero, _) => (hero.Perks.isPointBlank, hero.Perks.pointBlankMaxRange, hero.Perks.pointBlankMaxDamage) = (true, 19, 1.5f), 10),
        ["blood powder at its edge"] = ((hero, _) => (hero.Perks.isBloodPowder, hero.Perks.bloodPowderMinHealthPercentage, hero.Perks.bloodPowderMaxDamage, hero.hp) = (true, 0.5f, 1.2f, 500), 12),
        ["low-life rage at its edge"] = ((hero, _) => (hero.Perks.isLowLifeRage, hero.Perks.lowLifeRageHpPercentage, hero.Perks.lowLifeRageDamage, hero.hp) = (true, 0.5f, 1.2f, 500), 12),
        ["berserk perk, not raging"] = ((hero, _) => (hero.Perks.isBerserk, hero.Perks.berserkDamage) = (true, 1.5f), 10),
        ["berserk perk, raging"] = ((hero, _) => (hero.Perks.isBerserk, hero.Perks.berserkDamage, hero.isBerserk) = (true, 1.5f, true), 15),
    };

    /// <summary>
    /// Hands out the names alone, as the rows hold functions; the theories look up the rest in
    /// Bonuses. A row added there is run by both of them.
    /// </summary>
    public static TheoryData<string> BonusNames => new(Bonuses.Keys);

    [Theory]
    [MemberData(nameof(BonusNames))]
    public void Each_bonus_adds_its_share_of_the_hit(string perk) =>
        Assert.Equal(Bonuses[perk].Loss, LossWith(perk, isUnhurt: false), 3);

    // A hero kept unhurt for a measurement still earns each bonus by the hp that it would have had.
    [Theory]
    [MemberData(nameof(BonusNames))]
    public void An_unhurt_hero_earns_each_bonus_as_a_hurt_one_would(string perk) =>
        Assert.Equal(Bonuses[perk].Loss, LossWith(perk, isUnhurt: true), 3);

    /// <summary>
    /// Starts from values that meet none of the table's hp or speed conditions by themselves. The
    /// hero's 600 of 1000 hp lies below the 80% and the full health that the combat boots ask for,
    /// and above the half, the 30% and the fifth of the other rows. Speed 1 rules out the turret
    /// stance.
    /// </summary>
    float LossWith(string perk, bool isUnhurt)
    {
        (bout.Foe.weaponMultiplier, bout.Foe.hp, bout.Foe.maxHp) = (1, 1000, 1000);
        (bout.Foe.isGround, bout.Foe.isMelee, bout.Foe.isFlying, bout.Foe.isBoss) = (false, false, false, false);
        (bout.Hero.maxHp, bout.Hero.perkHp, bout.Hero.hp, bout.Hero.speed) = (1000, 0, 600, 1);
        bout.StandOff(19.9f);
        Bonuses[perk].Arrange(bout.Hero, bout.Foe);
        if (isUnhurt)
        {
            // Has to follow the row, whose hp it raises to full. With the blaster at half, the
            // hero goes from 500 to 1000 and the hit must still take 12; at 510 it must still take
            // 10.
            bout.Hero.KeepUnhurt();
            Assert.Equal(bout.Hero.FullHp, bout.Hero.hp);
        }

        return Loss(isSkill: false);
    }

    // A bullet that has bounced off no more than one enemy, or off walls no more than once, scales the whole sum.
    [Theory]
    [InlineData(0, 99, 5)]
    [InlineData(1, 99, 5)]
    [InlineData(2, 99, 10)]
    [InlineData(99, 0, 2.5f)]
    [InlineData(99, 1, 5)]
    [InlineData(99, 2, 10)]
    public void A_ricochet_and_a_reflected_bullet_scale_the_total(int ricochets, int reflections, float loss)
    {
        var perks = bout.Hero.Perks;
        (perks.isRicochet, perks.ricochetDamage, perks.isReflectBullets, perks.reflectBulletsDamage) = (true, 0.5f, true, 0.5f);
        (bout.Foe.weaponMultiplier, bout.Foe.hp) = (1, 1000);
        // A reflectNumber of 0 halves the sum twice, 10 to 5 to 2.5, and 1 halves it once;
        // ricochetTargets halves it once at 0 and at 1 alike. The 99 keeps the other factor out,
        // so each row measures one of them.
        var shot = new bullet { ricochetTargets = ricochets, reflectNumber = reflections };

        Assert.Equal(loss, Loss(isSkill: false, shot), 3);
    }

    float Loss(bool isSkill, bullet? shot = null)
    {
        // The damage stays on the foe, so a second call in the same test starts from less hp. A
        // test that needs a certain hp has to set it before the call.
        var before = bout.Foe.hp;
        bout.Foe.TakeDamage(10, isSkill, shot, canBlink: true);
        return before - bout.Foe.hp;
    }
}
