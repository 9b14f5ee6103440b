namespace Zephyrun;

/// <summary>What the player can do about a talent.</summary>
public enum talentInfoState { CanBuy, Bought, LevelTooLow, PreviousFirst }

/// <summary>One of the two rows of talents as it stands now. Talents are learned strictly in order, counted from 1.</summary>
/// <param name="CountKey">Where the number learned is saved.</param>
/// <param name="CurrencyKey">What they are paid with.</param>
/// <param name="Unlocked">How many the account level allows.</param>
public readonly record struct TalentTrack(string CountKey, string CurrencyKey, int Learned, int Unlocked, List<int> Costs)
{
    public static TalentTrack Ordinary => Of(isBig: false);

    public static TalentTrack Big => Of(isBig: true);

    /// <summary>Whether there is a next talent, open to the player and within their means.</summary>
    public bool CanLearnNext => Learned < Math.Min(Unlocked, Costs.Count) && Wallet.CanAfford(CurrencyKey, Costs[Learned]);

    public static TalentTrack Of(bool isBig)
    {
        var stats = TimelessTransponder.Current.Talents;
        var level = Prefs.GetInt(SavedKeys.AccountLevel, absent: 1);
        return isBig
            ? new(SavedKeys.BigTalentLevel, SavedKeys.Talent,
                stats.LearnedBigTalents, stats.GetUnlockedBigTalents(level), stats.bigTalentsSlottedCostList)
            : new(SavedKeys.TalentLevel, SavedKeys.Gold,
                stats.LearnedTalents, TalentStats.GetUnlockedTalents(level), stats.talentsSlottedCostList);
    }

    public talentInfoState StateOf(int sequenceNumber) =>
        sequenceNumber > Unlocked ? talentInfoState.LevelTooLow
        : sequenceNumber > Learned + 1 ? talentInfoState.PreviousFirst
        : sequenceNumber <= Learned ? talentInfoState.Bought
        : talentInfoState.CanBuy;

    /// <summary>Pays for the next talent and saves it, or changes nothing and answers false.</summary>
    public bool TryLearnNext(int cost)
    {
        if (!Wallet.TrySpend(CurrencyKey, cost)) return false;

        Prefs.SetInt(CountKey, Learned + 1);
        return true;
    }
}
