namespace Zephyrun;

/// <summary>What an ordinary talent raises.</summary>
public enum TalentStat
{
    Attack,
    Hp,
    HealEffect,
    HealLearn,
    DefRanged,
    DefMelee,
    DefBoss,
}

/// <summary>The big talents, in the order in which they are learned.</summary>
public enum BigTalent
{
    ExtraPerkOnStart,
    LuckyWheelOnStart,
    IncreasedChanceRarePerk1,
    EquipmentStatsBonus1,
    BonusDamageBoss,
    FatalLuck,
    BonusHp,
    IncreasedChanceRarePerk2,
    HealthyEnemiesDamageBonus,
    IncreasedChanceEpicPerk1,
    EquipmentStatsBonus2,
    IncreasedChanceEpicPerk2,
}
