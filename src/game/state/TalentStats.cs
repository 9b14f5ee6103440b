namespace Zephyrun;

/// <summary>The talent tables, and the bonuses of the talents learned so far. Lives on the game-state object.</summary>
public sealed class TalentStats : Component
{
    const int FastLevels = 10, TalentsPerFastLevel = 3, TalentsPerLaterLevel = 2;

    // The ordinary talents in learning order: what each raises, by how much, and its price in gold.
    public List<TalentStat> talentsSlottedIdList = [];
    public List<int> talentsSlottedValueList = [];
    public List<int> talentsSlottedCostList = [];

    // The big talents in learning order: the price in talent points, and the account level that opens each.
    public List<int> bigTalentsSlottedCostList = [];
    public List<int> bigTalentsLevelList = [];

    public float equipmentStatsBonus1, equipmentStatsBonus2, bonusHp, bonusDamageBoss;

    public int talentAttack, talentHp, talentHealEffect, talentHealLearn, talentDefRanged, talentDefMelee, talentDefBoss;

    int bigTalentsInForce;

    public bool isExtraPerkOnStart => Has(BigTalent.ExtraPerkOnStart);
    public bool isEquipmentStatsBonus1 => Has(BigTalent.EquipmentStatsBonus1);
    public bool isBonusDamageBoss => Has(BigTalent.BonusDamageBoss);
    public bool isFatalLuck => Has(BigTalent.FatalLuck);
    public bool isBonusHp => Has(BigTalent.BonusHp);
    public bool isEquipmentStatsBonus2 => Has(BigTalent.EquipmentStatsBonus2);

    /// <summary>The saved number of ordinary talents, held within the tables.</summary>
    public int LearnedTalents =>
        Math.Clamp(Prefs.GetInt(SavedKeys.TalentLevel), 0, Math.Min(talentsSlottedIdList.Count, talentsSlottedValueList.Count));

    /// <summary>The saved number of big talents, held within their range.</summary>
    public int LearnedBigTalents => Math.Clamp(Prefs.GetInt(SavedKeys.BigTalentLevel), 0, Enum.GetValues<BigTalent>().Length);

    protected override void OnStart() => CalcTalentBonuses();

    /// <summary>Whether a big talent was learned when the bonuses were last worked out.</summary>
    public bool Has(BigTalent talent) => (int)talent < bigTalentsInForce;

    public void CalcTalentBonuses()
    {
        var learned = talentsSlottedIdList.Zip(talentsSlottedValueList).Take(LearnedTalents).ToList();
        int Sum(TalentStat stat) => learned.Where(talent => talent.First == stat).Sum(talent => talent.Second);

        talentAttack = Sum(TalentStat.Attack);
        talentHp = Sum(TalentStat.Hp);
        talentHealEffect = Sum(TalentStat.HealEffect);
        talentHealLearn = Sum(TalentStat.HealLearn);
        talentDefRanged = Sum(TalentStat.DefRanged);
        talentDefMelee = Sum(TalentStat.DefMelee);
        talentDefBoss = Sum(TalentStat.DefBoss);
        bigTalentsInForce = LearnedBigTalents;
    }

    /// <summary>How many ordinary talents an account level opens.</summary>
    public static int GetUnlockedTalents(int accountLevel) => int.CreateSaturating(
        TalentsPerFastLevel * Math.Clamp(accountLevel, 0, FastLevels)
        + TalentsPerLaterLevel * Math.Max((long)accountLevel - FastLevels, 0));

    /// <summary>How many big talents an account level opens.</summary>
    public int GetUnlockedBigTalents(int accountLevel) => bigTalentsLevelList.TakeWhile(level => level <= accountLevel).Count();
}
