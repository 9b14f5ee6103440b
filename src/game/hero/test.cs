namespace Zephyrun;

/// <summary>A gun's effects at the muzzle and where its shots end.</summary>
public sealed record WeaponEffects(Template ShootFX, Template BulletDestroyFX);

/// <summary>The hero. This file holds its set-up and the order of its steps; each concern has a file of its own.</summary>
public sealed partial class test : Component
{
    const float ItemDefence = 0.2f;

    /// <summary>The hero's attack, handed over at the start of the run.</summary>
    public float damage;

    public required float bulletLifeTime, critChance, critDamageMultiplier, cameraHelperRadius;
    public bool isSpreadedDamage;
    public float spreadValue;

    // Sums that the run's perks push in.
    public float perkDamage, perkCritChance, perkCritDamage, perkDodge, perkAttackSpeed, perkMarkCritChance, perkHp;

    // Bonuses that last from one cleared room to the next.
    public bool isDamageTillRoomDone, isShieldNotBrokenDamageTillRoomDone, isTotalDamageTakenDamageTillRoomDone;

    public bool isTutorial, isBerserk, isReflect;

    public required IReadOnlyDictionary<WeaponKind, WeaponEffects> weaponEffects;
    public Template? shootFX, bulletFX, bulletDestroyFX;
    public Template? ricochetFX, piercingAmmoFX, makeItPainFX, shatterFX;
    public Template? octopusBulletFX, octopusBulletDestroyFX, octopusBulletExplodeFX;
    public required SceneObject invulFXPosition, berserkFXPosition;

    StateMachine anim = null!;
    autofire gun = null!;
    SoundWorkshop sounds = null!;

    /// <summary>The hero of the run that is being played.</summary>
    public static test Hero => Scene.Get<test>();

    public Body Body { get; private set; } = null!;
    public Perks Perks { get; private set; } = null!;
    public ItemPerks ItemPerks { get; private set; } = null!;

    /// <summary>Where enemies aim.</summary>
    public Vector2 Chest => Position + new Vector2(0, 2);

    public void SetShootingPossibility(bool canShoot) => gun.isShootingBlocked = !canShoot;

    public void TakeTalents(TalentStats talents)
    {
        (defRanged, defMelee, defBoss) = (talents.talentDefRanged, talents.talentDefMelee, talents.talentDefBoss);
        (healLearn, healEffect) = (talents.talentHealLearn, talents.talentHealEffect);
    }

    protected override void OnCreate()
    {
        (Body, anim, gun, sounds) = (Get<Body>(), Get<StateMachine>(), Get<autofire>(), Get<SoundWorkshop>());
        (Perks, ItemPerks) = (Get<Perks>(), Get<ItemPerks>());
    }

    protected override void OnStart()
    {
        var state = TimelessTransponder.Current;
        if (weaponEffects.TryGetValue(state.Weapons.weaponId, out var effects)) (shootFX, bulletDestroyFX) = effects;
        TakeTalents(state.Talents);
        if (ItemPerks.isShurikenDefFromBoss) defBossPercent = ItemDefence;
        if (ItemPerks.isDogtagDefFromGround) defGroundPercent = ItemDefence;
        if (ItemPerks.isBulletDefFromFlying) defFlyingPercent = ItemDefence;

        Scene.Find<ComboCounter>()?.player = this;
        joy = Scene.Find<Joystick>();
        scaleValue = Object.Scale.X;
        hp = FullHp;
        hpBar = healthBar.Create(bar);
        SetHealthBar();
        Physics.IgnoreLayers(Layers.Player, Layers.Debris);
    }

    protected override void OnFrame()
    {
        if (!isDead)
        {
            // Keys pressed behind a window or inside the portal must not be saved up for when the game goes on.
            if (Time.Scale > 0) Steer();
            else isPressedJump &= isMobilePlayed ? Input.Touches.Count > 0 : Input.IsHeld(Key.Space);
            UpdateHpBar();
            HitInvulTimer();
            anim.Skeleton.UpperLayerWeight = isAutoAimed ? 1 : 0;
            FinishPortalAnimations();
        }

        OneShoTimer();
        if (isDead) PlayOutDeath();
    }

    protected override void OnPhysicsStep()
    {
        if (isDead) return;
        GroundCheck4();
        WallCheck();
        RotateToNormalAngle();
        StepUp();
        ApplyMovement();
    }

    protected override void OnLateFrame() => FloatingBar();

    void Steer()
    {
        Movement();
        if (isMobilePlayed) MobileJump2();
        else Jump2();
        Dash();
    }
}
