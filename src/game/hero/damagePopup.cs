namespace Zephyrun;

/// <summary>The number or word that floats up where damage or a heal happened.</summary>
public sealed class damagePopup : Component
{
    const float Lifetime = 1;

    public required Label popupText;
    public required Skeleton anim;
    public required Color normalColor, critColor, healColor, healColorCrit;

    /// <summary>Makes one at a random spot of an area that is measured from a point of the world.</summary>
    public static damagePopup Create(Template template, Vector2 origin, Box area)
    {
        var offset = new Vector2(Rng.Decoration.Range(area.Min.X, area.Max.X), Rng.Decoration.Range(area.Min.Y, area.Max.Y));
        var popup = template.Spawn(origin + offset, parent: CanvasUI.Root);
        popup.Destroy(Lifetime);
        return popup.Get<damagePopup>();
    }

    /// <summary>A text, if given, takes the place of the number.</summary>
    public void SetDamage(int damage, bool crit, string text = "")
    {
        Present(text.Length > 0 ? text : damage > 0 ? $"{damage}" : "", crit ? critColor : normalColor, crit);
        Show();
    }

    /// <summary>An ordinary heal wears <see cref="healColorCrit"/>, and a critical one <see cref="healColor"/>.</summary>
    public void SetHeal(int heal, bool crit) => Present($"{heal}", crit ? healColor : healColorCrit, crit);

    public void Show() => Object.BringToFront();

    void Present(string text, Color color, bool crit)
    {
        (popupText.Text, popupText.Color) = (text, color);
        anim.Play(crit ? "damage_popup_crit" : "damage_popup_normal");
    }
}
