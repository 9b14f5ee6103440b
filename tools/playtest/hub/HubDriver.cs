namespace Zephyrun.Playtest;

/// <summary>Ways into the hub, for tests and screenshots.</summary>
public static class HubDriver
{
    /// <summary>Starts the game with the tutorial done and these keys saved, and waits for the hub.</summary>
    public static Driver Start(params (string Key, object Value)[] saved) => Start(null, saved);

    /// <inheritdoc cref="Start(ValueTuple{string, object}[])"/>
    public static Driver Start(Vector2? screenSize, params (string Key, object Value)[] saved) => Driver.StartGame(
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

    public static Driver AwaitHub(this Driver driver)
    {
        driver.RunUntil(() => Scene.Name == SceneNames.Hub);
        return driver.StepSeconds(Transitions.FadeSeconds);
    }

    /// <summary>Enters the hub anew, as the end of a run does.</summary>
    public static Driver ReloadHub(this Driver driver)
    {
        driver.World.MakeCurrent();
        Scene.Load(SceneNames.Hub);
        return driver.Step(2);
    }
}
