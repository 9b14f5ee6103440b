/*
 * Alternates between waiting and breeding: Idle counts down the cooldown, and Spawning breeds one
 * minion as its animation starts, then waits for the track to end. A full cycle thus lasts the
 * cooldown plus the length of the animation.
 */
namespace Zephyrun;

/// <summary>Stands still and breeds minions for as long as it lives. They drop no coins.</summary>
public sealed class Hive : EnemyBehaviour
{
    public const int Idle = 0, Spawning = 1;

    public required float hiveSpawnCooldown;
    public required Template spawnedEnemy;

    public override EnemyKind Kind => EnemyKind.Hive;

    public override void Move()
    {
        switch (Self.moveState)
        {
            case Idle:
                // Starting the loop also sets the timer, so even the first minion comes only after
                // a full cooldown.
                if (PlayLooping("idle")) Self.moveTimer = hiveSpawnCooldown;
                if (CountDown(ref Self.moveTimer)) Self.moveState = Spawning;
                break;
            case Spawning:
                if (PlayOnce("spawn")) BreedMinion();
                if (TrackIsDone) Enter(Idle, hiveSpawnCooldown);
                break;
        }
    }

    void BreedMinion()
    {
        var minion = BreedNearby(spawnedEnemy, new Vector2(Rng.Range(-1f, 1f), Rng.Range(2f, 6f)));
        minion.coinsFallNumber = minion.coinsFallNumberBonus = 0;
        Self.PlaySFX(Self.attackSFX);
    }
}
