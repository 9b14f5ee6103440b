namespace Zephyrun;

/// <summary>The hub between runs. It brings the saved progress up to date, opens the windows and starts the next run.</summary>
public sealed partial class MainHub : Component
{
    public required SceneObject uiCanvas;

    /// <summary>As it was when the hub started.</summary>
    public int accountLevel;

    /// <summary>One visit to the hub starts one run.</summary>
    public bool isGameStarted;

    public static MainHub Current => Scene.Get<MainHub>();

    public static MainhubSound Sound => Scene.Get<MainhubSound>();

    static TimelessTransponder State => TimelessTransponder.Current;

    protected override void OnStart()
    {
        State.uiCanvas = uiCanvas;
        CheckDailyQuestReset();
        CheckWeeklyQuestReset();
        accountLevel = Prefs.GetInt(SavedKeys.AccountLevel, absent: 1);
        ResumeTutorial();
        Time.Scale = 1;
        LoadWorldProgress();
        GemBar.RefreshAllGemBar();
        State.UpdateSkinId();
        SelectLevel(Math.Clamp(lastUnlockedWorldNumber, 1, maxWorldNumber));
        InitWorldReward2();
        CheckAbilityToBuyTalents();
        CheckShopAdAvailable();
    }

    protected override void OnFrame() => CountDownToResets();

    /// <summary>Pays for a run in the selected world and leaves for it.</summary>
    public void StartGame()
    {
        var energy = Scene.Get<EnergyBar>();
        if (energy.currentEnergy < EnergyBar.RunCost || isGameStarted)
        {
            energy.ShowEnergyFillPanel();
            return;
        }

        isGameStarted = true;
        Sound.PlaySFX(Sound.startGame);
        energy.Spend(EnergyBar.RunCost);

        State.portalIndex = currentWorldNumber - 1;
        State.UpdatePlayerStats();
        State.UpdateSkinId();
        State.UpdateWeaponStats();
        LogStart();

        Scene.Get<Mushrooming>().StartFading(SceneNames.Stage);
        Quests.MarkDone(SavedKeys.DayQStage);
    }

    void LogStart()
    {
        List<(string, object)> properties =
        [
            ("Player atk when start", State.playerAttack),
            ("Player hp when start", State.playerHp),
            ("Player accLvl when start", Prefs.GetInt(SavedKeys.AccountLevel)),
            ("Player lastWorld when start", lastUnlockedWorldNumber),
        ];
        if (Prefs.Has(SavedKeys.WorldReward))
        {
            properties.Add(("Player worldreward when start", Prefs.GetInt(SavedKeys.WorldReward)));
        }

        Analytics.LogEvent("Start game", [.. properties]);
    }
}
