namespace Zephyrun.Content;

/// <summary>The derelict adrift before its planet: the picture behind every load.</summary>
static class SpaceView
{
    const int StarCount = 110;

    public static Sprite Picture(string name) => Art.Sprite($"scenes/title/{name}");

    /// <summary>Covers the parent with a starry sky.</summary>
    public static void Sky(SceneObject parent)
    {
        parent.Image(Picture("sky")).Fill().KeepsAspect = false;

        // Always the same stars, so that one cover can take the place of another unnoticed.
        var random = new RandomSource(seed: 7);
        for (var i = 0; i < StarCount; i++)
        {
            var isBright = i % 8 == 0;
            var star = parent.Image(isBright ? UiArt.Sparkle : UiArt.Disc, Color.White.Faded(random.Range(0.3f, 0.9f)))
                .Sized(isBright ? random.Range(20f, 40f) : random.Range(3f, 6f))
                .At(new Anchor(random.Range(-1f, 1f), random.Range(-1f, 1f)));
            if (isBright) star.Pulsing(0.3f, random.Range(1.5f, 3f));
        }
    }

    public static void Derelict(SceneObject parent, float y, float scale)
    {
        parent.Image(Picture("planet")).Sized(820, 0).At(Anchor.Right, -20, y - 10);
        parent.Image(Picture("wreck")).Sized(960 * scale, 0).At(-300, y).Bobbing(10, 5).Object.LocalAngle = 5;
    }

    /// <summary>Stars that race past.</summary>
    public static void Streaks(SceneObject parent) => parent.Emitter(new ParticleStyle(Particles.Streak)
    {
        Burst = 20,
        Rate = 70,
        Life = (0.3f, 0.6f),
        Area = new Vector2(2800, 1440),
        Direction = 185,
        Spread = 0,
        Speed = (1600, 3200),
        Size = (160, 420),
        Aspect = 0.12f,
        Aligned = true,
        Color = Hue.Cyan.Faded(0.55f),
        FadeIn = 0.3f,
    });
}
