namespace Zephyrun;

/// <summary>How far one of the four simple quests has come. Saved as its number.</summary>
public enum questState { Open, Done, Claimed }

/// <summary>The saved progress of the quests: four simple ones, and a fifth for claiming those four.</summary>
public static class Quests
{
    /// <summary>The fifth quest counts the claims of the others. Its reward is there at this count, and taken past it.</summary>
    public const int SimpleQuests = 4;

    static readonly string[] SimpleKeys = [SavedKeys.DayQLogin, SavedKeys.DayQChest, SavedKeys.DayQStage, SavedKeys.DayQShop];

    /// <summary>Whether any quest is waiting to be claimed.</summary>
    public static bool HasReward =>
        Array.Exists(SimpleKeys, key => StateOf(key) == questState.Done) || Prefs.GetInt(SavedKeys.DayQAllQuest) == SimpleQuests;

    /// <summary>Null while the key is missing or holds no known state.</summary>
    public static questState? StateOf(string key) =>
        Prefs.Has(key) && (questState)Prefs.GetInt(key) is var state && Enum.IsDefined(state) ? state : null;

    public static void MarkDone(string key)
    {
        if (StateOf(key) == questState.Open) Set(key, questState.Done);
    }

    /// <summary>Marks a simple quest as claimed. False when there is nothing to claim.</summary>
    public static bool TryClaim(string key)
    {
        if (StateOf(key) != questState.Done) return false;

        Set(key, questState.Claimed);
        Wallet.Add(SavedKeys.DayQAllQuest, 1);
        return true;
    }

    /// <summary>Marks the fifth quest as claimed. False unless the other four are, and it is not yet.</summary>
    public static bool TryClaimAll()
    {
        if (Prefs.GetInt(SavedKeys.DayQAllQuest) != SimpleQuests) return false;

        Prefs.SetInt(SavedKeys.DayQAllQuest, SimpleQuests + 1);
        return true;
    }

    /// <summary>A new day also brings the energy refills back.</summary>
    public static void ResetDaily()
    {
        Set(SavedKeys.DayQLogin, questState.Done);
        Set(SavedKeys.DayQShop, questState.Open);
        Set(SavedKeys.DayQStage, questState.Open);
        Prefs.SetInt(SavedKeys.DayQAllQuest, 0);
        Prefs.SetInt(SavedKeys.DayRefillEnergyGem, 0);
        Prefs.SetInt(SavedKeys.DayRefillEnergyAd, 0);
    }

    public static void ResetWeekly() => Set(SavedKeys.DayQChest, questState.Open);

    static void Set(string key, questState state) => Prefs.SetInt(key, (int)state);
}
