using static Zephyrun.Content.Particles;

namespace Zephyrun.Content;

/// <summary>The templates of <see cref="bullet"/>.</summary>
public static class Shots
{
    /// <summary>A little less than the ball that is drawn, so that a graze is a miss.</summary>
    const float EnemyShotSize = 0.75f;

    const float TwinGap = 0.7f;

    static readonly Vector2 HeroShotSize = new(0.8f, 0.5f);

    /// <summary>The red ball that enemies fire, unless they give it another sprite.</summary>
    public static Template Enemy { get; } = Of("EnemyShot", GunEffects.Picture("enemy"), new(EnemyShotSize));

    public static Template EnemyImpact { get; } =
        Effect.Of("EnemyImpact", Shockwave(Hurt, 2.8f) with { Life = 0.2f }, Sparks(Hurt, 5, 16));

    public static Template EnemyMuzzle { get; } =
        Effect.Of("EnemyMuzzle", Flash(Hurt, 4), Shockwave(Hurt, 2.4f) with { Life = 0.18f });

    public static Template Shard { get; } = Of("Shard", null, HeroShotSize);

    /// <summary>The gun's own shot. It has no sprite: it wears the flight effect of the gun that fires it.</summary>
    public static Template Main { get; } = Of("HeroShot", null, HeroShotSize, shot =>
    {
        shot.Object.Add<PerkShotLook>();
        shot.ricochetRadius = 22;
        shot.fracturedBullet = Shard;
        shot.explodeOnDestroyTemplate = PerkFittings.ShotExplosion;
        shot.multishotOffset = new(0, -TwinGap / 2);
        shot.secondBullet = shot.Object.AddChild("Twin", new(0, TwinGap));
        (shot.bigBallForce, shot.bigBallGravity) = (50, 0.4f);
        (shot.isBigBallBounce, shot.bouncingMat) = (true, new PhysicsMaterial(0, 0.9f));
    });

    /// <summary>The diagonal shots, the mini rocket and the octopus's rockets.</summary>
    public static Template Extra { get; } = Of("HeroExtraShot", null, HeroShotSize, shot =>
    {
        shot.Object.Add<PerkShotLook>();
        shot.sprite = PerkParticles.Picture("squid");
        (shot.explodeOnDestroyTemplate, shot.explodeRadius) = (PerkFittings.ShotExplosion, 3);
    });

    /// <summary>A shot with that picture and that hit area. Whoever fires it decides which side it is on.</summary>
    public static Template Of(string name, Sprite? sprite, Vector2 size, Action<bullet>? tune = null) => new(name, root =>
    {
        root.Layer = Layers.Airborne;
        root.Add(new Body { GravityScale = 0 });

        // Smaller than the trigger, which therefore notices every wall that this bounces from.
        root.Add(new CircleCollider { Radius = 0.2f, Material = PhysicsMaterial.Elastic, Enabled = false });

        var tip = root.AddChild("Tip");
        tip.Add(new SpriteView(sprite));
        tip.Add(new BoxCollider { Size = size, IsTrigger = true });
        var shell = tip.Add(new CapsuleCollider { Size = new(size.Y * 0.9f), IsTrigger = true, Enabled = false });
        var shot = tip.Add(new bullet { sprite = sprite, isEnemyBulletHaveSprite = true, antiMutaliskColider = shell });

        // The damage sum takes lower counts to mean that a shot has leapt or bounced already, whichever shot it is.
        (shot.ricochetTargets, shot.maxReflectNumber) = (2, 2);
        tune?.Invoke(shot);
    });
}
