/*
 * Hands out energy by two routes that meet in Refill, which counts the use, adds the energy and
 * redraws the window. The uses are saved counts that Quests.ResetDaily sets back to zero, and the
 * attempts left are worked out from them at each read.
 */
namespace Zephyrun;

/// <summary>The refill window: a little energy for free or more for gems, each a few times a day.</summary>
public sealed class EnergyBuyPanel : Component
{
    public const int FreeRefill = 10, GemRefill = 30;

    public required int maxDailyAdAttempts, maxDailyGemAttempts, gemCost;
    public required Label remainAdAttemptsText, remainGemAttemptsText;
    public required Button adButton, gemButton;

    int FreeRefillsLeft => maxDailyAdAttempts - Prefs.GetInt(SavedKeys.DayRefillEnergyAd);

    int GemRefillsLeft => maxDailyGemAttempts - Prefs.GetInt(SavedKeys.DayRefillEnergyGem);

    protected override void OnStart() => Check();

    public void Check()
    {
        remainAdAttemptsText.Text = $"Remaining attempts: {FreeRefillsLeft}";
        remainGemAttemptsText.Text = $"Remaining attempts: {GemRefillsLeft}";
        adButton.Interactable = FreeRefillsLeft > 0;
        gemButton.Interactable = GemRefillsLeft > 0 && Wallet.CanAfford(SavedKeys.Gem, gemCost);
    }

    public void BuyEnergyByAd()
    {
        if (FreeRefillsLeft > 0) Refill(FreeRefill, SavedKeys.DayRefillEnergyAd);
    }

    public void BuyEnergyByGem()
    {
        // The attempts are tested first, so that no gems are spent once the day's refills are used
        // up.
        if (GemRefillsLeft <= 0 || !Wallet.TrySpend(SavedKeys.Gem, gemCost)) return;

        GemBar.RefreshAllGemBar();
        Refill(GemRefill, SavedKeys.DayRefillEnergyGem);
    }

    public void Close() => Object.Destroy();

    void Refill(int energy, string countKey)
    {
        // Must come before Check, which reads the count again to set the texts and buttons.
        Wallet.Add(countKey, 1);
        Scene.Get<EnergyBar>().AddXEnergy(energy);
        Check();
    }
}
