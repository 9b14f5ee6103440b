namespace Zephyrun;

/// <summary>On a trigger at a platform's origin: shuttles that parent to and fro, with the hero as its passenger.</summary>
public sealed class movingPlatform : Component
{
    public required SceneObject pos1, pos2;
    public required float speed;

    Vector2 pos1Vec, pos2Vec, nextPos;
    SceneObject? savedParent;

    SceneObject Platform => Object.Parent!;

    protected override void OnStart() => (pos1Vec, pos2Vec, nextPos) = (pos1.Position, pos2.Position, pos1.Position);

    protected override void OnFrame()
    {
        if (IsAt(pos1Vec)) nextPos = pos2Vec;
        else if (IsAt(pos2Vec)) nextPos = pos1Vec;
        Platform.Position = Maths.MoveTowards(Platform.Position, nextPos, speed * Time.Delta);
        if (!test.Hero.isJumpedOff) Get<BoxCollider>().Enabled = true;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag != Tags.Player) return;

        // A hero that steps over from another moving platform is not handed back to that one later.
        savedParent = other.Object.Parent?.InChildren<movingPlatform>() is null ? other.Object.Parent : null;
        other.Object.SetParent(Platform);
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (other.AsHero() is not { isJumpedOff: true }) return;
        OnTriggerExit(other);
        Get<BoxCollider>().Enabled = false;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Object.Tag == Tags.Player && other.Object.Parent == Platform) other.Object.SetParent(savedParent);
    }

    // Inside a room that stands away from the origin, a position does not come back exactly as it was set.
    bool IsAt(Vector2 point) => Vector2.DistanceSquared(Position, point) < 1e-8f;
}
