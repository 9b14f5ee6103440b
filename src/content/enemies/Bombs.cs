using static Zephyrun.Content.Particles;

namespace Zephyrun.Content;

/// <summary>The templates of <see cref="bomb"/>. Whoever drops one gives it its damage, its radius and its fuse.</summary>
public static class Bombs
{
    /// <summary>The width of the picture <see cref="Reach"/>, with its margin.</summary>
    public const float ReachWidth = 2.1f;

    const float ShellRadius = 0.8f, Weight = 4;

    static readonly Clip Boom = Clip.Synth("bomb-blast", "sine 130>38 .4 drive 2; noise 1400>140 .5 drive 2 gain .8");

    static readonly Template Smoulder = Effect.Of(
        "BombSmoulder", Motes(Dot, Fire, default, 14) with { Offset = new(0, 1.2f), Size = (0.15f, 0.35f), EndColor = Hurt });

    static readonly Template Fuse =
        Effect.Of("BombFuse", Flash(Hurt, 5) with { Rate = 6, Attached = true, Order = Depth.EnemyShots + 1 })
        .WithSound(Clip.Synth("bomb-fuse", "square 1250 .05 times 4 step .17 low 3000", Loudness.Quiet));

    /// <summary>Marks an area that hurts or soon will; drawn for a radius of 1.</summary>
    public static Sprite Reach { get; } = Art.Sprite("enemies/ordnance/reach");

    /// <summary>An explosion that fills that radius.</summary>
    public static Template Explosion(string name, float radius) => Effect.Of(
        name,
        Smoke(Color.Hex(0x8a86a8), 9, radius * 0.6f),
        Flash(Hurt, radius * 3.2f),
        new ParticleStyle(Blast)
        {
            Burst = 2,
            Life = 0.22f,
            Size = radius * 1.2f,
            Growth = 1.8f,
            Angle = (0, 360),
            EndColor = Hurt,
        },
        Smoke(Fire, 6, radius * 0.45f) with { Life = (0.2f, 0.35f), EndColor = Hurt },
        Shockwave(Hurt, radius * 2),
        Sparks(Gold, 12, radius * 9));

    /// <param name="blastRadius">The size of the explosion's picture, which should be the radius it is dropped with.</param>
    /// <param name="size">The factor on the shell, which is 1.6 units across.</param>
    /// <param name="shell">A picture of that width, in place of the common one.</param>
    public static Template Of(string name, float blastRadius, float size = 1, Sprite? shell = null)
    {
        var explosion = Explosion(name + "Blast", blastRadius).WithSound(Boom);
        return new(name, root =>
        {
            root.Layer = Layers.Debris;
            root.Add(new Body { GravityScale = Weight });
            root.Add(new CircleCollider { Radius = ShellRadius * size });

            var feeler = root.AddChild("Feeler");
            feeler.Layer = Layers.Hitbox;
            feeler.Add(new CircleCollider { Radius = ShellRadius * size + 0.1f, IsTrigger = true });

            var casing = root.AddChild("Casing");
            casing.Scale = new(size);
            casing.Add(new SpriteView(shell ?? Art.Sprite("enemies/ordnance/bomb")) { Order = Depth.EnemyShots });

            root.Add(new bomb
            {
                aoe = root.AddChild("Reach").Add(new SpriteView(Reach) { Order = Depth.Pickups }).Object,
                explodeFXPosition = root,
                detonateFXPosition = root,
                bombFX = Smoulder,
                detonateFX = Fuse,
                explodeFX = explosion,
                explosionHitbox = Hitboxes.Blow,
                shakeAmplitude = 0.35f * size,
                shakeTime = 0.2f,
                cameraHelperRadius = blastRadius,
                cameraHelperDelayedDestroy = 0.5f,
            });
            root.Add<DeleteMarker>();
        });
    }
}
