namespace Zephyrun;

/// <summary>How the numbers over one kind of thing look: their colours, their size and the motions they play.</summary>
/// <param name="Motions">A rig of one bone with a normal and a critical motion.</param>
public sealed record NumberStyle(Color Figure, float Size, Color Crit, Color Heal, Color HealCrit, Rig Motions);

/// <summary>The number or word that floats up where damage or a heal happened: first its place, then what it says.</summary>
public readonly struct damagePopup
{
    public const string NormalMotion = "damage_popup_normal", CritMotion = "damage_popup_crit";
    const float Lifetime = 1;

    readonly NumberStyle style;
    readonly Vector2 point;

    damagePopup(NumberStyle style, Vector2 point) => (this.style, this.point) = (style, point);

    /// <summary>The words of the numbers shown in the scene, oldest first.</summary>
    public static IEnumerable<string> Shown => Scene.Find<CanvasUI>()?.Get<Canvas>().Words.Texts ?? [];

    /// <summary>Takes a random spot of an area that is measured from a point of the world.</summary>
    public static damagePopup Create(NumberStyle style, Vector2 origin, Box area)
    {
        var offset = new Vector2(Rng.Decoration.Range(area.Min.X, area.Max.X), Rng.Decoration.Range(area.Min.Y, area.Max.Y));
        return new damagePopup(style, origin + offset);
    }

    /// <summary>A text, if given, takes the place of the number.</summary>
    public void SetDamage(int damage, bool crit, string text = "") =>
        Present(text.Length > 0 ? text : damage > 0 ? $"{damage}" : "", crit ? style.Crit : style.Figure, crit);

    /// <summary>An ordinary heal wears <see cref="NumberStyle.HealCrit"/>, and a critical one <see cref="NumberStyle.Heal"/>.</summary>
    public void SetHeal(int heal, bool crit) => Present($"{heal}", crit ? style.Heal : style.HealCrit, crit);

    // Words such as "dodge" are always white.
    void Present(string text, Color color, bool crit)
    {
        if (color == style.Figure && text is [var first, ..] && !char.IsDigit(first)) color = Color.White;
        var sway = Rng.Decoration.Range(-1f, 1f);
        CanvasUI.Root.Get<Canvas>().Words.Add(
            point, text, style.Size, color, style.Motions, crit ? CritMotion : NormalMotion, Lifetime, sway);
    }
}
