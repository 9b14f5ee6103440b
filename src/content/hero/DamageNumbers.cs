namespace Zephyrun.Content;

/// <summary>The numbers that spring up from a hit or a heal.</summary>
public static class DamageNumbers
{
    const string Normal = damagePopup.NormalMotion, Critical = damagePopup.CritMotion, Root = Rig.RootBone;

    static readonly Rig Motions = new(
        "damage number",
        new Motion(Normal, 0.7f)
            .Grow(Root, (0, 0.6f), (0.06f, 1.3f, Ease.Out), (0.2f, 1), (0.45f, 1), (0.7f, 0.7f))
            .Move(Root, (0.7f, 70, 75, Ease.Out))
            .Fade(Root, (0.45f, 1), (0.7f, 0)),
        new Motion(Critical, 0.85f)
            .Grow(Root, (0, 0.8f), (0.06f, 1.9f, Ease.Out), (0.2f, 1.4f), (0.6f, 1.4f), (0.85f, 1))
            .Move(Root, (0.85f, 70, 105, Ease.Out))
            .Fade(Root, (0.6f, 1), (0.85f, 0)));

    /// <summary>For what the hero deals.</summary>
    public static NumberStyle OnEnemy { get; } = Number(Color.White, size: 34);

    /// <summary>For what the hero takes, in the colour of harm.</summary>
    public static NumberStyle OnHero { get; } = Number(Hue.Bad, size: 42);

    static NumberStyle Number(Color color, float size) => new(color, size, Hue.Gold, Particles.Heal, Hue.Good, Motions);
}
