/*
 * Provides two effects for the portal: a lasting one that fills the ring with turning pictures and
 * drifting stars, and a short burst for the moment of entering. Both draw on the Inflow style, and
 * Open also layers its pictures around Depth.Portal, with the halo behind the portal and the field
 * in front.
 */
namespace Zephyrun.Content;

/// <summary>What shows in the portal's ring. Both effects stand at the ring's middle.</summary>
public static class PortalEffects
{
    const float RingRadius = 2.6f;

    static readonly Color Pale = Color.Hex(0xe9d6ff);

    /// <summary>
    /// Negative speed draws the stars inwards: from 4 to 5 units out they cover 5.5 * 0.7 = 3.85
    /// and die close to the middle. Static fields are set in the order they are written, so this
    /// must stay below Pale, which it reads, and above Entering, which copies it.
    /// </summary>
    static readonly ParticleStyle Inflow = new(Particles.Star)
    {
        Rate = 16,
        Life = 0.7f,
        Radius = (4, 5),
        Speed = -5.5f,
        Size = (0.4f, 0.8f),
        Spin = (-200, 200),
        Color = Pale,
        FadeIn = 0.3f,
        Unscaled = true,
        Order = Depth.Portal + 2,
    };

    /// <summary>Fills the ring for as long as the portal is open.</summary>
    public static Template Open { get; } = new Template("open portal", open =>
    {
        open.Add(new Mural([Picture("halo") with { Stir = new Stir(2.2f, Pulse: 0.35f) }]) { Order = Depth.Portal - 1 });
        open.Add(new Mural(
        [
            Picture("field"),
            Picture("swirl") with { Stir = new Stir(Spin: -130) },
            Picture("swirl") with { Stir = new Stir(Spin: -260), Scale = 0.6f },
        ])
        { Order = Depth.Portal + 1 });
        open.Add(new ParticleEmitter(Inflow));
        open.Add(new ParticleEmitter(Particles.Flash(Pale, 5 * RingRadius) with { Life = 0.45f, Unscaled = true }));
        open.Add(new ParticleEmitter(Particles.Shockwave(Pale, 6 * RingRadius) with { Life = 0.5f, Unscaled = true }));
    }).WithSound(Sounds.PortalOpen);

    /// <summary>Plays while the game stands still and the hero is drawn in.</summary>
    public static Template Entering { get; } = Effect.Of(
        "entering portal",
        Particles.Flash(Particles.Violet, 5 * RingRadius) with { Life = 0.4f, Unscaled = true },
        Inflow with
        {
            Sprite = Particles.Streak,
            Rate = 0,
            Burst = 26,
            Life = 0.4f,
            Radius = (5, 8),
            Speed = -13,
            Size = 1.6f,
            Spin = 0,
            Aligned = true,
        });

    /// <summary>
    /// The default position puts each picture on the effect's own origin, so the layers turn about
    /// one centre.
    /// </summary>
    static Stamp Picture(string name) => new(Art.Sprite($"rooms/portal/{name}"), default);
}
