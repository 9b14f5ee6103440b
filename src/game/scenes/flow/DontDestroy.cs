namespace Zephyrun;

/// <summary>Keeps its top-level object when another scene is loaded.</summary>
public sealed class DontDestroy : Component
{
    protected override void OnCreate() => Object.KeepAlive = true;
}
