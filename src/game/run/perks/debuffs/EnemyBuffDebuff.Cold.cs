/*
 * Runs two timed effects that both write the enemy's slowEffect. ApplyDebuff starts or renews
 * them; OnFrame counts their timers down and calls the matching removal.
 */
namespace Zephyrun;

// Chill halves an enemy's speed; a freeze stops it.
public sealed partial class EnemyBuffDebuff
{
    const float ChillSeconds = 5, ChilledSpeed = 0.5f, freezeDuration = 5;

    public bool isChillingBullets, isFreeze;
    public float chillingBulletsTimer, freezeTimer;

    readonly EffectSlot chillingBulletsFX = new(), freezeFX = new();

    void Chill()
    {
        isChillingBullets = true;
        chillingBulletsTimer = ChillSeconds;
        // A chill that lands on a frozen enemy starts its timer and effect but must not raise the
        // speed from 0.
        if (!isFreeze) Self.slowEffect = ChilledSpeed;
        if (!chillingBulletsFX.IsShown) chillingBulletsFX.Show(Hero.freezeFX?.SpawnOn(Self.target));
    }

    void RemoveChill()
    {
        (isChillingBullets, chillingBulletsTimer) = (false, 0);
        Self.slowEffect = 1;
        chillingBulletsFX.Hide();
    }

    void Freeze()
    {
        freezeTimer = freezeDuration;
        // A second freeze only renews the time; going on would count this enemy twice in the
        // portal.
        if (isFreeze) return;
        isFreeze = true;
        Self.slowEffect = 0;
        freezeFX.Show(Hero.freezeFX?.SpawnOn(Self.target));
        Scene.Get<Portal>().freezedEnemies++;
    }

    void RemoveFreeze()
    {
        isFreeze = false;
        Self.slowEffect = 1;
        freezeFX.Hide();
        Scene.Get<Portal>().freezedEnemies--;
    }
}
