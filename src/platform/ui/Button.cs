namespace Zephyrun.Platform;

public enum ButtonState { Normal, Hovered, Pressed, Disabled }

/// <summary>Is clicked by a finger that comes down on it and is lifted on it.</summary>
public sealed class Button : PointerTarget
{
    /// <summary>The longest time between the two clicks of a double click.</summary>
    public const float DoubleClickSeconds = 0.5f;

    /// <summary>How long a button that came under a resting pointer ignores presses: as long as a double click lasts.</summary>
    public const float SettlingSeconds = DoubleClickSeconds;

    public Button(Action? clicked = null) => Clicked = clicked;

    public event Action? Clicked;

    /// <summary>A button that is not interactable still shields what lies beneath it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>
    /// It pays or charges. Two clicks on it within a double click's time are one intent, and the second does nothing,
    /// by the pointer or by its key.
    /// </summary>
    public bool IsPayment { get; set; }

    /// <summary>It pays, and has done so so lately that another click would be part of the same double click.</summary>
    public bool HasJustPaid => IsPayment && Time.RealNow - clickedAt < DoubleClickSeconds;

    /// <summary>A key that clicks it, provided that the pointer could.</summary>
    public Key? Shortcut { get; set; }

    public ButtonState State => this switch
    {
        { Interactable: false } => ButtonState.Disabled,
        { IsPressed: true } => ButtonState.Pressed,
        { IsHovered: true } => ButtonState.Hovered,
        _ => ButtonState.Normal,
    };

    /// <summary>
    /// It came under the pointer without the pointer moving, a moment ago, and ignores presses, which were aimed at
    /// whatever lay there before.
    /// </summary>
    public bool IsSettling => Object.World.Service<Pointer>().IsSettling(this);

    /// <summary>The unscaled time until which it is settling.</summary>
    internal float SettlesUntil { get; set; } = float.NegativeInfinity;

    /// <summary>The unscaled time of its last click.</summary>
    float clickedAt = float.NegativeInfinity;

    internal override void OnRelease(bool isOverIt)
    {
        if (!isOverIt || !Interactable) return;
        if (HasJustPaid) return;

        clickedAt = Time.RealNow;
        Clicked?.Invoke();
    }
}
