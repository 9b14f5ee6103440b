/*
 * Builds a one-way platform that shudders, falls apart and returns. Spanning assembles it from a
 * slab, which has the collider and the PlatformChoppy behaviour, and a picture below it, whose
 * skeleton plays sounds and effects on the events in the motions. Shudder times both the behaviour
 * and the drawing, so the slab gives way as the pieces fall. EachPiece applies one set of keys to
 * the four pieces, varied by their index.
 */
namespace Zephyrun.Content;

/// <summary>The rusted walkway. It shudders under the hero, falls to pieces, and pulls itself together again.</summary>
public static class CrumblingPlatform
{
    /// <summary>The width it is drawn for.</summary>
    const float Width = 6;

    const float Thickness = 0.6f, Shudder = 0.8f, Fall = 0.5f, Mend = 0.3f;
    const int Pieces = 4;

    static readonly Clip Creak = Clip.Synth("platform-creak",
        "saw 90>130>80 .75 attack .1 hold .3 low 700 ring 5 tremolo 26 .8; noise 1500 .03 times 5 step .15 gain .6",
        Loudness.Quiet);

    static readonly Clip Collapse = Clip.Synth("platform-collapse",
        "noise 1100>180 .45 tremolo 21 .6; bell 240,190,270,150 .14 step .06 fm 1.4 2 gain .4; sine 130>55 .2");

    static readonly Clip Return = Clip.Synth("platform-return", "tri 200,260,330,400 .08 step .05 low 1200", Loudness.Faint);

    /// <summary>
    /// The index varies the fall: the pieces drift to -21, -7, 7 and 21 sideways and drop to -130,
    /// -175, -220 and -130, turning by -55 or 40 in turn. They start to fade at 1.05 and are gone
    /// at 1.3, when the outline is full, which is where idlehiden picks it up. In show the last
    /// piece is ready first: 0.18 seconds for the fourth, 0.3 for the first.
    /// </summary>
    static readonly Rig Rig = Art.Rig("hazards/crumbling",
        EachPiece(new Motion("idle", 3), (motion, piece, i) => motion.Sway(piece, 0.8f, 1, i * 0.3f)),
        EachPiece(new Motion("hide", Shudder + Fall), (motion, piece, i) => motion
                .Sway(piece, 2.5f, 12, i * 0.37f)
                .Move(piece, (Shudder, 0, -3 - i % 2 * 3), (Shudder + Fall, (i - 1.5f) * 14, -130 - i % 3 * 45, Ease.In))
                .Turn(piece, (Shudder, 0), (Shudder + Fall, i % 2 == 0 ? -55 : 40, Ease.In))
                .Fade(piece, (Shudder + Fall / 2, 1), (Shudder + Fall, 0)))
            .Fade("outline", (Shudder, 0), (Shudder + Fall, 1))
            .Event("creak", 0)
            .Event("collapse", Shudder),
        EachPiece(new Motion("idlehiden", 1), (motion, piece, _) => motion.Fade(piece, (0, 0)))
            .Fade("outline", (0, 1), (0.5f, 0.5f), (1, 1)),
        EachPiece(new Motion("show", Mend), (motion, piece, i) => motion
                .Grow(piece, (0, 0.2f), (Mend - i * 0.04f, 1, Ease.Overshoot)))
            .Event("return", 0));

    static readonly ParticleStyle Chips =
        Particles.Debris(HazardLooks.Part("chip"), Color.White, 9, 7) with { Area = new(Width, 0) };

    /// <summary>
    /// Swaps the single burst of Chips for a trickle: 14 a second over 0.8 seconds is about 11
    /// chips, released from the underside of the platform while it shudders.
    /// </summary>
    static readonly Template Crumbs = Effect.Of("PlatformCrumbs",
        Chips with { Burst = 0, Rate = 14, Duration = Shudder, Offset = new(0, -Thickness), Speed = 1, Size = (0.25f, 0.45f) });

    static readonly Template Rubble = Effect.Of("PlatformRubble",
        Chips, Particles.Smoke(Particles.Dust, 6, 1.1f) with { Area = new(Width, 0) });

    /// <summary>The middle of its top is at the template's origin.</summary>
    public static Template Spanning(float width) => new("CrumblingPlatform", platform =>
    {
        platform.Scale = new Vector2(width / Width, 1);

        // The slab's own origin lies below the hero's feet, which is how it tells a hero on top from one beneath.
        var slab = platform.AddChild("Slab", new Vector2(0, -Thickness / 2));
        (slab.Tag, slab.Layer) = (Tags.Floor2, Layers.MovingPlatform);
        slab.Add(new BoxCollider { Size = new(Width, Thickness), OneWay = true });
        // The field lay takes a bit mask, so the layer number is shifted into one. Passing
        // Layers.Player itself would select other layers.
        slab.Add(new PlatformChoppy { disappearanceTime = Shudder, resettingTime = 2.2f, lay = 1 << Layers.Player });
        // Lifts the picture by the 0.3 that the slab was lowered, so it is drawn from the
        // platform's origin, level with the collider's upper face.
        slab.AddChild("Picture", new Vector2(0, Thickness / 2))
            .Add(new Skeleton(Rig, "idle") { Order = Depth.Tiles, CrossFade = 0 })
            .When("creak", Creak, Crumbs)
            .When("collapse", Collapse, Rubble)
            .When("return", Return);
    });

    /// <summary>
    /// Threads the motion through key four times, with i from 0 to 3 and names from piece1 to
    /// piece4, which must match the rig's part names. The key callback has to return the motion,
    /// because its result is handed to the next piece.
    /// </summary>
    static Motion EachPiece(Motion motion, Func<Motion, string, int, Motion> key) =>
        Enumerable.Range(0, Pieces).Aggregate(motion, (keyed, i) => key(keyed, $"piece{i + 1}", i));
}
