/*
 * Runs as a state machine on Self.moveState: Move picks the next state, and Velocity moves the
 * body only in Gliding and Chasing. Within reach of the hero a grown biter plays its attack, whose
 * animation event makes the hitbox, while a child lights a fuse and ends in its own blast through
 * Self.Death. That calls back into OnDeath, which breeds children only for a biter that no other
 * enemy made.
 */
namespace Zephyrun;

/// <summary>Chases the hero and bites. It dies into two children, which chase the hero and blow themselves up.</summary>
public sealed class Biter : Flyer
{
    public const int Hovering = 0, Gliding = 1, Chasing = 2, Biting = 3, Dead = 4, Sated = 5, Fused = 6, Exploding = 7;

    const int Children = 2;

    static readonly Interval HoverTime = (1, 3);

    public required float biterSpeed, biterAttackRadius, biterAttackHitboxRadius;
    public Template? spawnedEnemy;

    public bool isBiterChild;
    public float biterSonDetonateTime;
    public Template? biterSonDetonateFX, biterSonExplodeFX;

    public override EnemyKind Kind => EnemyKind.Biter;
    public override Vector2? Velocity => Self.moveState is Gliding or Chasing ? Steer(biterSpeed) : Stop;

    public override void Move()
    {
        // Idle must not replace the attack track in the other states, since Biting waits for that
        // track to end and the fuse loops it.
        if (Self.moveState is Hovering or Gliding or Chasing) PlayLooping("idle");
        switch (Self.moveState)
        {
            case Hovering:
                if (CountDown(ref Self.moveTimer)) TurnToHero(Chasing);
                break;
            case Gliding:
                if (!CountDown(ref Self.moveTimer)) break;
                Self.moveTimer = Rng.Range(HoverTime);
                TurnToHero(Hovering);
                break;
            case Chasing:
                if (DistanceToHero >= biterAttackRadius) Self.moveDir = ToHero;
                else if (isBiterChild) LightFuse();
                else OpenJaws();
                break;
            case Biting:
                if (TrackIsDone) Self.moveState = Chasing;
                break;
            case Fused:
                // The blast itself comes with the Move after this one.
                if (CountDown(ref Self.moveTimer)) Self.moveState = Exploding;
                break;
            case Exploding:
                Explode();
                break;
        }
    }

    public override void HandleEvent(string name)
    {
        // A child loops the same attack track while its fuse burns, so the track's events must not
        // bite.
        if (name != "attack" || isBiterChild) return;
        Hitbox(Self.spawnFXPosition.Position, Self.damage, biterAttackHitboxRadius, DamageType.Melee);
        Self.PlaySFX(Self.attackSFX);
    }

    public override void OnDeath()
    {
        Self.moveState = Dead;
        if (Self.isSpawnedEnemy || spawnedEnemy is null) return;
        for (var i = 0; i < Children; i++)
        {
            BreedNearby(spawnedEnemy, new Vector2(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f)), scalesDamage: false);
        }
    }

    /// <summary>
    /// A dead hero ends the cycle here: Move has no case for Sated, so the biter stays where it is.
    /// The check is made only as a hover or a glide runs out.
    /// </summary>
    void TurnToHero(int state) => (Self.moveDir, Self.moveState) = (ToHero, Hero.isDead ? Sated : state);

    void OpenJaws()
    {
        Self.sa.Play("attack");
        Self.moveState = Biting;
    }

    // From here on it cannot be shot.
    void LightFuse()
    {
        Object.Tag = Tags.Untagged;
        Self.sa.Play("attack", loops: true);
        biterSonDetonateFX?.SpawnOn(Self.spawnFXPosition);
        Enter(Fused, biterSonDetonateTime);
    }

    // Neither the blast nor its picture is a child of the biter, which is gone at the end of this frame.
    void Explode()
    {
        biterSonExplodeFX?.SpawnAt(Self.spawnFXPosition);
        meleeDamage.Create(Self.meleeDmg, Self.spawnFXPosition.Position, Self.damage, biterAttackHitboxRadius, DamageType.Melee)
            .Throws(meleeDamage.BlastThrow);
        Self.Death();
    }
}
