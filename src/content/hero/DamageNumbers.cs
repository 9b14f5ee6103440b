namespace Zephyrun.Content;

/// <summary>The numbers that spring up from a hit or a heal.</summary>
public static class DamageNumbers
{
    const string Normal = "damage_popup_normal", Critical = "damage_popup_crit", Root = Rig.RootBone;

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
    public static Template OnEnemy { get; } = Number("DamageNumber", Color.White, size: 34);

    /// <summary>For what the hero takes, in the colour of harm.</summary>
    public static Template OnHero { get; } = Number("HeroNumber", Hue.Bad, size: 42);

    static Template Number(string name, Color color, float size) => new(name, root =>
    {
        root.Add(new WorldPin { KeepsApart = true });
        var skeleton = root.Add(new Skeleton(Motions) { CrossFade = 0 }.Play(Normal));
        var text = root.Label("", size);
        root.Add(new damagePopup
        {
            popupText = text,
            anim = skeleton,
            normalColor = color,
            critColor = Hue.Gold,
            healColor = Particles.Heal,
            healColorCrit = Hue.Good,
        });
        text.Object.Add(new Puppet(skeleton.Bone(Root), color));
    });

    /// <summary>Moves, scales and fades its label as a bone does. Words such as "dodge" are always white.</summary>
    sealed class Puppet(Bone bone, Color figureColor) : Component
    {
        /// <summary>Each number takes its own share of the sideways move, so that a quick burst fans out.</summary>
        Vector2 drift;

        Rect rect = null!;

        protected override void OnStart()
        {
            (rect, drift) = (this.Rect(), new Vector2(Rng.Decoration.Range(-1f, 1f), 1) * Sprite.PixelsPerUnit);
            var label = Get<Label>();
            if (label.Color == figureColor && label.Text is [var first, ..] && !char.IsDigit(first)) label.Color = Color.White;
            OnLateFrame();
        }

        // While a window has stopped the game, such as the choice of a perk that a level brought, the words of that
        // level would stand frozen between its cards and their title.
        protected override void OnLateFrame()
        {
            var pose = bone.LocalMatrix;
            (rect.Nudge, rect.Zoom) = (pose.Translation * drift, pose.M11);
            rect.Opacity = Time.Scale > 0 ? bone.Opacity : 0;
        }
    }
}
