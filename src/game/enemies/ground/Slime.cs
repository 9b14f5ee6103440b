/*
 * Cycles through Idle, Gathering and Hopping on one timer, moveTimer. Walking speed needs both the
 * Hopping state and isSlimeMove, which the animation's events switch, so the slime advances only
 * in the airborne part of a hop. A blocked way ends the hopping and turns it about; otherwise
 * chance decides, each time the timer runs out, whether it rests.
 */
namespace Zephyrun;

/// <summary>Hops along a ledge, hurts on contact, and splits in two when it dies. The halves do not split again.</summary>
public sealed class Slime : EnemyBehaviour
{
    public const int Idle = 0, Hopping = 1, Gathering = 2;

    const float FirstHopTime = 0.95f, HopTime = 1, ChanceToRest = 0.33f;

    public required float slimeSpeed;
    public required Template slimeIdleFX;
    public Template? spawnedEnemy;

    /// <summary>Off the ground: a hop raises "move" as it leaves and "stop" as it lands.</summary>
    bool isSlimeMove;

    SceneObject? slimeIdleFXDummy;

    public override EnemyKind Kind => EnemyKind.Slime;
    public override Vector2? Velocity => Self.moveState == Hopping && isSlimeMove ? Walk(slimeSpeed) : Fall;

    public override void Move()
    {
        (slimeIdleFXDummy ??= slimeIdleFX.SpawnOn(Object)).Position = FxPoint;
        switch (Self.moveState)
        {
            case Idle:
                PlayLooping("idle");
                if (CountDown(ref Self.moveTimer)) Self.moveState = Gathering;
                break;
            case Gathering:
                Enter(Hopping, FirstHopTime);
                break;
            case Hopping:
                Hop();
                break;
        }
    }

    public override void HandleEvent(string name)
    {
        // Outside Hopping both events are ignored, so a late "move" cannot set the flag during a
        // rest.
        if (Self.moveState == Hopping && name is "move" or "stop") isSlimeMove = name == "move";
    }

    public override void TouchHero() => HurtByContact(Self.damage, DamageType.Melee);

    public override void OnDeath()
    {
        if (Self.isSpawnedEnemy || spawnedEnemy is null) return;
        foreach (var facesLeft in (bool[])[false, true])
        {
            // Both halves appear at one spot, 2 above the body, and differ only in the way they
            // face.
            var half = Breed(spawnedEnemy, Position + new Vector2(0, 2));
            (half.isSpawnFinished, half.flipAtStart) = (true, facesLeft);
        }
    }

    void Hop()
    {
        if (IsWayBlocked(groundDepth: 4))
        {
            Enter(Idle, HopTime);
            isSlimeMove = false;
            Self.Flip();
        }

        PlayLooping("run");
        if (!CountDown(ref Self.moveTimer)) return;
        // A draw of 0.5 hops on for another second; a draw of 0.2 rests for 0.95 seconds and then
        // passes through Gathering again.
        if (Rng.Value > ChanceToRest) Self.moveTimer = HopTime;
        else Enter(Idle, FirstHopTime);
    }
}
