namespace Zephyrun;

/// <summary>On a camera: keeps to the middle of the hero and the enemies, and zooms out as they spread.</summary>
public sealed class ExpandCamera : Component
{
    public required Camera mainCamera;
    public required BoxCollider bounds;
    public Vector2 offset;
    public float smoothTime = 0.5f;

    /// <summary>The camera's size when all stand together, and when they are <see cref="zoomLimiter"/> apart.</summary>
    public float maxZoom = 10, minZoom = 40;

    public float zoomLimiter = 50;

    public readonly List<SceneObject> targets = [];

    Vector2 _min, _max, velocity;

    public void UpdateCameraBorders(BoxCollider border)
    {
        TakeBorders(border);
        (Position, Object.Z) = (border.Bounds.Center, 0);
    }

    protected override void OnStart() => TakeBorders(bounds);

    protected override void OnLateFrame()
    {
        var hero = test.Hero;
        targets.Clear();
        foreach (var foe in hero.Get<EnemyStack>().enemies) targets.Add(foe.Object);
        targets.Add(hero.Object);

        var spread = new Box(hero.Position, hero.Position);
        foreach (var member in targets) spread = spread.Including(member.Position);

        var half = mainCamera.HalfView;
        var goal = Vector2.Max(Vector2.Min(spread.Center, _max - half), _min + half) + offset;
        (Position, Object.Z) = (Maths.Damp(Position, goal, ref velocity, smoothTime, Time.Delta), 0);
        mainCamera.Size = Maths.Lerp(mainCamera.Size, Maths.Lerp(maxZoom, minZoom, spread.Size.X / zoomLimiter), Time.Delta);
    }

    void TakeBorders(BoxCollider border) => (bounds, _min, _max) = (border, border.Bounds.Min, border.Bounds.Max);
}
