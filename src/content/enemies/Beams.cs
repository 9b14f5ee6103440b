using static Zephyrun.Content.Particles;

namespace Zephyrun.Content;

/// <summary>The templates of <see cref="beam"/>: a faint lane of its true width while it is harmless, and then a blaze.</summary>
public static class Beams
{
    static readonly Sprite Lane = Art.Sprite("enemies/ordnance/lane"), Laser = Art.Sprite("enemies/ordnance/laser");

    /// <summary>The light at the mouth of a beam, which points along its x axis.</summary>
    public static Template Mouth { get; } = Effect.Of(
        "BeamMouth",
        FoeEffects.Menace(3) with { Order = Depth.Enemies - 1 },
        Sparks(Hurt, 0, 14) with { Rate = 14, Spread = 70, Size = (0.5f, 0.9f) });

    /// <summary>On a hero who stays in a beam.</summary>
    public static Template Scorch { get; } = Effect.Of("BeamScorch", Flash(Hurt, 4), Sparks(Fire, 6, 20));

    /// <param name="ignition">Sounds as the beam turns harmful.</param>
    /// <param name="order">By default it runs behind walls and floors, which do not stop it.</param>
    public static Template Of(string name, float width, Clip? ignition = null, int order = Depth.Tiles - 1) => new(name, root =>
    {
        var laser = root.Add(new beam { damageType = DamageType.Ranged, dotFX = Scorch });
        Dress(root, width, () => laser.IsHarmful, order, ignition);
    });

    /// <summary>Gives any laser the line that it aims, this look, and its end with the room's clearing.</summary>
    public static void Dress(SceneObject root, float width, Func<bool> harms, int order, Clip? ignition = null)
    {
        var line = root.Add(new LineView { Width = width, Sprite = Lane, Order = order });
        var halo =
            root.AddChild("Halo").Add(new LineView { Width = width * 3, Sprite = Band, IsAdditive = true, Order = order - 1 });
        root.Add(new Look(harms, line, halo, ignition));
        root.Add<DeleteMarker>();
    }

    sealed class Look(Func<bool> harms, LineView line, LineView halo, Clip? ignition) : Component
    {
        const float BlinksPerSecond = 7;

        bool wasHarmful;

        protected override void OnLateFrame()
        {
            var isHarmful = harms();
            if (isHarmful && !wasHarmful) test.Hero.Get<SoundWorkshop>().PlaySFX(ignition);
            wasHarmful = isHarmful;

            var blink = 0.8f + 0.2f * float.SinPi(2 * BlinksPerSecond * Time.Now);
            (line.Sprite, line.Color, line.Flicker) =
                isHarmful ? (Laser, Color.White, 0.1f) : (Lane, Color.White.Faded(blink), 0);
            (halo.To, halo.Color) = (line.To, Hurt.Faded(isHarmful ? 0.6f * blink : 0));
        }
    }
}
