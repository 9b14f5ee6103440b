/*
 * Follows the game from start to the first playable scene, and from the hub into a run and back.
 * Load starts a whole game from given preferences and waits for the loading scene to end. Tests
 * that must set fields on the game state spawn it themselves instead. Results are read from the
 * scene name and from Prefs, where gold, energy and the tutorial step are kept.
 */
namespace Zephyrun.Tests;

public sealed class SceneFlowTests
{
    [Fact]
    public void AFirstStartLeadsIntoTheTutorialRunWithItsGuideAndNoPause()
    {
        // No tutorial step is saved, which makes this a first start. The saved 5 gold is replaced
        // by 3000, not added to.
        var driver = Load(saved => saved.SetInt("gold", 5));
        var state = TimelessTransponder.Current;
        Assert.Equal(("stage", 3000, true), (Scene.Name, Prefs.GetInt("gold"), state.isTutorial));
        Assert.Equal(state.playerBaseHp, test.Hero.maxHp);

        driver.Click("Let's go!");
        Assert.Null(Scene.Find<TutorialGuide>());
        Assert.False(driver.CanClick("Pause"));
    }

    [Theory]
    [InlineData(2, false, "", "mainhub")]
    [InlineData(0, true, "", "mainhub")]
    [InlineData(0, false, "stage", "mainhub")]
    [InlineData(6, false, "mainhub", "stage")]
    public void AnyOtherStartLeavesTheGoldAlone(int tutorial, bool isSkipped, string lastScene, string scene)
    {
        var driver = Driver.Empty(save: saved => saved.SetInt("tutorial", tutorial));
        Game.Start(driver.World);
        // The state is spawned by hand so that its fields are set before the first step acts on
        // them.
        var state = GameState.Template.Spawn().Get<TimelessTransponder>();
        (state.isTutorialSkipped, state.lastLoadedScene) = (isSkipped, lastScene);
        driver.Step().RunUntil(() => Scene.Name != SceneNames.Loading);

        Assert.Equal((scene, scene, 0), (Scene.Name, state.lastLoadedScene, Prefs.GetInt("gold")));
    }

    [Fact]
    public void AStepThatCannotBeReadCostsNothingAndEndsTheLessons()
    {
        var driver = Driver.Empty(save: saved =>
        {
            saved.SetInt("gold", 1234567);
            // The step is present but unreadable. It must not pass for a first start, which would
            // overwrite the gold with 3000; it becomes Done instead.
            saved.KeepUnread("tutorial", new UnreadValue("null"));
        });
        Game.Start(driver.World);
        GameState.Template.Spawn();
        driver.Step().RunUntil(() => Scene.Name == SceneNames.Hub);
        driver.Step(2);

        Assert.Equal((1234567, (int)TutorialStep.Done), (Prefs.GetInt("gold"), Prefs.GetInt("tutorial")));
        Assert.True(driver.CanClick("Play"));
    }

    [Theory]
    [InlineData(10, false, "stage", 0)]
    [InlineData(9, false, "mainhub", 9)]
    [InlineData(20, true, "mainhub", 20)]
    public void PlayNeedsTenEnergyAndNoLock(int energy, bool isLocked, string scene, int energyLeft)
    {
        var driver = Load(saved => saved.SetInt("tutorial", 6));
        Scene.Get<EnergyBar>().currentEnergy = energy;
        // The energy goes into both the bar and the preferences, so that the two agree and the
        // saved value can be read after the hub is gone.
        Prefs.SetInt("currentEnergy", energy);
        Scene.Get<MainHub>().isPlayLocked = isLocked;
        Scene.Get<LoadScreen>().StartFadeInMainHub();
        driver.StepSeconds(2);

        Assert.Equal((scene, energyLeft), (Scene.Name, Prefs.GetInt("currentEnergy")));
    }

    [Fact]
    public void GoingToAndFroLeavesNoCoverBehindAndADoubleClickStartsOneRun()
    {
        var driver = Load(saved => saved.SetInt("tutorial", 6));
        for (var run = 1; run <= 2; run++)
        {
            var energy = Scene.Get<EnergyBar>().currentEnergy;
            // The point is found before the first click, so the second lands on the same spot even
            // if the button can no longer be reached. Energy must still fall by 10 only once.
            var play = HitTest.Reach(driver.FindButton("Play")!)!.Value;
            driver.Click(play).Click(play).StepSeconds(2);
            Assert.Equal(("stage", energy - 10), (Scene.Name, Prefs.GetInt("currentEnergy")));
            Assert.DoesNotContain("Boarding...", driver.Texts());
            // Quitting leads back to the hub, whose energy bar and Play button the next round
            // needs.
            driver.Click("Pause").Click("Leave").Click("Quit").Step(30);
        }

        Assert.Single(Scene.All<Mushrooming>());
        Assert.Null(Scene.Find<LoadingScene>());
    }

    /// <summary>
    /// The 30 extra frames let the new scene settle before a test clicks in it.
    /// </summary>
    static Driver Load(Action<Preferences> save)
    {
        var driver = Driver.StartGame(save: save);
        driver.RunUntil(() => Scene.Name != SceneNames.Loading);
        return driver.Step(30);
    }
}
