/*
 * Equips the hero for perks before any is chosen. FitHero is the entry: it hands the catalogue and
 * the choice panel to Perks, adds the buff and experience components, and has three helpers fill
 * in the gun's settings and the effects of the hero's test component. The static templates are the
 * objects that perks bring into a fight, and all of them get their trigger circle and layer from
 * Sense. Perk definitions carry chances and strengths, while much of the timing and motion is set
 * here.
 */
namespace Zephyrun.Content;

/// <summary>What the perks add to the templates of the hero and its gun, and the things that they put into a fight.</summary>
public static class PerkFittings
{
    /// <summary>
    /// Distance of each orb from the hero's chest, not from its feet.
    /// </summary>
    const float OrbitRadius = 4.6f;

    static readonly Vector2 Chest = new(0, 2);

    /// <summary>The blast of a slain enemy.</summary>
    public static Template EnemyExplosion { get; } =
        Explosion("EnemyExplosion", 8, PerkShotEffects.EnemyBlast.WithSound(Sounds.Explosion));

    /// <summary>The blast of a missile, which sets the radius itself.</summary>
    public static Template ShotExplosion { get; } = Explosion("ShotExplosion", 0, null);

    /// <summary>
    /// Comes before Blizzard, whose builder reads this field, since static fields are set in the
    /// order they are written.
    /// </summary>
    static readonly Template Pulse = new("BlizzardPulse", root =>
    {
        // A radius of 0 covers nothing, so the pulse reaches enemies only once its circle has been
        // given a size.
        Sense(root, 0);
        root.Add(new MakeItPainBoom { destroyTime = 0.1f });
    });

    static readonly Template Blizzard =
        new("Blizzard", root => root.Add(new MakeItPain { boomTemplate = Pulse, boomStartDelay = 0.15f }));

    /// <summary>
    /// Angles of 90, 210 and 330 lie 120 degrees apart, which spaces the three orbs evenly round
    /// the circle.
    /// </summary>
    static readonly Template IceRing = new("SpinningIce", root =>
        root.Add(new Spinner { orbs = [Orb(root, 90), Orb(root, 210), Orb(root, 330)] }));

    /// <summary>Call it on the hero's object, once that has its controller, its gun and its <see cref="Perks"/>.</summary>
    public static void FitHero(SceneObject root)
    {
        // The object must already have Perks, because the next line writes to it at once.
        var perks = root.Get<Perks>();
        perks.perkList = PerkCatalogue.All();
        perks.perkChoiceUI = PerkWindows.Choice;
        // The invulnerability ward gets its cooldown here, as Phase Cloak carries none. The
        // shell's is left out, as Mirror Shell brings reflectingShellCooldown = 8.
        root.Add(new PlayerBuffDebuff
        {
            invul = new Ward { procTime = (3, 6), procTimer = 4, cooldownTime = 6 },
            reflectingShell = new Ward { procTime = (2, 5), procTimer = 3 },
            epinephrineEffect = 0.25f,
            epinephrineFX = BuffEffects.Epinephrine,
            spinningIce = IceRing,
            spinningIceProcTime = (1.5f, 2.5f),
        });
        root.Add(new Experience { xValue = 100, yValue = 50, playerLevelLimit = 13 });
        FitGun(root.Get<autofire>());
        FitBuffEffects(root.Get<test>());
        FitHitEffects(root.Get<test>());
    }

    /// <summary>
    /// Sets what the perks themselves leave open. An Octopus volley of 6 rockets has five gaps of
    /// 0.08s, so it takes about 0.4s to leave.
    /// </summary>
    static void FitGun(autofire gun)
    {
        gun.pain = Blizzard;
        gun.MakeItPainCooldownTime = 2.5f;
        gun.octopusBulletCooldownTime = 2;
        gun.octopusBulletDelayBetweenRockets = 0.08f;
        gun.octopusBulletLaunchSpeed = 16;
        gun.octopusBulletStartSpeed = 18;
        gun.octopusBulletMaxSpeed = 42;
        gun.octopusBulletSecToMaxSpeed = 0.8f;
        gun.octopusBulletRotationSpeed = 620;
        gun.octopusBulletActivationTime = (0.08f, 0.2f);
        gun.octopusBulletActivationAngle = (-100, 100);
    }

