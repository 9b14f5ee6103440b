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

    // Hovering behind a block, it would spend its shots on the block and shelter from the hero's: it flies on instead.
    protected override void EndFlight()
    {
        if (SeesHero) Enter(Hovering, Rng.Range(HoverTime));
        else DriftAtRandom();
    }
}
