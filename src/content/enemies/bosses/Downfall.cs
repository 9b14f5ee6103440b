/*
 * Stages the end of a boss. Of builds a likeness from the boss's rig and colours, and BossFoe.Of
 * puts this component, holding that likeness, on the boss. When the dead boss is destroyed, the
 * likeness is spawned in its place, and its Fuse sputters, brightens and at last sets off the
 * blast and removes it.
 */
using static Zephyrun.Content.Particles;

namespace Zephyrun.Content;

/// <summary>On a boss: when it dies, leaves a harmless likeness that shudders, sputters and blows apart.</summary>
sealed class Downfall(Template likeness) : Component
{
    /// <summary>
    /// BossFoe times its shake and camera by this as well, and the defeat motions are made to this
    /// length.
    /// </summary>
    public const float Seconds = 1.2f;

    static readonly ParticleStyle Pop =
        new(Blast) { Rate = 13, Duration = Seconds, Life = 0.2f, Growth = 1.7f, Angle = (0, 360), EndColor = Fire };

    public static Template Of(Physique physique, Color paint)
    {
        var size = physique.Size;
        // The origin is at the feet, so the effects are raised by half the height.
        var middle = new Vector2(0, size.Y / 2);
        var pose = physique.Rig.HasMotion("defeat") ? "defeat" : physique.Rest;
        // Additive, and played on a layer of its own, so that it shakes whichever pose was chosen
        // without replacing it.
        var rig = physique.Rig.With(new Motion("shudder", Seconds) { IsAdditive = true }
            .Tremble(Rig.RootBone, 7).Squash(Rig.RootBone, (Seconds - 0.2f, 0), (Seconds - 0.08f, 0.14f), (Seconds, -0.15f)));

        var sputter = Effect.Of(
            "BossSputter",
            Pop with { Offset = middle, Area = size, Size = size.X / 3.5f },
            Sparks(Gold, 0, 40) with { Rate = 40, Duration = Seconds, Offset = middle, Area = size / 2 });
        var blast = Effect.Of(
            "BossBlast",
            Smoke(Color.Hex(0x8a86a8), 14, 4.5f) with { Offset = middle, Area = size / 2 },
            Smoke(Fire, 9, 3.6f) with { Offset = middle },
            Flash(Color.White, 40) with { Offset = middle, Life = 0.35f },
            Shockwave(Gold, 36) with { Offset = middle, Life = 0.45f },
            Debris(Shard, paint, 26, 48) with { Offset = middle, Area = size, Size = (0.9f, 2.2f), Life = (0.7f, 1.1f) },
            Debris(FoeEffects.Leaf, Heal, 14, 34) with { Offset = middle, Area = size, Size = (1, 1.6f), Gravity = 25 });

        return new Template("BossDownfall", root =>
        {
            root.Add(new Skeleton(rig) { Order = Depth.Enemies, Size = physique.RigScale, Color = physique.Tint })
                .Play(pose).Play("shudder", layer: 2);
            root.Add(new Fuse(sputter, blast));
        });
    }

    protected override void OnDestroy(bool isSceneUnloading)
    {
        // A boss that is removed without dying, or with its scene, leaves nothing. Copying the
        // scale keeps the likeness turned and sized as the boss was.
        if (!isSceneUnloading && Get<enemy>().isDead) likeness.Spawn(Position).Scale = Object.Scale;
    }

    sealed class Fuse(Template sputter, Template blast) : Component
    {
        float left = Seconds;

        protected override void OnStart() => sputter.SpawnOn(Object);

        protected override void OnFrame()
        {
            // Runs from 0 to 1. Cubing it holds the flash back until late: 0.125 at half time,
            // 0.73 at nine tenths.
            var age = 1 - left / Seconds;
            Get<Skeleton>().Flash = age * age * age;
            if (!Time.RanOut(ref left)) return;
            // The blast is placed before the likeness is destroyed, as it takes its place from
            // this object.
            blast.SpawnAt(Object);
            Sound.Play(Sounds.Explosion);
            Scene.Get<CinemaShake>().Shake(1.1f, 0.4f);
            Object.Destroy();
        }
    }
}
