namespace Zephyrun.Playtest;

/// <summary>Ways into the hub, for tests and screenshots.</summary>
public static class HubSession
{
    /// <summary>Starts the game with the tutorial done and these keys saved, and waits for the hub.</summary>
    public static Session Start(params (string Key, object Value)[] saved) => Start(null, saved);

    /// <inheritdoc cref="Start(ValueTuple{string, object}[])"/>
    public static Session Start(Vector2? screenSize, params (string Key, object Value)[] saved) => Session.StartGame(
        screenSize: screenSize,
        save: store =>
        {
            store.SetInt(SavedKeys.Tutorial, (int)TutorialStep.Done);
            foreach (var (key, value) in saved)
            {
                if (value is string text) store.SetString(key, text);
                else store.SetInt(key, (int)value);
            }
        }).AwaitHub();

    public static Session AwaitHub(this Session session)
    {
        session.RunUntil(() => Scene.Name == SceneNames.Hub);
        return session.StepSeconds(Transitions.FadeSeconds);
    }

    /// <summary>Enters the hub anew, as the end of a run does.</summary>
    public static Session ReloadHub(this Session session)
    {
        session.World.MakeCurrent();
        Scene.Load(SceneNames.Hub);
        return session.Step(2);
    }
}
