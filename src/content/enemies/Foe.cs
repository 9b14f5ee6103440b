namespace Zephyrun.Content;

/// <summary>An enemy's looks and bulk.</summary>
/// <param name="Size">The box, standing on the origin, in which it can be shot.</param>
public sealed record Physique(Rig Rig, Vector2 Size)
{
    /// <summary>The motion that it loops until its rules choose another.</summary>
    public string Rest { get; init; } = "idle";

    /// <summary>Draws the rig larger or smaller. The root's own scale stays 1, as it would multiply every speed.</summary>
    public float RigScale { get; init; } = 1;

    public Color Tint { get; init; } = Color.White;

    /// <summary>Has no weight and passes through thin platforms.</summary>
    public bool Flies { get; init; }

    /// <summary>Has a contact area, a little inside its picture.</summary>
    public bool HurtsOnContact { get; init; }
}

/// <summary>Builds what every enemy's template has in common.</summary>
public static class Foe
{
    const float Weight = 8, ContactShare = 0.8f;

    /// <param name="tune">Fills in the <see cref="enemy"/> and returns the behaviour of its kind.</param>
    public static Template Of(string name, Physique physique, Func<enemy, EnemyBehaviour> tune) => new(name, root =>
    {
        var size = physique.Size;
        var middle = new Vector2(0, size.Y / 2);
        (root.Tag, root.Layer) = (Tags.Enemy, Layers.Enemy);
        root.Add(new Body { GravityScale = physique.Flies ? 0 : Weight, Material = PhysicsMaterial.Slippery });
        root.Add(new BoxCollider { Size = size, Offset = middle, IsTrigger = true });
        Part(root, "Bulk", physique.Flies ? Layers.Airborne : Layers.Feet, middle).Add(new BoxCollider { Size = size });
        if (physique.HurtsOnContact)
        {
            Part(root, "Contact", Layers.Hitbox, middle).Add(new BoxCollider { Size = size * ContactShare, IsTrigger = true });
        }

        var skeleton = root.Add(
            new Skeleton(physique.Rig, physique.Rest) { Order = Depth.Enemies, Size = physique.RigScale, Color = physique.Tint });
        var foe = root.Add(Common(root, size, skeleton));
        (foe.isFlying, foe.isGround) = (physique.Flies, !physique.Flies);
        root.Add(tune(foe));
        root.Add<EnemyBuffDebuff>();
    });

    /// <summary>An anchor that stays on one of the enemy's bones.</summary>
    public static SceneObject OnBone(this enemy foe, string bone) => OnBone(foe.Get<Skeleton>(), bone);

    /// <summary>The solid collider by which the enemy stands and bumps into walls.</summary>
    public static BoxCollider Bulk(this enemy foe) => foe.Object.Children[0].Get<BoxCollider>();

    static enemy Common(SceneObject root, Vector2 size, Skeleton skeleton)
    {
        var centre = root.AddChild("Centre", new(0, size.Y / 2));
        return new enemy
        {
            target = root.AddChild("Target"),
            groundCheck = root.AddChild("GroundCheck", new(size.X / 2, 0.4f)),
            wallCheck = root.AddChild("WallCheck", new(size.X / 2 + 0.05f, Math.Min(1.5f, size.Y / 2))),
            appearFXPosition = centre,
            spawnFXPosition = centre,
            deathFXPosition = centre,
            shootFXPosition = OnBone(skeleton, "fx"),
            appearFX = FoeEffects.Appear,
            spawnFX = FoeEffects.Gate,
            oneShotDeathFX = FoeEffects.KnockOut,
            explosion = PerkFittings.EnemyExplosion,
            bullet = Shots.Enemy,
            bulletFX = FoeEffects.ShotGlow,
            bulletDestroyFX = Shots.EnemyImpact,
            meleeDmg = Hitboxes.Blow,
            bulletLifetime = 5,
            meleeDamageCooldown = 0.5f,
            bar = HealthBars.Enemy,
            bossBar = HealthBars.Boss,
            hpBarHeight = size.Y + 1.1f,
            blinkPower = 0.8f,
            damagePopup = DamageNumbers.OnEnemy,
            damagePopupArea = Box.At(-1.4f, 0.6f, 2.8f, 1.4f),
            cameraHelperRadius = 5,
            cameraHelperDelayedDestroy = 0.5f,
            coinsFallNumber = 2,
            coinsExplosionPower = 22,
            coinsGravity = 7,
            shakeAmplitude = 0.18f,
            shakeDuration = 0.12f,
        };
    }

    static SceneObject OnBone(Skeleton skeleton, string bone) =>
        skeleton.Object.AddChild(bone).Add(new BoneFollower(skeleton.Bone(bone))).Object;

    static SceneObject Part(SceneObject root, string name, int layer, Vector2 position)
    {
        var part = root.AddChild(name, position);
        part.Layer = layer;
        return part;
    }
}
