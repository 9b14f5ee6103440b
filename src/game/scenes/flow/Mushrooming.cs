/*
 * Runs a scene change as one sequence that covers the screen, loads while the bar shows progress,
 * and then uncovers it. StartFading first clears the effects of an earlier change. FadeOut can
 * also be called from outside while the load runs.
 */
namespace Zephyrun;

/// <summary>Covers the change from the hub to the stage. Its object outlives the scenes, with its canvas and its bar.</summary>
public sealed class Mushrooming : Component
{
    public required Template fadeInFX, fadeOutFX;
    public required float fadeInTime;
    public required SceneObject fadeCanvas;
    public required Slider slider;

    public SceneObject? inFXDummy, outFXDummy;

    public void StartFading(string sceneName)
    {
        inFXDummy?.Destroy();
        outFXDummy?.Destroy();
        inFXDummy = outFXDummy = null;
        Run(ChangeScene(sceneName));
    }

    public void FadeOut() => outFXDummy = fadeOutFX.SpawnUnder(fadeCanvas);

    IEnumerable<Wait> ChangeScene(string sceneName)
    {
        slider.Object.Active = true;
        slider.Value = 0;
        inFXDummy = fadeInFX.SpawnUnder(fadeCanvas);
        slider.Object.BringToFront();
        yield return Wait.Seconds(fadeInTime);

        var load = Scene.LoadAsync(sceneName);
        while (!load.IsDone)
        {
            slider.Value = load.Progress / SceneLoad.Ready;
            yield return Wait.Frame;
        }

        slider.Object.Active = false;
        // An effect that FadeOut has already spawned is kept, so a second is not laid over it. The
        // cover is destroyed only after this, so that the fade-out is there to take over.
        if (!outFXDummy.Exists()) FadeOut();
        inFXDummy?.Destroy();
    }
}
