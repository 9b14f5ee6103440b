namespace Zephyrun;

/// <summary>Hovers and fires aimed shots, then flies on to another spot.</summary>
public sealed class FlyingShooter : Skirmisher
{
    public override EnemyKind Kind => EnemyKind.Flying;

    public override Vector2? Velocity => Self.moveState switch
    {
        Hovering => Stop,
        Flying or Drifting => Steer(Self.speed),
        _ => null,
    };

    public override void HandleEvent(string name)
    {
        if (name == "hit" && Self.moveState == Hovering) Self.Attack();
    }

    protected override void EndFlight() => Enter(Hovering, Rng.Range(HoverTime));
}
