/*
 * Builds the template of a floor vent that erupts on a random timer. The gaiser component runs the
 * cycle and is handed two templates: Beam, an unseen hitbox, and Jet, the animated column with its
 * sounds and spray. The vent's own skeleton watches isStarted and plays its eruption alongside.
 * Picture and damage run separately and stay in step only because all of them take their times
 * from Warning, Burn and Fade.
 */
namespace Zephyrun.Content;

/// <summary>The plasma vent. The outline of its column shows well before the column does.</summary>
public static class Geyser
{
    /// <summary>
    /// Width sizes both the hitbox and the strip the sparks rise from. HazardFixtures builds its
    /// danger box from both numbers, so a change here reaches that too.
    /// </summary>
    public const float Width = 2.2f, Height = 11.6f;

    /// <summary>
    /// Seconds. The column burns from 1 until Over at 1.9, and the jet has faded and destroys
    /// itself at Over + Fade, 2.1.
    /// </summary>
    const float Warning = 1, Burn = 0.9f, Over = Warning + Burn, Fade = 0.2f;

    static readonly Clip Rumble = Clip.Synth("geyser-rumble",
        "noise 120>700 1 attack .85 tremolo 17 .6; sine 180>320 .08 times 7 step .13 gain .35", Loudness.Quiet);

    static readonly Clip Roar = Clip.Synth("geyser-roar",
        "noise 500>1500>600 1.1 attack .02 hold .55; sine 110>50 .35; saw 70 1 hold .5 low 350 gain .4");

    static readonly Rig Vent = Art.Rig("hazards/geyser",
        new Motion("idle", 1.6f).Breathe("embers", 0.1f, 2).Sway("needle", 10, 3),
        new Motion("erupt", Over + 0.4f)
            .Fade("heat", (Warning, 1), (Over, 1), (Over + 0.4f, 0))
            .Fade("slits", (0.3f, 1), (Over, 1), (Over + 0.4f, 0))
            .Turn("needle", (Warning, -150), (Over + 0.3f, 0))
            .Tremble("vent", 2, 0.2f, Over)
            .Scale("embers", (Warning, 1.05f, 1.9f), (Over, 1, 1))
            .Squash("vent", (Warning - 0.05f, -0.1f), (Warning + 0.06f, 0.14f), (Warning + 0.3f, 0)),
        new Motion("end", 0.6f).Scale("embers", (0.6f, 0.9f, 0)).Turn("needle", (0.6f, 50)));

    /// <summary>
    /// The column turns opaque at 0.94 s while it still has no height, then shoots to full size by
    /// 1.04 s as the outline goes out. The modulo sends the arrows back to their start: at 220 a
    /// second and a span of 100, about every 0.45 s.
    /// </summary>
    static readonly Rig Column = Art.Rig("hazards/jet",
        new Motion("erupt", Over + Fade)
            .Fade("warning", (0.15f, 1), (Warning, 1), (Warning + 0.05f, 0))
            .Drive("arrows", Channel.Y, time => time * 220 % 100)
            .Fade("column", (Warning - 0.06f, 1, Ease.Step), (Over, 1), (Over + Fade, 0))
            .Scale("column", (0, 0.7f, 0), (Warning - 0.06f, 0.7f, 0), (Warning + 0.04f, 1, 1, Ease.Out))
            .Scale("column", (Over, 1, 1), (Over + Fade, 0.1f, 1))
            .Wave("column", Channel.ScaleX, 0.05f, 22)
            .Wave("core", Channel.ScaleX, 0.3f, 17)
            .Drive("streaks", Channel.Y, time => time * 900 % 110)
            .Wave("flame", Channel.ScaleY, 0.025f, 19)
            .Wave("core", Channel.ScaleY, 0.08f, 13)
            .Wave("flicker", Channel.Opacity, 0.5f, 16)
            .Event("rumble", 0)
            .Event("roar", Warning));

    static readonly Template Spray = Effect.Of("GeyserSpray",
        Particles.Flash(Particles.Hurt, 7),
        Particles.Smoke(Particles.Dust, 6, 1.2f) with { Offset = new(0, 1), Direction = 90, Spread = 200 },
        Particles.Sparks(Particles.Fire, 6, 50)
            with
        { Rate = 30, Duration = Burn, Area = new(Width, 1), Direction = 90, Spread = 14 });

    static readonly Template Jet = new("GeyserJet", jet =>
    {
        // The roar event falls at Warning, so sound and spray start with the column, and the
        // sparks last for Burn.
        jet.Add(new Skeleton(Column) { Order = Depth.Tiles + 1 }).Play("erupt").When("rumble", Rumble).When("roar", Roar, Spray);
        jet.Add(new SelfDestruct(Over + Fade));
    });

    /// <summary>The jet is the picture; the beam is only what hurts.</summary>
    static readonly Template Beam = new("GeyserBeam", area =>
    {
        area.Layer = Layers.Hitbox;
        area.Add(new LineView { Width = Width, Visible = false });
        area.Add(new beam { damageType = DamageType.None, attacksPerSecond = 1 });
    });

    public static readonly Template Template = new("Geyser", vent =>
    {
        var geyser = vent.Add(new gaiser
        {
            beam = Beam,
            activationFX = Jet,
            activationFXPosition = vent,
            isRandomTimer = true,
            attackCooldown = (2.6f, 4.2f),
            delay = Warning,
            deactivateDamageTime = Burn,
            hitboxHeight = Height,
            damage = 75,
            periodicDamage = 40,
            attacksPerSecond = 4,
        });
        // The condition reads the trap's own state each frame, so the vent needs no second timer
        // that could drift from it.
        vent.Add(new Skeleton(Vent, "idle") { Order = Depth.Tiles + 2 })
            .Cue(() => geyser.isStarted, "erupt", thenLoop: "idle")
            .RestsWhenCleared();
    });
}
