/*
 * Works out the damage of one hit from the hero's perks, equipment and state and from the enemy's
 * traits. Apply measures the distance, sums the shares that three helpers return, and turns them
 * into damage in one step, so that they add up and do not compound. Only the ricochet and
 * reflection perks multiply the finished sum. Nothing is stored between calls.
 */
namespace Zephyrun;

/// <summary>What perks and equipment add to a hit of the gun. Each bonus is a share of the plain hit, not of the total.</summary>
public static class DamageBonuses
{
    const float CloseRange = 20;

    public static float Apply(float dmg, test hero, enemy foe, bullet? shot)
    {
        var distance = Vector2.Distance(hero.Position, foe.Position);
        var shares = FromPerks(hero, distance) + FromHeroState(hero) + FromTarget(hero, foe, distance);
        var flat = If(foe.isEnemyAmpliefiedDamage, foe.enemyAmpliefiedDamage);
        // With dmg 10, shares of 0.15 and 0.2 and no flat bonus this gives 13.5, or 23.5 with the
        // boss flag set, since the doubling leaves the shares alone.
        var total = dmg * (foe.isBoss1AmplifiedDamage ? 2 : 1) + dmg * shares + flat;

        var perks = hero.Perks;
        // A null shot matches neither pattern, so a hit without a bullet skips both multipliers.
        if (perks.isRicochet && shot is { ricochetTargets: <= 1 }) total *= perks.ricochetDamage;
        if (perks.isReflectBullets && shot is { reflectNumber: <= 1 })
        {
            // A reflectNumber of 1 applies the factor once and 0 applies it twice: 0.8 gives 0.8
            // or 0.64.
            total *= MathF.Pow(perks.reflectBulletsDamage, 2 - shot.reflectNumber);
        }

        return total;
    }

    static float FromPerks(test hero, float distance)
    {
        var (perks, life) = (hero.Perks, hero.HpShare);
        // These perks hold whole multipliers, so 1 is taken off to leave the share: 1.25 adds
        // 0.25.
        return If(perks.isAddDamage, hero.perkDamage - 1)
            + If(perks.isMultishot, perks.multishotDamage - 1)
            + If(perks.isSpeedingBullets, perks.speedingBulletsMaxDamage - 1)
            + If(perks.isPointBlank && distance < perks.pointBlankMaxRange, perks.pointBlankMaxDamage - 1)
            + If(perks.isBloodPowder && life >= perks.bloodPowderMinHealthPercentage, perks.bloodPowderMaxDamage - 1)
            + If(perks.isLowLifeRage && life <= perks.lowLifeRageHpPercentage, perks.lowLifeRageDamage - 1)
            + If(perks.isBerserk && hero.isBerserk, perks.berserkDamage - 1);
    }

    static float FromHeroState(test hero)
    {
        var (items, life) = (hero.ItemPerks, hero.HpShare);
        // The second helmet or boots perk replaces the first with a wider range of life, so owning
        // both still adds 0.2 once.
        return If(items.isSniperTurretStance && hero.speed == 0, 0.15f)
            + If(items.isHelmet3Perk2 ? life <= 0.3f : items.isHelmet3Perk1 && life <= 0.2f, 0.2f)
            + If(items.isBoots2Perk2 ? life >= 0.8f : items.isBoots2Perk1 && life >= 1, 0.2f)
            + If(items.isBlasterBerserk && life <= 0.5f, 0.2f)
            + If(items.isArmour2Perk2 && hero.isDamageTillRoomDone, 0.15f)
            + If(items.isArmour1Perk2 && hero.isShieldNotBrokenDamageTillRoomDone, 0.1f)
            + If(items.isHelmet2Perk1 && hero.isTotalDamageTakenDamageTillRoomDone, 0.2f);
    }

    // The dog tag pays twice against an enemy that is both a ground and a melee enemy.
    static float FromTarget(test hero, enemy foe, float distance)
    {
        var items = hero.ItemPerks;
        return If(items.isSniperLongRangeDamage && distance > hero.Perks.speedingBulletsMaxRange, 0.1f)
            + If(items.isMachinegunCloseRangeDamage && distance < CloseRange, 0.1f)
            + If(items.isDogtagDamageToGround && foe.isGround, 0.05f)
            + If(items.isDogtagDamageToGround && foe.isMelee, 0.05f)
            + If(items.isBulletDamageToFlying && foe.isFlying, 0.05f)
            + If(items.isShurikenDamageToBoss && foe.isBoss, 0.05f)
            + If(items.isBoots1Perk1 && foe.Status.isPoison, 0.2f)
            + If(items.isBoots1Perk2 && foe.Status.isFreeze, 0.2f)
            + If(items.isBoots3Perk2 && foe.hp / foe.maxHp <= 0.5f, 0.2f);
    }

    static float If(bool applies, float share) => applies ? share : 0;
}
