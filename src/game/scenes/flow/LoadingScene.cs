namespace Zephyrun;

/// <summary>The first scene: shows a tip, and sends a new player into the tutorial run and everyone else to the hub.</summary>
public sealed class LoadingScene : Component
{
    const int StartingGold = 3000;

    public required Label tipsText;
    public required Slider loadingBar;
    public required IReadOnlyList<string> listOfTips;

    /// <summary>How long the screen stays at least: a new player may read its tip, and one who returns wants to get on.</summary>
    public float secondsBeforeStage, secondsBeforeHub;

    TimelessTransponder tt = null!;

    public void LoadHub() => Run(Load(SceneNames.Hub, secondsBeforeHub));

    public void LoadStage() => Run(Load(SceneNames.Stage, secondsBeforeStage));

    protected override void OnStart()
    {
        tt = TimelessTransponder.Current;
        tipsText.Text = Rng.Pick(listOfTips);

        // A step that the save holds but that cannot be read is no sign of a new player, and must not cost the gold.
        var isNewPlayer = (TutorialStep)Prefs.GetInt(SavedKeys.Tutorial) == TutorialStep.TutorialRun
            && !Prefs.IsUnread(SavedKeys.Tutorial) && !tt.isTutorialSkipped;
        switch (tt.lastLoadedScene)
        {
            case "" when isNewPlayer: StartTutorialRun(); break;
            case "" or SceneNames.Stage: LoadHub(); break;
            case SceneNames.Hub: LoadStage(); break;
        }
    }

    void StartTutorialRun()
    {
        tt.portalIndex = 0;
        tt.UpdatePlayerStats();
        tt.UpdateSkinId();
        tt.UpdateWeaponStats();
        tt.isTutorial = true;
        Prefs.SetInt(SavedKeys.Gold, StartingGold);
        LoadStage();
    }

    IEnumerable<Wait> Load(string scene, float leastSeconds)
    {
        var load = tt.operation = Scene.LoadAsync(scene, leastSeconds);
        tt.lastLoadedScene = scene;
        while (!load.IsDone)
        {
            loadingBar.Value = load.Progress / SceneLoad.Ready;
            yield return Wait.Frame;
        }
    }
}
