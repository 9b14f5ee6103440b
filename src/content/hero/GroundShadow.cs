namespace Zephyrun.Content;

/// <summary>A soft spot on the floor under its object, which shows where a jump will come down.</summary>
public sealed class GroundShadow(Sprite sprite) : Visual
{
    /// <summary>The height at which the shadow has faded away.</summary>
    const float Reach = 14;

    const float ProbeLift = 0.1f;

    public override void Draw(DrawList list, in Matrix3x2 view)
    {
        var origin = Position + new Vector2(0, ProbeLift);
        if (Physics.Raycast(origin, -Vector2.UnitY, Reach, Layers.FloorMask) is not { } floor) return;
        var nearness = 1 - floor.Distance / Reach;
        var place = Maths.Place(floor.Point with { Y = floor.Collider.Bounds.Max.Y }, 0, new Vector2(0.5f + 0.6f * nearness));
        list.Sprite(sprite, Sprite.ToUnits * place * view, Color.White.Faded(nearness));
    }
}
