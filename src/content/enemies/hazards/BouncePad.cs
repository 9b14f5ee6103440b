/*
 * Builds the template for a pad that throws the hero upwards. The object carries a skeleton, a
 * thin one-way collider at the top of the pad and a PlatformJump with the force. The jump motion
 * raises a launch event on its first frame, and the skeleton answers it with the sound and the
 * gust.
 */
namespace Zephyrun.Content;

/// <summary>The cargo launcher. It is a thin platform, so creatures walk past it and the hero bounces by landing on it.</summary>
public static class BouncePad
{
    /// <summary>The least height above its floor to which it throws the hero.</summary>
    public const float Throw = 14;

    const float Width = 3.3f, Top = 1.2f, Thickness = 0.5f;

    static readonly Clip Boing = Clip.Synth("bounce-pad", "tri 130>520 .4 vibrato 19 2.2 low 1800; sine 150>70 .1");

    /// <summary>
    /// Cushion and spring share their key times, so the cushion seems to ride on the coil: pressed
    /// down at 0, flung up by 0.1, then swinging less and less until it rests. Shift the keys of
    /// both together.
    /// </summary>
    static readonly Rig Rig = Art.Rig("hazards/bouncer",
        new Motion("idle", 1.1f)
            .Move("hint", (0, 0, -12), (1.1f, 0, 16, Ease.Linear))
            .Fade("hint", (0, 0), (0.4f, 1), (1.1f, 0))
            .Bob("cushion", 1.2f),
        new Motion("jump", 0.7f)
            .Fade("hint", (0, 0))
            .Move("cushion", (0, 0, -12), (0.1f, 0, 48, Ease.Out), (0.26f, 0, -8), (0.42f, 0, 12), (0.56f, 0, -3), (0.7f, 0, 0))
            .Scale("spring", (0, 1, 0.5f), (0.1f, 0.85f, 3, Ease.Out), (0.26f, 1, 0.7f), (0.42f, 1, 1.5f), (0.56f, 1, 1))
            .Squash("cushion", (0, 0.25f), (0.1f, -0.12f), (0.26f, 0.1f), (0.42f, 0))
            .Event("launch", 0));

    static readonly Template Gust = Effect.Of("BounceGust",
        Particles.Shockwave(Particles.Cyan, 6) with { Offset = new(0, Top), Aspect = 0.3f },
        Particles.Sparks(Particles.Cyan, 7, 34) with { Offset = new(0, Top), Area = new(Width, 0), Direction = 90, Spread = 10 });

    public static readonly Template Template = new("BouncePad", pad =>
    {
        pad.Layer = Layers.PlatformJumpOff;
        pad.Tag = Tags.Floor2;
        // CrossFade is 0 so that the jump motion starts at once in its squeezed pose instead of
        // blending into it.
        pad.Add(new Skeleton(Rig, "idle") { Order = Depth.Tiles + 1, CrossFade = 0 }).When("launch", Boing, Gust);
        // The box is centred at 0.95, so it spans 0.7 to 1.2 and its upper face lies exactly at
        // Top.
        pad.Add(new BoxCollider { Size = new(Width, Thickness), Offset = new(0, Top - Thickness / 2), OneWay = true });
        pad.Add(new PlatformJump { jumpForce = 100 });
    });
}
