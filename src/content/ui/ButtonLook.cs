namespace Zephyrun.Content;

/// <summary>Shows the state of its object's <see cref="Button"/>.</summary>
public sealed class ButtonLook : Component
{
    /// <summary>The share of the way to the new look that is gone in a frame.</summary>
    const float Quickness = 0.35f;

    /// <summary>Large cards grow by no more than this many pixels.</summary>
    const float MostGrowth = 14;

    Button button = null!;
    Rect rect = null!;
    Image? face;
    Sprite? enabledFace;
    float lift;

    /// <summary>Takes the place of the object's picture while the button is disabled.</summary>
    public Sprite? DisabledFace { get; set; }

    /// <summary>The button takes clicks, but the player cannot pay for what it does, so it looks disabled.</summary>
    public bool IsShort { get; set; }

    /// <summary>Whether it wears the disabled face.</summary>
    public bool LooksDisabled => !button.Interactable || IsShort;

    protected override void OnStart() => (button, rect, face) = (Get<Button>(), Get<Rect>(), TryGet<Image>());

    protected override void OnLateFrame()
    {
        if (DisabledFace is not null && face is not null) SwapFace(face);

        var target = button.State switch { ButtonState.Hovered => 1, ButtonState.Pressed => -1, _ => 0 };
        if (lift == target) return;
        lift = Math.Abs(target - lift) < 0.01f ? target : float.Lerp(lift, target, Quickness);
        rect.Zoom = 1 + lift * Math.Min(0.06f, MostGrowth / Math.Max(rect.Actual.X, rect.Actual.Y));
        face?.Flash = Math.Max(0, lift) * 0.12f;
    }

    void SwapFace(Image image)
    {
        if (image.Sprite != DisabledFace) enabledFace = image.Sprite;
        image.Sprite = LooksDisabled ? DisabledFace : enabledFace ?? DisabledFace;
    }
}
