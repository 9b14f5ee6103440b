/*
 * Wakes into Attacking, and nothing in this class takes it back. From then on Move runs the attack
 * clock, the "hit" event calls for the attack itself, and Strike fires the wave and sets how it
 * widens.
 */
namespace Zephyrun;

/// <summary>Stays where it is and spits a wave that widens as it flies and passes through walls.</summary>
public sealed class Snake : EnemyBehaviour
{
    public const int Waking = 0, Attacking = 1;

    public required SceneObject bulletLauncher;
    public required float snakeBulletMaxSize, snakeBulletGrowthSpeed;

    public override EnemyKind Kind => EnemyKind.Snake;
    public override bool FacesHero => true;

    public override void Move()
    {
        if (Self.moveState == Attacking) AttackWhenDue();
        else if (PlayLooping("idle") || CountDown(ref Self.moveTimer)) Self.moveState = Attacking;
    }

    public override void HandleEvent(string name)
    {
        if (name == "hit" && Self.moveState == Attacking) Self.Attack();
    }

    public override void Strike(Vector2 dir)
    {
        var wave = Self.Fire(bulletLauncher.Position, dir, Self.bulletSpeed, Self.damage, DamageType.Ranged);
        // Widening takes two numbers: the largest size, and snakeBulletGrowthSpeed, which is
        // handed over as the growth time.
        wave.isWideBullet = wave.isEnemyBulletHaveSprite = true;
        (wave.wideBulletMaxSize, wave.wideBulletGrowthTime) = (snakeBulletMaxSize, snakeBulletGrowthSpeed);
    }
}
