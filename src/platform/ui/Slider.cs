namespace Zephyrun.Platform;

/// <summary>Shows a value from 0 to <see cref="MaxValue"/> by how far an image is filled.</summary>
public sealed class Slider : Component
{
    public Image? FillImage
    {
        get;
        set
        {
            field = value;
            Show();
        }
    }

    /// <summary>Lowering it below the value takes the value along.</summary>
    public float MaxValue
    {
        get;
        set
        {
            field = Math.Max(0, value);
            Value = Math.Min(Value, field);
        }
    } = 1;

    /// <summary>Held between 0 and <see cref="MaxValue"/>, so set that first.</summary>
    public float Value
    {
        get;
        set
        {
            field = value > 0 ? Math.Min(value, MaxValue) : 0;
            Show();
        }
    }

    void Show() => FillImage?.FillAmount = MaxValue > 0 ? Value / MaxValue : 0;
}
