namespace Zephyrun;

/// <summary>The hub's energy: what runs are paid with. It grows back by the wall clock, also while the player is away.</summary>
public sealed class EnergyBar : Component
{
    public const int RunCost = 10, StartingEnergy = 25;

    public required int maxEnergy;

    /// <summary>Seconds to grow one point back.</summary>
    public required int restoreDuration;

    public required Slider energySlider;
    public required Label energyText, energyTimeText;
    public required Template energyBuy;

    /// <summary>Refills and rewards may take it above the maximum.</summary>
    public int currentEnergy;

    Regeneration clocks;

    public bool isRestoring => currentEnergy < maxEnergy;

    protected override void OnStart()
    {
        if (!Prefs.Has(SavedKeys.CurrentEnergy)) Prefs.SetInt(SavedKeys.CurrentEnergy, StartingEnergy);
        energySlider.MaxValue = maxEnergy;
        LoadEnergy();
        RestoreEnergy();
        UpdateEnergy();
    }

    protected override void OnFrame() => RestoreEnergy();

    public static DateTime AddDuration(DateTime time, int seconds) => time.AddSeconds(seconds);

    public void LoadEnergy()
    {
        // A damaged save may hold a debt that no wait would pay off.
        currentEnergy = Math.Max(0, Prefs.GetInt(SavedKeys.CurrentEnergy));
        clocks = new Regeneration(Next: SavedTime(SavedKeys.NextEnergyTime), Last: SavedTime(SavedKeys.LastEnergyTime));

        static DateTime SavedTime(string key) => Clock.Parse(Prefs.GetString(key)) ?? Clock.Now;
    }

    public void SaveEnergy()
    {
        Prefs.SetInt(SavedKeys.CurrentEnergy, currentEnergy);
        Prefs.SetString(SavedKeys.NextEnergyTime, Clock.Format(clocks.Next));
        Prefs.SetString(SavedKeys.LastEnergyTime, Clock.Format(clocks.Last));
    }

    public void UpdateEnergy()
    {
        energyText.Text = $"{currentEnergy}/{maxEnergy}";
        energySlider.Value = currentEnergy;
        UpdateEnergyTimer();
    }

    public void UpdateEnergyTimer() => energyTimeText.Text = isRestoring ? Regeneration.Countdown(clocks.Next - Clock.Now) : "";

    public void Spend(int energy)
    {
        var wasFull = !isRestoring;
        currentEnergy -= energy;

        // The clocks stand still while the bar is full, so that time must not count.
        if (wasFull && isRestoring) clocks = clocks with { Next = AddDuration(Clock.Now, restoreDuration) };
        UpdateEnergy();
        SaveEnergy();
    }

    public void AddXEnergy(int x)
    {
        Wallet.Add(SavedKeys.CurrentEnergy, x);
        LoadEnergy();
        UpdateEnergy();
    }

    /// <summary>Fills the bar without saving it.</summary>
    public void FullEnergy()
    {
        currentEnergy = maxEnergy;
        UpdateEnergy();
        energyTimeText.Text = "Full";
    }

    public void ShowEnergyFillPanel() => energyBuy.SpawnUnder(TimelessTransponder.Current.uiCanvas);

    void RestoreEnergy()
    {
        if (!isRestoring) return;

        (var points, clocks) = clocks.CatchUp(Clock.Now, TimeSpan.FromSeconds(restoreDuration), (long)maxEnergy - currentEnergy);
        currentEnergy = (int)(currentEnergy + points);
        UpdateEnergy();
        SaveEnergy();
    }
}
