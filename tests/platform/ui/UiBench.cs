namespace Zephyrun.Tests;

/// <summary>An empty canvas, and a pointer that is steered in canvas pixels.</summary>
public abstract class UiBench
{
    /// <summary>Long enough for a button that came under the resting pointer to take presses.</summary>
    protected static readonly int SettlingFrames = (int)MathF.Ceiling(Button.SettlingSeconds * Time.FramesPerSecond);

    protected Driver Driver { get; } = Driver.Empty();

    protected SceneObject Root { get; } = Kit.CreateCanvas();

    protected void ClickAt(float x, float y) => Driver.Click(Canvas.ToScreen(new Vector2(x, y)));

    protected void Drag(Vector2 from, Vector2 to, int frames = 10) =>
        Driver.Drag(Canvas.ToScreen(from), Canvas.ToScreen(to), frames);

    protected DrawCommand[] Drawn(DrawKind kind) =>
        [.. Driver.Step().Draw().Commands.ToArray().Where(each => each.Kind == kind)];
}
