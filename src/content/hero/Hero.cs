namespace Zephyrun.Content;

/// <summary>The hero of a run, with everything that decides how it feels to play.</summary>
public static partial class Hero
{
    /// <summary>A little slimmer than the helmet: this box is also what enemies must hit.</summary>
    static readonly Vector2 Size = new(1.6f, 3.7f);

    public static Template Template { get; } = new("Player", hero =>
    {
        (hero.Name, hero.Tag, hero.Layer) = ("Player", Tags.Player, Layers.Player);
        hero.Add(new Body { GravityScale = Gravity, Material = PhysicsMaterial.Slippery });
        var collider = hero.Add(new BoxCollider { Size = Size, Offset = new(0, Size.Y / 2) });

        var skeleton = new Skeleton(HeroRig.Rig) { Order = Depth.Hero, CrossFade = 0.07f };
        hero.Add(new StateMachine(skeleton, HeroGraph.Body, HeroGraph.Aiming, HeroGraph.Reloading));
        hero.Add(skeleton);
        hero.Add<HeroSkin>().SkinSet(0, 0);
        hero.Add(new Blink { mRend = skeleton, blinkSpeed = 9, blinkLength = 0.75f });
        hero.Add(new GroundShadow(Art.Sprite("hero/effects/shadow")) { Order = Depth.Tiles + 1 });
        HeroSounds.AddTo(hero);

        hero.Add<ItemPerks>();
        hero.Add<Perks>();
        var controller = hero.Add(Controller(hero, collider));

        // Only solid ground, walls and other enemies stand in the line of fire.
        hero.Add(new EnemyStack { layerMask = ~(Layers.SolidMask | 1 << Layers.Enemy) });

        // The aim is measured from the feet, so the arm is held a little lower than it says.
        hero.Add(new aimToObject { sm = skeleton, offset = 85 });
        hero.Add(Gun());
        PerkFittings.FitHero(hero);

        skeleton.Event += (_, name) =>
        {
            if (name != HeroRig.StepEvent) return;
            controller.sound();
            HeroEffects.Footstep.SpawnAt(hero);
        };
    });

    static autofire Gun() => new()
    {
        bulletR = Shots.Main,
        bullet = Shots.Extra,
        weaponBulletFX = GunEffects.All.ToDictionary(gun => gun.Key, gun => gun.Value.Flight),
        isCanShootInAir = true,
        delayAfterLanding = 0.05f,
    };
}
