/*
 * Builds a rail with a plate at each end and a child blade for SawTrap to run between them. The
 * trap is given the two plates as its end points, and the Sparks template, which also carries the
 * running sound, to place at the blade. The blade's skeleton only turns and glows; its end motion
 * sounds the wind-down through an event.
 */
namespace Zephyrun.Content;

/// <summary>The circular saw on its rail.</summary>
public static class Saw
{
    /// <summary>A little inside the tips of the teeth.</summary>
    public const float Radius = 1.8f;

    static readonly Clip Whirr = Clip.Drone("saw-whirr",
        "saw 110 2.1 low 900 tremolo 20 .4; saw 331 2.1 low 1300 vibrato 3 .2 gain .3; noise 2400 2.1 ring 5 gain .25",
        Loudness.Faint);

    static readonly Clip WindDown = Clip.Synth("saw-wind-down",
        "saw 220>35 1.1 hold .2 low 1400>200 tremolo 16 .5; noise 2400>400 .9 ring 5 gain .3", Loudness.Quiet);

    /// <summary>
    /// In the end motion the blade runs on for a turn and a half, 540 degrees, and slows to a stop
    /// at 1.3 s. The stop event sits at 0 so that the wind-down is heard from the first moment of
    /// it.
    /// </summary>
    static readonly Rig Rig = Art.Rig("hazards/saw",
        new Motion("idle", 1.2f).Spin("blade", -3).Pulse("glow", 0.06f, 4).Bob("housing", 1, 12).Wave("eye", Channel.X, 4),
        new Motion("end", 1.3f)
            .Turn("blade", (1.3f, -540, Ease.Out))
            .Fade("glow", (0.4f, 0))
            .Fade("heat", (0.5f, 0))
            .Fade("lid", (0.3f, 0), (0.5f, 1))
            .Event("stop", 0));

    static readonly Template Sparks = new("SawSparks", sparks =>
    {
        var style = Particles.Sparks(Particles.Fire, 0, 13) with { Rate = 22, Radius = Radius, Gravity = 25, Size = (0.5f, 1) };
        sparks.Add(new ParticleEmitter(style));
        sparks.Add(new AudioSource { Clip = Whirr, Loops = true, PlaysOnStart = true, HushesInPause = true });
    });

    /// <summary>A saw that starts at the template's origin and runs to the end of <paramref name="way"/> and back.</summary>
    /// <param name="bite">A share of the usual damage: a saw that teaches bites gently.</param>
    public static Template Along(Vector2 way, float speed, float bite = 1) => new("Saw", rail =>
    {
        rail.AddRail(Vector2.Zero, way);
        // The blade is a child of its own so that it can move while the rail and the end points
        // stay where they are.
        var blade = rail.AddChild("Blade");
        blade.Layer = Layers.Hitbox;
        blade.Add(new Skeleton(Rig, "idle") { Order = Depth.Hazards, CrossFade = 0 }).When("stop", WindDown);
        blade.Add(new CircleCollider { Radius = Radius, IsTrigger = true });
        // The bite scales both kinds of damage and nothing else: at 0.5 they are 35 and 22.5, at
        // the same rate and delay.
        blade.Add(new SawTrap
        {
            pos1 = AddEnd(rail, Vector2.Zero),
            pos2 = AddEnd(rail, way),
            sawFX = Sparks,
            sawFXPosition = blade,
            speed = speed,
            damage = 70 * bite,
            periodicDamage = 45 * bite,
            attacksPerSecond = 4,
            delayDamageTime = 0.5f,
            cameraHelperRadius = 3,
        });
    });

    /// <summary>
    /// The plate that is drawn is also the object the trap steers by, so the two cannot come apart.
    /// </summary>
    static SceneObject AddEnd(SceneObject rail, Vector2 place)
    {
        var end = rail.AddChild("End", place);
        end.Add(new SpriteView(HazardLooks.Part("rail-end")) { Order = Depth.Hazards - 1 });
        return end;
    }
}
