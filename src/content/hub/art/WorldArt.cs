/*
 * Defines the five worlds as one looping motion each, laid over a numbered rig. The constructor
 * adds the debris movement that they share, loads the rig and makes a template that pops in, while
 * AddTo places the same picture without the pop. Flows supplies the drifting used for smoke and
 * liquids.
 */
namespace Zephyrun.Content;

/// <summary>A world as the hub shows it: a piece of that deck adrift in space, with something always moving on it.</summary>
public sealed class WorldArt
{
    const string Idle = "idle";
    /// <summary>
    /// Seconds in one loop. Cycle counts are per lap, so a sway of 2 cycles swings once every 4 s.
    /// </summary>
    const float Lap = 8;

    readonly Rig rig;

    /// <summary>
    /// The number selects the rig's art and names the template, so it must match the picture's file
    /// name.
    /// </summary>
    WorldArt(int number, string name, uint mood, Motion life)
    {
        (Name, Mood) = (name, Color.Hex(mood));
        rig = Art.Rig($"hub/world{number}", life.Bob("debris", 14, 2).Bob("debris2", 12, 2, 0.4f).Sway("debris2", 20, 1, 0.2f));
        // The rig is set above, and the lambda reads it only when the template is built.
        Template = new Template($"World{number}", root => AddTo(root.Popping(from: 0.7f)));
    }

    public static IReadOnlyList<WorldArt> All { get; } =
    [
        new(1, "Cargo Bay", 0x4f86d8, Life().Sway("load", 6, 2).Sway("cable", 9, 2, 0.3f).Spin("debris")
            .Sway("plant", 7, 3).Sway("plant2", 7, 3, 0.4f).Pulse("thrust", 0.07f, 40).Wave("lamp", Channel.Opacity, 0.45f, 6)
            .With(new Motion("hop", 2).Breathe("critter", 0.04f, 2)
                .Squash("critter", (0.9f, 0), (1.1f, 0.22f), (1.25f, -0.16f), (1.55f, 0), (1.65f, 0.2f), (1.9f, 0))
                .Move("critter", (1.12f, 0, 0), (1.36f, 0, 46, Ease.Out), (1.58f, 0, 0, Ease.In)))),
        new(2, "Hydroponics", 0x2fb894, Life().Sway("crown", 2, 2).Breathe("crown", 0.015f, 3).Sway("cable", 8, 2)
            .Sway("plant", 5, 3).Sway("plant2", 6, 3, 0.4f).Breathe("critter", 0.05f, 5)
            .Wave("debris", Channel.X, 26).Breathe("wing", 0.25f, 64).Drift("flow", -90, 10)),
        new(3, "Foundry", 0xe0703a, Life().Spin("wheel").Spin("wheel2", -1.5f).Spin("fan", -8).Spin("debris").Sway("cable", 7, 2)
            .Breathe("flame", 0.09f, 20).Wave("lamp", Channel.Opacity, 0.2f, 11).Breathe("critter", 0.04f, 6)
            .Drift("smoke", 70, 4).Drift("smoke2", 80, 3).Drift("flow", -70, 6)),
        new(4, "Cryo Vault", 0x6fb6f0, Life().Bob("sleeper", 7, 2).Breathe("sleeper", 0.03f, 3).Drift("smoke", 120, 3)
            .Spin("wheel", 0.5f).Spin("wheel2", -0.5f).Bob("wheel", 16).Bob("wheel2", 12, 1, 0.5f)
            .Wave("mist", Channel.X, 50).Wave("lamp", Channel.Opacity, 0.3f, 3)),
        new(5, "Reactor Core", 0xc83cb4, Life().Spin("wheel").Pulse("sleeper", 0.035f, 6).Pulse("lamp", 0.06f, 6)
            .Wave("spark", Channel.Opacity, 0.5f, 19).Wave("spark", Channel.ScaleY, 0.5f, 37)
            .Sway("cable", 9, 3).Pulse("thrust", 0.1f, 4).Spin("debris", -1)
            .Move("eye", (1, 0, 0), (1.3f, -24, -4), (4.5f, -24, -4), (4.8f, 22, 2), (6.2f, 22, 2), (6.5f, 0, 0))),
    ];

    public string Name { get; }

    /// <summary>The colour of its light.</summary>
    public Color Mood { get; }

    /// <summary>The picture at its own size: 840 px wide, reaching 430 above its floor and 270 below.</summary>
    public Template Template { get; }

    public Skeleton AddTo(INode parent, float scale = 1) =>
        parent.Stand(Sprite.PixelsPerUnit * scale).Add(new Skeleton(rig, loop: Idle));

    /// <summary>
    /// Gives each world a fresh motion, because the chained calls add tracks to the motion they are
    /// called on.
    /// </summary>
    static Motion Life() => new(Idle, Lap);
}

file static class Flows
{
    /// <summary>Carries a bone up or down while it fades in and out, again and again: smoke, bubbles, drops.</summary>
    public static Motion Drift(this Motion motion, string bone, float pixels, int cycles)
    {
        // How far the bone is through its current trip, from 0 up to 1. With 10 cycles in 8 s a
        // trip lasts 0.8 s, so at 0.2 s the share is 0.25 and a drift of -90 has moved -22.5.
        float Share(float time) => time / motion.Duration * cycles % 1;
        // Opacity is zero at both ends of a trip, which hides the jump back to the start. The
        // factor 1.5, capped at 1, keeps the bone fully opaque from about 0.23 to 0.77 of the way.
        // Whole cycles make the end of the lap meet its beginning.
        return motion
            .Drive(bone, Channel.Y, time => pixels * Share(time))
            .Drive(bone, Channel.Opacity, time => Math.Min(1, 1.5f * float.SinPi(Share(time))));
    }
}
