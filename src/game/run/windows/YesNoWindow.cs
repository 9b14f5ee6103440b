namespace Zephyrun;

/// <summary>Asks whether to give up the run.</summary>
public sealed class YesNoWindow : Component
{
    /// <summary>Asked by the window's close button: yes closes the game, and the run stands still meanwhile.</summary>
    public bool closesGame;

    // What the game's other windows and animations want, so that staying gives back a pause or a portal walk.
    float othersScale;

    /// <summary>Leaves for the hub, or closes the game. Only a result window pays a run's drops, so they are lost.</summary>
    public void Exit()
    {
        TimelessTransponder.Current.ResetStageDrop();
        if (closesGame) Application.Quit();
        else Scene.Load(SceneNames.Hub);
    }

    public void Cancel()
    {
        if (closesGame) Time.Scale = othersScale;
        Object.Destroy();
    }

    protected override void OnCreate()
    {
        othersScale = Time.Scale;
        if (closesGame) Time.Scale = 0;
    }

    protected override void OnLateFrame()
    {
        if (!closesGame || Object.IsDoomed) return;
        if (Time.Scale != 0) othersScale = Time.Scale;
        Time.Scale = 0;
    }
}
