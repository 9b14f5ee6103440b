namespace Zephyrun;

/// <summary>Marks the root of the scene's UI, under which windows, bars and numbers are created.</summary>
public sealed class CanvasUI : Component
{
    public static SceneObject Root => Scene.Get<CanvasUI>().Object;

    /// <summary>Makes a window, on top of all that are open.</summary>
    public static SceneObject Open(Template window) => window.SpawnUnder(Root);
}
