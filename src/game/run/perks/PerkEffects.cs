using System.Reflection;

namespace Zephyrun;

/// <summary>Marks a sum that only the values drawn for a perk's stats feed. A value set on the perk itself goes nowhere.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class DrawnAttribute : Attribute;

/// <summary>
/// Every flag and value that a perk can have. A <see cref="Perk"/> holds its own share and <see cref="Perks"/> the sum
/// over the chosen ones, so a field declared here can be authored, is summed and can be read with no more ado.
/// Damages are factors, chances run from 0 to 1, percentages are shares of full health and times are seconds.
/// </summary>
public abstract class PerkEffects : Component
{
    static readonly FieldInfo[] Fields =
        typeof(PerkEffects).GetFields(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly);

    /// <summary>The fields that a perk's own values add to. The others take only what its stats draw.</summary>
    public static IReadOnlyList<FieldInfo> Summed { get; } =
        Array.FindAll(Fields, effect => !effect.IsDefined(typeof(DrawnAttribute)));

    // The hero's own numbers.
    public bool isAddDamage, isAddMaxHp;
    [Drawn] public float damage, critChance, critDamage, attackSpeed, dodge, addMaxHp;

    // The shape of a shot.
    public bool isMultishot, isAddDiagonalBullets, isRicochet, isReflectBullets, isPiercingAmmo;
    public bool isBigBullet, isFractureBulletOnHit;
    public float multishotDamage, diagonalBulletsDamage, ricochetDamage;
    [Drawn] public float reflectBulletsDamage;
    [Drawn] public int enemiesPierced;

    // What a volley may bring along.
    public bool isMiniRocket, isMakeItPain, isOctopusBullet;
    public float miniRocketChance, miniRocketDamage;
    public float makeItPainChance, makeItPainDamage, makeItPainDuration, makeItPainDamageSpeed, octopusBulletChance;
    [Drawn] public float makeItPainRadius, octopusBulletDamage;

    /// <summary>The number of rockets in a burst: at least X and fewer than Y.</summary>
    public Vector2 octopusBulletRocketsNumber;

    // Bonuses that depend on the moment.
    public bool isSpeedingBullets, isPointBlank, isBloodPowder, isLowLifeRage, isBerserk, isShatter, isOneShot;
    public float speedingBulletsMaxDamage, speedingBulletsMaxRange, pointBlankMaxDamage, pointBlankMaxRange;
    public float bloodPowderMaxDamage, bloodPowderMinHealthPercentage, lowLifeRageDamage, lowLifeRageHpPercentage;
    public float berserkDuration, berserkCooldown, oneShotChance;
    [Drawn] public float berserkDamage, shatterDamage;

    // What a kill sets off.
    public bool isGhoul, isExplodeEnemiesOnDeath;
    public float ghoulHealthPercentage, explodeEnemiesDamage;

    // What comes by itself.
    public bool isInvul, isReflectingShell, isMarkGold, isMarkCrit, isSpinningIce;
    public float invulDuration, reflectingShellDuration, reflectingShellCooldown;
    public float markGoldDuration, markGoldCooldown, spinningIceDamage, spinningIceScale, spinningIceLifetime;
    [Drawn] public float markGoldMultiplier, markCritChance, spinningIceSpeed;

    // What a hit leaves behind.
    public bool isChillingBullets, isVolcanicBullets, isPoisonBullets, isStrongPoison, isToxicSphere;
    public float volcanicBulletsDuration, poisonBulletsDamage, poisonBulletsDuration, poisonBulletsTickTime;
    public float toxicSpherePoisonDamage, toxicSpherePoisonTickTime, toxicSpherePoisonDuration;
    [Drawn] public float volcanicBulletsDamage, strongPoisonDamage, toxicSphereDamageRadius;
    public int volcanicBulletsMaxStack, strongPoisonMinPoisoned;

    protected void Clear()
    {
        foreach (var effect in Fields) effect.SetValue(this, Activator.CreateInstance(effect.FieldType));
    }

    /// <summary>Raises the other's flags here and adds its values, but for those that only its stats can bring.</summary>
    protected void Include(PerkEffects other)
    {
        foreach (var effect in Summed) effect.SetValue(this, Sum(effect.GetValue(this), effect.GetValue(other)));
    }

    static object Sum(object? first, object? second) => (first, second) switch
    {
        (bool a, bool b) => a || b,
        (int a, int b) => a + b,
        (float a, float b) => a + b,
        (Vector2 a, Vector2 b) => a + b,
        _ => throw new NotSupportedException($"A perk effect cannot be a {first?.GetType().Name}."),
    };
}
