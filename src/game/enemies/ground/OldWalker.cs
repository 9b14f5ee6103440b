/*
 * Leaves the walking to LedgeWalker and adds an effect that rides on the body, and on contact a
 * throw whose force is boss1BackThrowForce.
 */
namespace Zephyrun;

/// <summary>A heavy walker that tosses the hero into the air.</summary>
public sealed class OldWalker : LedgeWalker
{
    public required float oldWalkerSpeed, oldWalkerIdleTime, boss1BackThrowForce;
    public required Template oldWalkerIdleFX, oldWalkerHitFX;

    SceneObject? oldWalkerIdleFXDummy;

    public override EnemyKind Kind => EnemyKind.OldWalker;

    protected override float WalkSpeed => oldWalkerSpeed;
    protected override float IdleTime => oldWalkerIdleTime;

    public override void Move()
    {
        // Spawned by the first Move, while the field is still null; as a child of Object it needs
        // no moving here.
        oldWalkerIdleFXDummy ??= oldWalkerIdleFX.Spawn(Self.sa.Bone("pelvis").Position, parent: Object);
        base.Move();
    }

    public override void TouchHero()
    {
        Trample(boss1BackThrowForce);
        oldWalkerHitFX.Spawn(Position);
    }
}
