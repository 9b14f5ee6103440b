/*
 * Ends an enemy's life once and pays out what it leaves. Death drops coins and loot, takes the
 * enemy out of the shared counts and removes its bars and marker. It then hands over to one of two
 * endings, chosen by the behaviour's kind, which call the behaviour's OnDeath and destroy the
 * object. SetDropChances has to run first, as OnStart sees to, since the drop rolls read the
 * chances it stores.
 */
namespace Zephyrun;

// Dying, and what is left behind.
public sealed partial class enemy
{
    const float BossHeal = 0.3f, ExplosionChance = 0.3f;

    public int coinsFallNumber, coinsFallNumberBonus;
    public float coinsExplosionPower, coinsGravity;
    public float itemDropChance, materialDropChance;

    public Template? deathFX, oneShotDeathFX, explosion;
    public SceneObject deathFXPosition = null!;
    public Clip? deathSFX;
    public float shakeAmplitude, shakeDuration;

    bool isEnemiesExplode;

    public void Death()
    {
        // A second call must do nothing, or the loot would fall twice and the counts would sink
        // below the number of live enemies.
        if (isDead) return;
        DropCoin();
        DropItem();
        DropMaterial();
        Object.Tag = Tags.Untagged;
        cameraHelper.DelayedDestroy(cameraHelperDelayedDestroy);
        isDead = true;
        Status.MasterDead();

        // Undoes the additions of OnStart: an enemy made by another one stands in both counts, so
        // it leaves both.
        enemiesCount--;
        if (isSpawnedEnemy) spawnedEnemiesCount--;
        spawnMarker?.Destroy();
        hpBar.Object.Destroy();
        bossHpBar?.Object.Destroy();
        if (Behaviour.Kind is EnemyKind.Melee or EnemyKind.Inert) FallLikeAGuard();
        else FallAsUsual();

        if (isEnemiesExplode && Rng.Value < ExplosionChance && explosion is not null)
        {
            explosionEnemy.Create(explosion, Position, player.damage * player.Perks.explodeEnemiesDamage);
        }

        if (player.Perks.isGhoul && !isSpawnedEnemy) HealOnDeath(player.Perks.ghoulHealthPercentage);
        Scene.Get<CinemaShake>().Shake(shakeAmplitude, shakeDuration);
    }

    void FallAsUsual()
    {
        ChooseDeathFX();
        player.Get<EnemyStack>().RemoveEnemyFromList(this);
        if (isBoss) HealOnDeath(BossHeal);
        Behaviour.OnDeath();
        // While the corpse lies there, isDead keeps OnFrame from moving it, and OnDestroy calls
        // the spawner only when the time is up.
        if (Behaviour.CorpseTime > 0) Object.Destroy(Behaviour.CorpseTime);
        else Object.Destroy();
    }

    // The guard and the dummy leave their wreck without a sound, and lie in the frame of their death as floor.
    void FallLikeAGuard()
    {
        Behaviour.OnDeath();
        deathFX?.SpawnAt(deathFXPosition);
        Object.Tag = Tags.Floor;
        Object.Destroy();
        player.Get<EnemyStack>().RemoveEnemyFromList(this);
    }

    // A new player meets items only once the tutorial has shown the inventory, and schemes once it has shown upgrades.
    void SetDropChances()
    {
        var (state, gloves) = (TimelessTransponder.Current, player.ItemPerks);
        itemDropChance = state.tutorial >= TutorialStep.EquipItem ? state.itemDropChance : 0;
        materialDropChance = state.tutorial >= TutorialStep.UpgradeItem ? state.materialDropChance : 0;
        // The second tier replaces the first rather than adding to it: with both, a chance of 0.2
        // becomes 0.22. A chance held at 0 by the tutorial stays 0.
        itemDropChance *= gloves.isShamrockGlovesItem2 ? 1.1f : gloves.isShamrockGlovesItem1 ? 1.05f : 1;
        materialDropChance *= gloves.isGinkgoGlovesScheme2 ? 1.1f : gloves.isGinkgoGlovesScheme1 ? 1.05f : 1;
    }

    void DropCoin()
    {
        for (var i = 0; i < coinsFallNumber + coinsFallNumberBonus; i++) Drop();
    }

    void DropItem()
    {
        if (Rng.Value > itemDropChance) return;
        var item = Item.GetRandomItem();
        DropLoot(item).SetFXBeam(item.grade);
    }

    void DropMaterial()
    {
        if (Rng.Value <= materialDropChance) DropLoot(Item.GetRandomMaterial());
    }

    coin DropLoot(Item loot)
    {
        TimelessTransponder.Current.AddStageDrop(loot);
        var drop = Drop();
        drop.ShowAs(loot.GetItemSprite());
        return drop;
    }

    coin Drop()
    {
        var drop = Scene.Get<GoldVault>().coin.Spawn(Position);
        var body = drop.Get<Body>();
        body.AddImpulse(new Vector2(Rng.Range(-0.5f, 0.5f), 1) * coinsExplosionPower);
        body.GravityScale = coinsGravity;
        return drop.Get<coin>();
    }

    /// <summary>
    /// A one-shot death without an effect of its own shows none, as there is no fallback to
    /// deathFX.
    /// </summary>
    void ChooseDeathFX()
    {
        (isOneShotted ? oneShotDeathFX : deathFX)?.SpawnAt(deathFXPosition).Destroy(1);
        isOneShotted = false;
        PlaySFX(deathSFX);
    }

    /// <summary>
    /// The share is a fraction of full health, so 0.3 of 200 asks for 60.
    /// </summary>
    void HealOnDeath(float percent) => player.Vampiric(player.FullHp * percent, HealType.Effect);
}
