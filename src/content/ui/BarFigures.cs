namespace Zephyrun.Content;

/// <summary>Keeps its object's label at a bar's "value / maximum".</summary>
public sealed class BarFigures(Slider bar) : Component
{
    (int Value, int Max) shown = (-1, -1);

    protected override void OnLateFrame()
    {
        var now = (Value: (int)MathF.Round(bar.Value), Max: (int)MathF.Round(bar.MaxValue));
        if (now == shown) return;
        shown = now;
        Get<Label>().Text = $"{now.Value} / {now.Max}";
    }
}
