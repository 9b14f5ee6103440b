namespace Zephyrun;

/// <summary>The fades around the hub's play button.</summary>
public sealed class LoadScreen : Component
{
    public required Template inFX, outFX;
    public required float inFxDuration, outFxDuration;

    public SceneObject? inFXDummy, outFXDummy;

    /// <summary>A fade-out has been started.</summary>
    public bool isLoading;

    /// <summary>The play button: fades the hub out and starts a run, unless play is locked or the energy is short.</summary>
    public void StartFadeInMainHub()
    {
        if (!MainHub.Current.isPlayLocked && Scene.Get<EnergyBar>().currentEnergy >= EnergyBar.RunCost) Run(FadeInMainHub());
    }

    /// <summary>Fades the scene in once the loading screen's load is done.</summary>
    public void StartFadeOut()
    {
        var tt = TimelessTransponder.Current;
        if (tt.isTutorial || isLoading) return;
        Run(FadeOutAfter(tt.operation));
        isLoading = true;
    }

    public IEnumerable<Wait> FadeInStage()
    {
        inFX.SpawnUnder(Object);
        yield return Wait.Seconds(inFxDuration);
    }

    public void FadeOutMainHub()
    {
        outFXDummy = CanvasUI.Open(outFX);
        outFXDummy.Destroy(outFxDuration);
    }

    /// <summary>Covers the screen until a load is done.</summary>
    public IEnumerable<Wait> ShowFx(SceneLoad load)
    {
        inFXDummy = inFX.SpawnUnder(Object);
        yield return Wait.Seconds(inFxDuration);
        while (!load.IsDone) yield return Wait.Frame;
        inFXDummy.Destroy();
        CanvasUI.Open(outFX);
    }

    protected override void OnFrame()
    {
        if (outFXDummy.Exists()) outFXDummy.BringToFront();
    }

    IEnumerable<Wait> FadeInMainHub()
    {
        foreach (var wait in FadeInStage()) yield return wait;
        MainHub.Current.StartGame();
    }

    IEnumerable<Wait> FadeOutAfter(SceneLoad? load)
    {
        while (load is { IsDone: false }) yield return Wait.Frame;
        outFXDummy = CanvasUI.Open(outFX);
        yield return Wait.RealSeconds(outFxDuration);
        outFXDummy.Destroy();
    }
}
