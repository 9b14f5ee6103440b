namespace Zephyrun.Platform;

/// <summary>Takes the pointer within its object's <see cref="Rect"/>, so that nothing drawn beneath it there gets it.</summary>
public abstract class PointerTarget : Component
{
    public bool IsHovered { get; internal set; }

    /// <summary>A finger came down on it and has not left the screen yet.</summary>
    public bool IsPressed { get; internal set; }

    /// <param name="point">The finger's place on the canvas.</param>
    internal virtual void OnPress(Vector2 point) { }

    internal virtual void OnDrag(Vector2 point) { }

    /// <param name="isOverIt">The finger was lifted while on this target.</param>
    internal virtual void OnRelease(bool isOverIt) { }
}

/// <summary>Only keeps the pointer from what lies beneath: a window, or the shade behind it.</summary>
public sealed class Shield : PointerTarget;
