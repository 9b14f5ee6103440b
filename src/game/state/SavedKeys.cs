namespace Zephyrun;

/// <summary>Every key of the saved progress. The texts are part of the save format: never change one.</summary>
public static class SavedKeys
{
    // Equipment and its materials; slots count from 1.
    public const string Items = "items";
    public static string Slot(int slot) => $"slot{slot}";
    public static string Scheme(int slot) => $"scheme{slot}";
    public static string UpgradeStone(int slot) => $"upgradeGrade4Slot{slot}";

    /// <summary>The scheme counter's own tally. Upgrades are paid from <see cref="Scheme"/>.</summary>
    public const string SchemeTally = "scheme";

    // Currencies
    public const string Gold = "gold";
    public const string Gem = "gem";
    public const string Talent = "talent";
    public const string KeyNormal = "keyNormal";
    public const string KeyEpic = "keyEpic";

    // Energy
    public const string CurrentEnergy = "currentEnergy";
    public const string NextEnergyTime = "nextEnergyTime";
    public const string LastEnergyTime = "lastEnergyTime";
    public const string DayRefillEnergyAd = "dayRefillEnergyAd";
    public const string DayRefillEnergyGem = "dayRefillEnergyGem";

    // Account
    public const string AccountLevel = "accountLevel";
    public const string AccountExperience = "accountExperience";
    public const string TalentLevel = "talentLevel";
    public const string BigTalentLevel = "bigTalentLevel";
    public const string Tutorial = "tutorial";
    public const string Push24h = "push24h";

    // Worlds
    public const string CurrentWorld = "currentWorld";
    public const string Stage = "stage";
    public const string UnlockedNewWorld = "unlockedNewWorld";
    public const string WorldReward = "worldreward";

    // Quests
    public const string DailyQuestResetTime = "dailyQuestResetTime";
    public const string WeeklyQuestResetTime = "weeklyQuestResetTime";
    public const string DayQLogin = "dayQLogin";
    public const string DayQShop = "dayQShop";
    public const string DayQStage = "dayQStage";
    public const string DayQChest = "dayQChest";
    public const string DayQAllQuest = "dayQAllQuest";

    // Daily free claims
    public const string DailyAdNormal = "dailyAdNormal";
    public const string DailyAdEpic = "dailyAdEpic";
    public const string DailyAdGold = "dailyAdGold";
    public const string AdNormalResetTime = "adNormalResetTime";
    public const string AdEpicResetTime = "adEpicResetTime";
    public const string AdGoldResetTime = "adGoldResetTime";

    static readonly HashSet<string> Numbers =
    [
        SchemeTally, Gold, Gem, Talent, KeyNormal, KeyEpic, CurrentEnergy, DayRefillEnergyAd, DayRefillEnergyGem,
        AccountLevel, AccountExperience, TalentLevel, BigTalentLevel, Tutorial, Push24h,
        CurrentWorld, Stage, UnlockedNewWorld, WorldReward,
        DayQLogin, DayQShop, DayQStage, DayQChest, DayQAllQuest, DailyAdNormal, DailyAdEpic, DailyAdGold,
        .. EquipSlot.All.Select(Scheme),
        .. EquipSlot.All.Select(UpgradeStone),
    ];

    /// <summary>Whether the game keeps a whole number in the key. Its text keys, and keys it does not know, hold text.</summary>
    public static bool HoldsNumber(string key) => Numbers.Contains(key);
}
