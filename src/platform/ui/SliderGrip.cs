namespace Zephyrun.Platform;

/// <summary>Lets the pointer set the <see cref="Slider"/> beside it, in whole numbers.</summary>
public sealed class SliderGrip : PointerTarget
{
    public event Action? Changed;

    /// <summary>The pointer cannot set the slider any lower.</summary>
    public float Least { get; init; }

    internal override void OnPress(Vector2 point) => OnDrag(point);

    internal override void OnDrag(Vector2 point)
    {
        var slider = Get<Slider>();
        var share = Object.ToLocal(point).X / this.Rect().Actual.X + 0.5f;
        slider.Value = Math.Max(Least, MathF.Round(share * slider.MaxValue));
        Changed?.Invoke();
    }
}
