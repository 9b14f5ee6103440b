namespace Zephyrun.Playtest;

/// <summary>The loading screen and the covers between scenes.</summary>
public sealed class FlowShots : ShotSet
{
    public void Loading() => Shot(Driver.StartGame().Step(70));

    public void IntoARun()
    {
        var driver = Driver.StartGame(save: saved => saved.SetInt(SavedKeys.Tutorial, (int)TutorialStep.Done));
        driver.RunUntil(() => Scene.Name == SceneNames.Hub);
        Strip(driver.Step(40).Click("Play"), count: 16, every: 6);
    }

    /// <summary>The fade over a portal, while the next room is put up behind it.</summary>
    public void ThroughAPortal()
    {
        var driver = Driver.StartGame(save: saved => saved.SetInt(SavedKeys.Tutorial, (int)TutorialStep.Done));
        driver.RunUntil(() => Scene.Name == SceneNames.Hub);
        driver.Step(40).Click("Play").RunUntil(() => Scene.Name == SceneNames.Stage);
        driver.Step(90);
        test.Hero.Position = Scene.Get<Portal>().Position;
        Strip(driver, count: 16, every: 4);
    }
}
