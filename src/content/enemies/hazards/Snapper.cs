/*
 * Builds the plant from a trigger zone, a trap component that holds the timing, and a skeleton
 * whose events make the sounds. The template itself starts only the idle motion; the others are
 * reached by name. Jaws keys both jaws from one list of angles, and Snap uses it for the two ways
 * of closing, which differ in angle and length.
 */
namespace Zephyrun.Content;

/// <summary>The fly-trap that catches a hero who lingers on it. One who keeps running is through before it shuts.</summary>
public static class Snapper
{
    /// <summary>
    /// HazardFixtures takes its danger box from this size, so the marked area and the trigger
    /// change together.
    /// </summary>
    public static readonly Vector2 CatchZone = new(3.6f, 1.2f);

    /// <summary>How far each jaw has swung up when it holds the hero, and when it has bitten on nothing.</summary>
    const float Holding = 62, Shut = 84;

    static readonly Clip Rattle = Clip.Synth("snapper-rattle", "noise 2600 .035 ring 3 times 3 step .05; tri 500>700 .1 gain .4",
        Loudness.Quiet);

    static readonly Clip Bite = Clip.Synth("snapper-bite", "noise 2200>700 .07; sine 260>70 .16; tri 900>500 .04 at .03 gain .5");
    static readonly Clip Gape = Clip.Synth("snapper-gape", "tri 160>340 .22 attack .05 vibrato 22 1.5 low 900", Loudness.Faint);

    /// <summary>
    /// The hitcycle motion starts and ends at Holding, where hit leaves the jaws, so it can repeat
    /// without a jump. The cycleend motion starts at (62 + 84) / 2 = 73 degrees, equally far from a
    /// held and an empty bite.
    /// </summary>
    static readonly Rig Rig = Art.Rig("hazards/snapper",
        Jaws(new Motion("idle", 2.4f), (1.2f, 5), (2.4f, 0)).Sway("lure", 14).Breathe("bulb", 0.04f, 2),
        Jaws(new Motion("trigger", 0.16f), (0, -5), (0.08f, 7), (0.16f, -5))
            .Sway("lure", 24).Grow("lure", (0, 1.25f)).Squash("bulb", (0, -0.2f)).Event("rattle", 0),
        Snap("hit", 0.2f, Holding),
        Snap("miss", 0.5f, Shut).Sway("plant", 6, 2),
        Jaws(new Motion("hitcycle", 0.4f), (0, Holding), (0.2f, Holding + 9), (0.4f, Holding))
            .Grow("lure", (0, 0)).Breathe("plant", 0.05f).Sway("plant", 3),
        Jaws(new Motion("cycleend", 0.45f), (0, (Holding + Shut) / 2), (0.35f, 0, Ease.Overshoot))
            .Grow("lure", (0, 0), (0.2f, 0), (0.45f, 1, Ease.Overshoot)).Event("gape", 0));

    static readonly Template Spittle = Effect.Of("SnapperSpittle",
        Particles.Debris(Particles.Drop, Particles.Heal, 7, 17) with { Offset = new(0, 2) });

    public static readonly Template Template = new("Snapper", plant =>
    {
        plant.Layer = Layers.Hitbox;
        // Drawn one step above the hero, so the jaws close in front of him.
        plant.Add(new Skeleton(Rig, "idle") { Order = Depth.Hero + 1, CrossFade = 0.04f })
            .When("rattle", Rattle)
            .When("bite", Bite, Spittle)
            .When("gape", Gape);
        // Raised by half its height, so that the zone reaches from the floor up to 1.2 and not
        // below it.
        plant.Add(new BoxCollider { Size = CatchZone, Offset = new(0, CatchZone.Y / 2), IsTrigger = true });
        plant.Add(new trap
        {
            timeBeforeTriggered = 0.5f,
            trappedTime = 1.8f,
            secondsRemovedWhenPressJump = 0.03f,
            isTeleportIntoTrapCenter = true,
        });
    });

    /// <summary>
    /// The jaws swing 8 degrees too far and settle: for hit, 70 at 0.06 s and 62 at 0.16 s. The
    /// bite event comes at 0.04 s, just before the jaws are at their farthest.
    /// </summary>
    static Motion Snap(string name, float duration, float angle) =>
        Jaws(new Motion(name, duration), (0.06f, angle + 8, Ease.In), (0.16f, angle))
            .Grow("lure", (0.05f, 0))
            .Squash("plant", (0.06f, -0.16f), (0.2f, 0))
            .Event("bite", 0.04f);

    /// <summary>
    /// The keys are written for the right jaw. The left gets copies with the angle negated and the
    /// times and easing kept, so 62 becomes -62 at the same moment.
    /// </summary>
    static Motion Jaws(Motion motion, params Keyframe[] keys) =>
        motion.Turn("right", keys).Turn("left", [.. keys.Select(key => key with { Value = -key.Value })]);
}
