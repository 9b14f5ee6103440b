using static Zephyrun.Content.Particles;

namespace Zephyrun.Content;

// The two beets that it pulls out of the deck and claps together.
public static partial class Harebrain
{
    const float BeetRadius = 2.7f, BeetInset = 4;

    static readonly Color Soil = Color.Hex(0x8a5a3c);

    static readonly Template BeetWarning = Effect.Of(
            "BeetWarning",
            FoeEffects.Steady(Picture("outline"), 6) with { Spin = 90 },
            Debris(Shard, Soil, 0, 22) with { Rate = 30, Offset = new(0, -BeetRadius), Area = new(4, 0), Spread = 50 })
        .GoneOnClearing();

    static readonly Template Uprooting = Effect.Of("BeetUprooting", Smoke(Soil, 7, 2), Debris(Shard, Soil, 12, 32))
        .WithSound(Clip.Synth("beet-pop", "sine 110>420 .14 drive 2; noise 500>200 .25 gain .6"));

    static readonly Template Pulp = FoeEffects.Splat("BeetPulp", Hurt, 1.6f)
        .WithSound(Clip.Synth("beet-smash", "noise 1100>160 .4 drive 2 ring 2; sine 150>40 .3"));

    static readonly Template Chunk = Shots.Of("BeetChunk", null, new(0.95f));

    static readonly Template Beet = new("Beet", beet =>
    {
        // The default layer is the one that meets both the hero and itself.
        beet.Add(new Body { GravityScale = 0 });
        beet.Add(new CircleCollider { Radius = BeetRadius - 0.2f, IsTrigger = true });
        beet.Add<DeleteMarker>();
        var boulder = beet.Add(new boss2Boulder
        {
            speed = 21,

            // No world scales the left beet or the chunks, so they are set for the first.
            damage = 300,
            cameraHelperRadius = 4,
            bullet = Chunk,
            bulletSprite = Picture("chunk"),
            bulletSpeed = 10,
            bulletDestroyFX = Shots.EnemyImpact,
            fractureBulletPieceDamage = 180,

            // A fan that leaves the floor itself clear, for the hero who has just landed from jumping a beet.
            boss2Vectors = [.. Enumerable.Range(-4, 9).Select(step => Maths.Direction(90 + step * 18.5f))],
        });
        beet.AddChild("Look").Add(new Skeleton(Motions.Beet) { Order = Depth.EnemyShots })
            .Play("sprout").Then("strain", loops: true).Object.Add(new BeetActs(boulder));
    });

    sealed class BeetActs(boss2Boulder boulder) : Component
    {
        protected override void OnStart() => Uprooting.Spawn(Position - new Vector2(0, BeetRadius));

        protected override void OnFrame()
        {
            if (boulder.isAction && Get<Skeleton>().Ensure("roll", loops: true) && !boulder.isLeft) Object.Scale = new(-1, 1);
        }

        protected override void OnDestroy(bool isSceneUnloading)
        {
            if (!isSceneUnloading) Pulp.Spawn(Position);
        }
    }
}
