namespace Zephyrun.Tests;

/// <summary>An empty canvas, and a pointer that is steered in canvas pixels.</summary>
public abstract class UiBench
{
    protected Session Session { get; } = Session.Empty();

    protected SceneObject Root { get; } = Kit.CreateCanvas();

    protected void ClickAt(float x, float y) => Session.Click(Canvas.ToScreen(new Vector2(x, y)));

    protected void Drag(Vector2 from, Vector2 to, int frames = 10) =>
        Session.Drag(Canvas.ToScreen(from), Canvas.ToScreen(to), frames);

    protected DrawCommand[] Drawn(DrawKind kind) =>
        [.. Session.Step().Draw().Commands.ToArray().Where(each => each.Kind == kind)];
}
