namespace Zephyrun.Platform;

public enum ButtonState { Normal, Hovered, Pressed, Disabled }

/// <summary>Is clicked by a finger that comes down on it and is lifted on it.</summary>
public sealed class Button : PointerTarget
{
    public Button(Action? clicked = null) => Clicked = clicked;

    public event Action? Clicked;

    /// <summary>A button that is not interactable still shields what lies beneath it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>A key that clicks it, provided that the pointer could.</summary>
    public Key? Shortcut { get; set; }

    public ButtonState State => this switch
    {
        { Interactable: false } => ButtonState.Disabled,
        { IsPressed: true } => ButtonState.Pressed,
        { IsHovered: true } => ButtonState.Hovered,
        _ => ButtonState.Normal,
    };

    internal override void OnRelease(bool isOverIt)
    {
        if (isOverIt && Interactable) Clicked?.Invoke();
    }
}
