namespace Zephyrun;

/// <summary>Walks to a wall or a ledge, rests, turns about and walks back. It stops for good once the hero is dead.</summary>
public abstract class LedgeWalker : EnemyBehaviour
{
    public const int Idle = 0, Walking = 1, Turning = 2, Stopped = 3;

    public override Vector2? Velocity => Self.moveState == Walking ? Walk(WalkSpeed) : Fall;

    protected abstract float WalkSpeed { get; }
    protected abstract float IdleTime { get; }

    public override void Move()
    {
        switch (Self.moveState)
        {
            case Idle:
                PlayLooping("idle");
                if (CountDown(ref Self.moveTimer)) Self.moveState = Hero.isDead ? Stopped : Turning;
                break;
            case Turning:
                Self.Flip();
                Self.moveState = Walking;
                break;
            case Walking:
                PlayLooping("run");
                if (IsWayBlocked(groundDepth: 1)) Enter(Idle, IdleTime);
                break;
        }
    }
}
