namespace Zephyrun;

/// <summary>Asks whether to give up the run.</summary>
public sealed class YesNoWindow : Component
{
    /// <summary>Leaves for the hub. Only a result window pays a run's drops, so they are lost.</summary>
    public void Exit()
    {
        TimelessTransponder.Current.ResetStageDrop();
        Scene.Load(SceneNames.Hub);
    }

    public void Cancel() => Object.Destroy();
}
