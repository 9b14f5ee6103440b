namespace Zephyrun;

/// <summary>Follows an object with a dead zone, and keeps a camera's view from there inside some bounds.</summary>
public sealed class CameraFollow3 : Component
{
    public SceneObject? player;
    public Vector2 margin;
    public Vector2 smoothing;
    public Box bounds;
    public Box defaultBounds;
    public bool isFollow;

    public void UpdateCameraBorders(Box newBounds) => (bounds, isFollow) = (newBounds, true);

    protected override void OnStart() => isFollow = true;

    protected override void OnFrame()
    {
        var place = Position;
        if (isFollow && player.Exists())
        {
            var goal = player.Position;
            place = new Vector2(Follow(place.X, goal.X, margin.X, smoothing.X), Follow(place.Y, goal.Y, margin.Y, smoothing.Y));
        }

        // In bounds narrower than the view, the left and bottom limits win.
        var half = Camera.Main!.HalfView;
        Position = Vector2.Max(Vector2.Min(place, bounds.Max - half), bounds.Min + half);
        Object.Z = -10;
    }

    static float Follow(float from, float to, float deadZone, float rate) =>
        Math.Abs(from - to) > deadZone ? Maths.Lerp(from, to, rate * Time.Step) : from;
}
