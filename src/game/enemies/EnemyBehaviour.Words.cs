namespace Zephyrun;

// The words in which kinds are written.
public abstract partial class EnemyBehaviour
{
    const float FallSpeed = 5;

    protected static Vector2 Stop => Vector2.Zero;

    /// <summary>A steady sinking that stands in for gravity.</summary>
    protected static Vector2 Fall => new(0, -FallSpeed);

    protected Vector2 HoldX => Self.rb.Velocity with { X = 0 };

    protected test Hero => Self.player;

    protected Vector2 ToHero => (Hero.Position - Position).Unit();

    protected float DistanceToHero => Vector2.Distance(Hero.Position, Position);

    /// <summary>Where the bone "fx" is in the world.</summary>
    protected Vector2 FxPoint => Self.sa.Bone("fx").Position;

    protected string Animation => Self.sa.Current;

    protected bool TrackIsDone => Self.sa.IsDone;

    /// <summary>Takes this frame off a running timer. True on the frames that find it already run out.</summary>
    protected static bool CountDown(ref float timer) => Time.RanOut(ref timer);

    /// <summary>Forward at a speed, whatever slows it; the scale of the object multiplies it.</summary>
    protected Vector2 Slide(float speed) => Self.rb.Velocity with { X = Object.Scale.X * speed };

    protected Vector2 Walk(float speed) => Slide(speed * Self.slowEffect);

    protected Vector2 Steer(float speed) => Self.moveDir * speed * Self.slowEffect;

    protected Vector2 SteerN(float speed) => Self.moveDir.Unit() * speed * Self.slowEffect;

    /// <summary>Loops an animation unless it is the current one. True in the frame that starts it.</summary>
    protected bool PlayLooping(string animation) => Self.sa.Ensure(animation, loops: true);

    /// <summary>Plays an animation once unless it is the current one, perhaps with a loop to follow. True as it starts.</summary>
    protected bool PlayOnce(string animation, string? then = null)
    {
        if (!Self.sa.Ensure(animation)) return false;
        if (then is not null) Self.sa.Then(then, loops: true);
        return true;
    }

    /// <summary>Plays "attack" and then "idle" whenever the attack timer has run out, and draws the timer anew.</summary>
    protected bool AttackWhenDue()
    {
        if (Self.attackTimer > 0) return false;
        PlayOnce("attack", then: "idle");
        Self.ResetAttackTimer();
        return true;
    }

    /// <summary>Changes state and loads the state timer.</summary>
    protected void Enter(int state, float seconds) => (Self.moveState, Self.moveTimer) = (state, seconds);

    protected RayHit? GroundProbe(float length, int? mask = null) =>
        Physics.Raycast(Self.groundCheck.Position, -Vector2.UnitY, length, mask ?? Self.groundLayer);

    /// <summary>Looks ahead, leaning with the body's rise or fall.</summary>
    protected RayHit? WallProbe(float length = 0.5f, int? mask = null) => Physics.Raycast(
        Self.wallCheck.Position, Self.rb.Velocity with { X = Object.Scale.X }, length, mask ?? Self.checkWallPlayerLayer);

    /// <summary>There is a wall ahead, or no ground within that depth.</summary>
    protected bool IsWayBlocked(float groundDepth) => WallProbe() is not null || GroundProbe(groundDepth) is null;

    /// <summary>At a wall or a ledge, turns about and rests in that state.</summary>
    protected void TurnIfBlocked(int restState, float seconds)
    {
        if (!IsWayBlocked(groundDepth: 2)) return;
        Enter(restState, seconds);
        Self.Flip();
    }

    /// <summary>A round hitbox that goes along with the enemy.</summary>
    protected meleeDamage Hitbox(
        Vector2 position, float damage, float radius, DamageType type, float duration = meleeDamage.Instant) =>
        meleeDamage.Create(Self.meleeDmg, position, damage, radius, type, duration, Object);
}
