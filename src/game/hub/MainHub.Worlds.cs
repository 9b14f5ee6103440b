namespace Zephyrun;

// Which worlds are open, and which of them the next run is in. Worlds count from 1.
public sealed partial class MainHub
{
    /// <summary>The picture of each world.</summary>
    public required IReadOnlyList<Template> worlds;

    public required SceneObject worldHolder;
    public required Label worldCaptionText, worldStageText, stageText;
    public required Template unlockNewWoldPanel;

    /// <summary>The highest open world, and the best room reached in it.</summary>
    public int lastUnlockedWorldNumber, lastUnlockedWorldStage;

    public int currentWorldNumber;

    SceneObject? worldDummy;

    public int maxWorldNumber => worlds.Count;

    string BestRoomText => $"Max Level: {lastUnlockedWorldStage}/{Milestone.LastRoom}";

    /// <summary>What the hub calls a world, and every other window with it.</summary>
    public static string WorldCaption(int world) => $"EPISODE {world}: STARSHIP";

    public bool IsWorld(int number) => number >= 1 && number <= maxWorldNumber;

    public void SelectLevel(int lvl)
    {
        if (IsWorld(lvl))
        {
            worldCaptionText.Text = WorldCaption(lvl);
            worldDummy?.Destroy();
            worldDummy = worlds[lvl - 1].SpawnUnder(worldHolder);
        }

        worldStageText.Text = lvl < lastUnlockedWorldNumber ? "Stage Cleared" : BestRoomText;
        currentWorldNumber = lvl;
    }

    void LoadWorldProgress()
    {
        lastUnlockedWorldNumber = Prefs.GetInt(SavedKeys.CurrentWorld, absent: 1);
        lastUnlockedWorldStage = Prefs.GetInt(SavedKeys.Stage);
        if (Prefs.GetInt(SavedKeys.UnlockedNewWorld) == 1 && lastUnlockedWorldNumber < maxWorldNumber)
        {
            lastUnlockedWorldNumber++;
            lastUnlockedWorldStage = 0;
            Open(unlockNewWoldPanel).Get<UnlockNewWoldWindow>().SetNewWorld(lastUnlockedWorldNumber);
        }

        Prefs.SetInt(SavedKeys.UnlockedNewWorld, 0);
        Prefs.SetInt(SavedKeys.CurrentWorld, lastUnlockedWorldNumber);
        Prefs.SetInt(SavedKeys.Stage, lastUnlockedWorldStage);
        stageText.Text = lastUnlockedWorldStage == Milestone.LastRoom ? "Stages Cleared" : BestRoomText;
    }
}
