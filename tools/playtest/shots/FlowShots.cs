namespace Zephyrun.Playtest;

/// <summary>The loading screen and the covers between scenes.</summary>
public sealed class FlowShots : ShotSet
{
    public void Loading() => Shot(Session.StartGame().Step(70));

    public void IntoARun()
    {
        var session = Session.StartGame(save: saved => saved.SetInt(SavedKeys.Tutorial, (int)TutorialStep.Done));
        session.RunUntil(() => Scene.Name == SceneNames.Hub);
        Strip(session.Step(40).Click("Play"), count: 16, every: 6);
    }
}
