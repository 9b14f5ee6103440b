namespace Zephyrun;

/// <summary>Holds the one effect that shows a lasting state, so that a new one never leaves the old one behind.</summary>
public sealed class EffectSlot
{
    public SceneObject? Shown { get; private set; }

    public bool IsShown => Shown.Exists();

    public void Show(SceneObject? effect)
    {
        Shown?.Destroy();
        Shown = effect;
    }

    public void Hide() => Show(null);
}
