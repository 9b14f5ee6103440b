namespace Zephyrun;

/// <summary>Hurls itself across the room, and where it lands fires three rings, the last with a shot that pushes.</summary>
public sealed partial class Boss5 : Boss
{
    public const int Launch = 0, Flight = 1, Attacks = 2;

    // The enemy counts the attack timer down too, so these and the cooldown last half their values.
    const float LandingPause = 1, LaunchPause = 2;

    public required float boss5Power, boss5CheckWallRadius, boss5AttackCooldown;
    public int boss5CollisionLayer = Layers.SolidMask;

    /// <summary>The rings that are still to come after this landing; below 0 during the pause before the launch.</summary>
    int boss5AttackNumber;
    bool isBoss5Collision;

    public override EnemyKind Kind => EnemyKind.Boss5;

    public override Vector2? Velocity => null;

    public override bool FacesHero => true;

    public override void Move()
    {
        PlayLooping(Self.moveState == Attacks ? "idle" : "run");
        switch (Self.moveState)
        {
            case Launch:
                Self.rb.AddImpulse(LaunchAngle.Draw(Position, boss5CheckWallRadius, boss5CollisionLayer) * boss5Power);
                Self.moveState = Flight;
                break;
            case Flight when isBoss5Collision:
                (Self.moveState, Self.attackTimer, Self.rb.Velocity) = (Attacks, LandingPause, Stop);
                (boss5AttackNumber, isBoss5Collision) = (boss5Suns.Length, false);
                break;
            case Attacks when CountDown(ref Self.attackTimer):
                NextAttack();
                break;
        }
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.Other.Object.Layer is Layers.Ground or Layers.Wall) isBoss5Collision = true;
    }

    void NextAttack()
    {
        if (boss5AttackNumber < 0)
        {
            Self.moveState = Launch;
            return;
        }

        Self.Attack();
        Self.attackTimer = boss5AttackCooldown;
        if (--boss5AttackNumber > 0) return;

        // The pause before the launch follows the last ring at once.
        (Self.attackTimer, boss5AttackNumber) = (LaunchPause, -1);
    }
}
