namespace Zephyrun;

/// <summary>On a camera: stands still until its target nears the edge of the view, and then goes after it.</summary>
public sealed class CameraFollow : Component
{
    /// <summary>It must have a <see cref="Body"/>.</summary>
    public required SceneObject followTarget;

    /// <summary>How far inside the view's edge the target sets the camera moving.</summary>
    public Vector2 followOffset;

    public Vector2 treshold;
    public float speed;

    Body rb = null!;

    public Vector2 CalcTreshold() => Camera.Main!.HalfView - followOffset;

    protected override void OnStart() => (treshold, rb) = (CalcTreshold(), followTarget.Get<Body>());

    protected override void OnFrame()
    {
        var (here, there) = (Position, followTarget.Position);
        var gap = Vector2.Abs(here - there);
        var goal = new Vector2(gap.X >= treshold.X ? there.X : here.X, gap.Y >= treshold.Y ? there.Y : here.Y);
        Position = Maths.MoveTowards(here, goal, Math.Max(speed, rb.Velocity.Length()) * Time.Delta);
    }
}
