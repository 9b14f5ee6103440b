namespace Zephyrun.Content;

/// <summary>One layer behind a room, kept in step with the camera by its <see cref="Parallax"/>.</summary>
public sealed class Backdrop : Component
{
    /// <summary>Backdrops are shown larger than they are drawn; the blur reads as distance.</summary>
    const float Enlargement = 1.6f;

    /// <summary>The hull walls and skies overlap by this much, which hides their joins.</summary>
    const float Overlap = 0.2f;

    /// <summary>The camera's height at which the layers stand on the room's floor.</summary>
    const float EyeLevel = 10;

    /// <summary>Layers follow the camera less in height than sideways, or a tall room would see beneath them.</summary>
    const float UprightShare = 0.45f;

    /// <summary>How far the layers reach past the room's sides, and how far off its middle they may start.</summary>
    const float Overhang = 16, Stray = 12;

    /// <summary>Layers that stand inside the hull start to one side, and leave the first window free.</summary>
    const float NearerThanHull = 0.5f;

    Vector2 eye;

    public static void Build(SceneObject room, Box inside, Deck deck, int seed)
    {
        // All layers start from one point, so that what is far away begins behind a window.
        var middle = inside.Center.X + new RandomSource(seed).Range(-Stray, Stray);
        foreach (var (index, vista) in deck.Vistas.Index())
        {
            var layer = room.AddChild("Backdrop");
            layer.Add(new Backdrop { eye = inside.Center with { Y = EyeLevel } });
            var shares = new Vector2(1, vista.Hangs ? 0 : UprightShare);
            layer.Add(new Parallax { parallaxEffectMultiplier = shares * vista.Distance });

            // The walls hide the rest, and pixels are what a machine without a graphics card is short of.
            var row = Row(vista, deck, inside, middle, new RandomSource(seed - index));
            layer.Add(new Mural(row) { Order = Depth.Far + index, Window = inside.Grown(Overlap) });
        }

        var weather = deck.Weather with { Area = inside.Size, Rate = deck.Weather.Rate * inside.Size.X * inside.Size.Y / 1000 };
        room.AddChild("Weather", inside.Center).Add(new ParticleEmitter(weather));
    }

    /// <summary>Parallax only adds up the camera's moves, so the layer starts as if the camera had come from the eye.</summary>
    protected override void OnStart()
    {
        if (Camera.Main is { } camera) Position += (camera.Position - Position - eye) * Get<Parallax>().parallaxEffectMultiplier;
    }

    /// <summary>Lays motifs out to the right and to the left of one near the middle of the room.</summary>
    static IEnumerable<Stamp> Row(Vista vista, Deck deck, Box inside, float middle, RandomSource random)
    {
        // A wall starts on one of its windows.
        var first = random.Range(0, vista.Motifs.Length);
        if (vista.Gap is null) first -= first % 2;
        if (vista.Distance < NearerThanHull) middle += Stray * random.Range(0.8f, 1.5f) * random.Pick([-1, 1]);

        var (count, reach) = (vista.Motifs.Length, inside.Size.X / 2 + Overhang);
        Motif MotifAt(int place) => vista.Motifs[((first + place) % count + count) % count];
        float HalfWidth(int place) => deck.Backdrop(MotifAt(place).Picture).Size.X * Enlargement / 2;

        foreach (var way in new[] { 1, -1 })
        {
            for (var (place, x) = (0, middle); Math.Abs(x - inside.Center.X) - HalfWidth(place) < reach; place += way)
            {
                var motif = MotifAt(place);
                var position = new Vector2(x, random.Range(vista.Height) + motif.Lift + (vista.Hangs ? inside.Max.Y : 0));
                foreach (var part in place == 0 && way < 0 ? [] : motif.Parts.Prepend(motif))
                {
                    var picture = deck.Backdrop(part.Picture);
                    yield return new Stamp(picture, position) { Scale = Enlargement, Stir = part.Stir, Tint = deck.Haze };
                }

                x += way * (HalfWidth(place) + HalfWidth(place + way) + random.Range(vista.Gap ?? -Overlap));
            }
        }
    }
}
