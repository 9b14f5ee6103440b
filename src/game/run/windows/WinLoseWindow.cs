namespace Zephyrun;

/// <summary>
/// The end of a run. It records how far the hero came, and then shows in turn: the victory, if it was one, the count of
/// rooms, the account bar with its level-ups, and the rewards. Closing it pays the gold and returns to the hub.
/// </summary>
public sealed partial class WinLoseWindow : Component
{
    const float MidasBonus1 = 1.05f, MidasBonus2 = 1.1f;

    public required Label captionText, goldText, expText, stageText;
    public required Template victoryPanel, stageBallPanel;
    public required float destroyTimeVictoryPanel;
    public required SceneObject content;

    /// <summary>Experience by world, counted from 1: for the run, for each room reached, and for the last room.</summary>
    public required IReadOnlyList<int> baseExpList, stageExpList, completeExpList;

    public int rewardGold, rewardExp;

    /// <summary>The room reached.</summary>
    public int stage;

    public bool isBest;
    public float timer;

    /// <summary>The victory is over and the body is shown.</summary>
    public bool isDestroyedVictoryPanel;

    Portal portal = null!;

    static int WorldNumber => TimelessTransponder.Current.portalIndex + 1;

    /// <summary>Only the highest open world keeps a record, and opens another.</summary>
    static bool IsHighestWorld => WorldNumber >= Prefs.GetInt(SavedKeys.CurrentWorld, absent: 1);

    public int CalculateExp(int world) =>
        baseExpList[world] + stage * stageExpList[world] + (stage == RoomPlan.LastRoom ? completeExpList[world] : 0);

    public void UpdateGoldUI() => goldText.Text = $"{rewardGold}";

    public void UpdateStageUI() => stageText.Text = $"{stage}";

    public void UpdateExpUI() => expText.Text = $"{rewardExp}";

    protected override void OnStart()
    {
        portal = Scene.Get<Portal>();
        EndPause();
        if (test.Hero.isDead)
        {
            captionText.Text = "end of game";
            destroyTimeVictoryPanel = 0;
        }
        else
        {
            captionText.Text = "Congratulations";
            victoryPanel.SpawnUnder(Object).Destroy(destroyTimeVictoryPanel);
        }

        rewardGold = CountGold();
        stage = portal.levelNumber;
        RecordBestRoom();
        RecordUnlock();
        rewardExp = CalculateExp(WorldNumber);
    }

    protected override void OnFrame()
    {
        // The last boss may still fall, to poison or a shot in flight, after the hero's death has opened this window.
        RecordUnlock();

        timer += Time.Delta;
        if (isDestroyedVictoryPanel || timer < destroyTimeVictoryPanel) return;
        isDestroyedVictoryPanel = true;
        content.Active = true;
        stageBallPanel.SpawnUnder(Object);
    }

    // The last room is cleared on unscaled time, so also during a pause, which this window would cover and wait on for ever.
    static void EndPause()
    {
        Scene.Find<YesNoWindow>()?.Cancel();
        Scene.Find<GamePausePanel>()?.Close();
    }

    int CountGold()
    {
        var vault = Scene.Get<GoldVault>();

        // The last boss's coins are still on their way to the hero.
        if (portal.isEnemiesEliminated) vault.DestroyAllCoins();

        var gloves = test.Hero.ItemPerks;
        return (int)(vault.currentGold * (gloves.isMidasGlovesCoin2 ? MidasBonus2 : gloves.isMidasGlovesCoin1 ? MidasBonus1 : 1));
    }

    void RecordBestRoom()
    {
        if (!IsHighestWorld) return;
        var isFirst = !Prefs.Has(SavedKeys.Stage);
        isBest = isFirst || Prefs.GetInt(SavedKeys.Stage) < stage;
        if (isBest) Prefs.SetInt(SavedKeys.Stage, stage);
        if (isFirst) captionText.Text = "new best";
    }

    void RecordUnlock()
    {
        if (stage == RoomPlan.LastRoom && portal.isWorldCompleted && IsHighestWorld) Prefs.SetInt(SavedKeys.UnlockedNewWorld, 1);
    }
}
