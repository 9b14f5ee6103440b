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
}
