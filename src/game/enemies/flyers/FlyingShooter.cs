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

    /// <summary>How long it hovers or flies on once a block has come between it and the hero.</summary>
    const float BlindPatience = 0.5f;

    float blindSeconds;

    // Hovering behind a block, it would spend its shots on the block and shelter from the hero's: it flies on instead,
    // to a place where it sees the hero, and leaves a hover or a flight that a block has come into the same way.
    protected override void EndFlight()
    {
        if (SeesHero) Enter(Hovering, Rng.Range(HoverTime));
        else DriftIntoSight();
    }

    protected override bool IsBlindTooLong()
    {
        blindSeconds = SeesHero ? 0 : blindSeconds + Time.Delta;
        if (blindSeconds <= BlindPatience) return false;
        blindSeconds = 0;
        return true;
    }
}