    static void FitBuffEffects(test hero)
    {
        // The chained assignment calls AddChild once, so the shell and the frenzy share a single
        // Aura object at the chest. The level-up effect uses the hero's own object instead.
        hero.reflectingShellFXPosition = hero.frenzyFXPosition = hero.Object.AddChild("Aura", Chest);
        hero.levelUpFXPosition = hero.Object;
        hero.levelUpFX = BuffEffects.LevelUp;
        hero.invulFX = BuffEffects.Invulnerability;
        hero.reflectingShellFX = BuffEffects.ReflectingShell;
        hero.armour1ShieldFX = BuffEffects.ArmourShield;
        hero.berserkFX = BuffEffects.Berserk;
        hero.frenzyFX = BuffEffects.Frenzy;
    }

    static void FitHitEffects(test hero)
    {
        (hero.saltedBuletsFX, hero.volcanicBuletsStackFX) = (StatusEffects.SaltStacks, StatusEffects.EmberStacks);
        (hero.volcanicBuletsFX, hero.markGoldFX) = (StatusEffects.Eruption, StatusEffects.Bounty);
        (hero.freezeFX, hero.shatterFX) = (StatusEffects.Chill, StatusEffects.Shatter);
        (hero.poisonFX, hero.strongPoisonFX) = (StatusEffects.Poison, StatusEffects.StrongPoison);
        (hero.speedingBulletsFX, hero.speedingBulletsHpBarFX) = (StatusEffects.FarTarget, StatusEffects.FarTag);
        (hero.pointBlankFX, hero.pointBlankHpBarFX) = (StatusEffects.NearTarget, StatusEffects.NearTag);
        (hero.ricochetFX, hero.piercingAmmoFX) = (PerkShotEffects.Ricochet, PerkShotEffects.Pierce);
        (hero.octopusBulletFX, hero.octopusBulletDestroyFX) = (PerkShotEffects.SquidInk, PerkShotEffects.SquidBurst);
        (hero.octopusBulletExplodeFX, hero.makeItPainFX) = (PerkShotEffects.BlastWave, PerkShotEffects.Blizzard);
        (hero.toxicSphereFX, hero.toxicSphereDestroyFX) = (PerkShotEffects.ToxicSphere, PerkShotEffects.ToxicCloud);
        (hero.spinningIceFX, hero.spinningIceDestroyFX) = (PerkShotEffects.IceOrb, PerkShotEffects.IceOrbBreak);
    }

    /// <summary>
    /// The radius goes both to the trigger circle and to the explosionEnemy component, and the two
    /// start out equal. A null look leaves explodeFX unset, as for ShotExplosion.
    /// </summary>
    static Template Explosion(string name, float radius, Template? look) => new(name, root =>
    {
        Sense(root, radius);
        var middle = root.AddChild("Middle", Vector2.UnitY);
        root.Add(new explosionEnemy { radius = radius, explodeFX = look, explodeFXPosition = middle });
    });

    /// <summary>
    /// Adds an orb as a child of the ring and returns its damage component, which the Spinner keeps
    /// in its orbs array. The chest offset is used twice: to place the orb, and as the centre given
    /// to SpiningDamage.
    /// </summary>
    static SpiningDamage Orb(SceneObject ring, float angle)
    {
        var orb = ring.AddChild("Orb", Chest + Maths.Direction(angle) * OrbitRadius);
        Sense(orb, 1);
        return orb.Add(new SpiningDamage { offset = Chest });
    }

    /// <summary>Lets an object notice the enemies that it touches.</summary>
    static void Sense(SceneObject thing, float radius)
    {
        thing.Layer = Layers.Shot;
        thing.Add(new CircleCollider { IsTrigger = true, Radius = radius });
    }
}
