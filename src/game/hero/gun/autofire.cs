/*
 * Runs the gun from OnFrame: cooldowns and timers first, then the choice of target, then the shot
 * if nothing holds it back. An empty magazine starts a reload, whose end refills it and adds the
 * same pause as a landing. The target comes from EnemyStack, and the crosshair is shown and moved
 * only while the gun is ready and that target can be shot at. OnStart has to run first, since it
 * fetches the hero, the crosshair and the bones.
 */
namespace Zephyrun;

/// <summary>The hero's gun. It picks its target and fires by itself, and pauses to reload and after each landing.</summary>
public sealed partial class autofire : Component
{
    /// <summary>The main shot, and the one that perk shots are made from.</summary>
    public required Template bulletR, bullet;

    public required IReadOnlyDictionary<WeaponKind, Template> weaponBulletFX;
    public required bool isCanShootInAir;
    public required float delayAfterLanding;

    public Template? activeBulletFX;

    /// <summary>Seconds between two shots, and seconds that a reload takes.</summary>
    public float reloadSpeed = 1, reloadingTime;

    public float bulletSpeed = 10;
    public int bulletNumber, maxBulletNumber;
    public bool isReloading, isShootingBlocked;
    public bool isLanded = true;

    /// <summary>The current target.</summary>
    public enemy? enemy;

    public Bone gunhole = null!, pelvis = null!;

    float reloadTimer, reloadingTimer, landingTimer;
    test hero = null!;
    crosshair cs = null!;

    /// <summary>Seconds between two shots, with the attack-speed perks.</summary>
    public float Interval => hero.perkAttackSpeed == 0 ? reloadSpeed : reloadSpeed * (2 - hero.perkAttackSpeed);

    public void PauseAfterLanding() => (isLanded, landingTimer) = (false, delayAfterLanding);

    /// <summary>
    /// Calling this during a reload starts the wait over, which is why CheckReloading tests
    /// isReloading first. The magazine stays as it is until FinishReload.
    /// </summary>
    public void ReloadBullets()
    {
        (isReloading, reloadingTimer) = (true, reloadingTime);
        hero.ReloadAnim();
    }

    public void CheckReloading()
    {
        if (bulletNumber <= 0 && !isReloading) ReloadBullets();
    }

    protected override void OnStart()
    {
        var (state, skeleton) = (TimelessTransponder.Current, Get<StateMachine>().Skeleton);
        hero = Get<test>();
        cs = Scene.Get<crosshair>();
        cs.Object.Active = false;
        // Null for a weapon that has no entry.
        activeBulletFX = weaponBulletFX.GetValueOrDefault(state.Weapons.weaponId);
        (gunhole, pelvis) = (skeleton.Bone("fx"), skeleton.Bone("pelvis"));

        (reloadSpeed, reloadingTime, bulletSpeed) = (state.heroReloadSpeed, state.heroReloadingTime, state.heroBulletSpeed);
        maxBulletNumber = state.heroBulletsNumber;
        if (hero.ItemPerks.isMachinegunDisintegratingBelt)
        {
            // The fraction is dropped: 12 rounds become 14, not 14.4. This comes before the
            // magazine is filled below, so the first one already has the larger size.
            maxBulletNumber = (int)(maxBulletNumber * 1.2f);
            reloadingTime *= 0.9f;
        }

        bulletNumber = maxBulletNumber;
    }

    protected override void OnFrame()
    {
        OctopusBulletCooldown();
        MakeItPainCooldown();
        CheckReloading();
        // Counted before a reload can finish, so the pause that FinishReload starts is first
        // counted down in the next frame.
        if (!isLanded) isLanded = Time.RanOut(ref landingTimer);
        if (isReloading && Time.RanOut(ref reloadingTimer)) FinishReload();
        ChooseTarget();

        var isReady = !hero.isDead && !isShootingBlocked && isLanded && !isReloading;
        var target = isReady && enemy is { IsTargetable: true } ? enemy : null;
        cs.Object.Active = target is not null;
        if (target is null) return;

        cs.Position = target.targetPos;
        // Time gathers only while there is a target to shoot at, and is kept when there is none.
        // It also gathers in the air, so a gun that must wait for the ground can fire as soon as
        // the hero is on it.
        reloadTimer += Time.Delta;
        if (reloadTimer >= Interval && (isCanShootInAir || hero.isGrounded)) Fire(target);
    }

    void FinishReload()
    {
        isReloading = false;
        bulletNumber = maxBulletNumber;
        PauseAfterLanding();
    }

    void ChooseTarget()
    {
        // With no enemies the old target stays in place, so OnFrame still has to test it. An
        // unchanged target is skipped, or the crosshair would start its appear animation again
        // every frame.
        if (isShootingBlocked || Get<EnemyStack>().GetTarget() is not { } chosen || chosen == enemy) return;
        enemy = chosen;
        cs.SetState(CrosshairState.Appear);
    }
}
