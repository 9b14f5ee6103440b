/*
 * Displays one offered perk and keeps it in a field, from which PerkChoice reads what the player
 * takes and, on a reroll, what to leave out.
 */
namespace Zephyrun;

/// <summary>One card of the <see cref="PerkChoice"/> panel.</summary>
public sealed class PerkSlot : Component
{
    public required Image image, border;
    public required Label nameText, schoolText, descriptionText;
    public required SceneObject fxSlot;
    public required ByRarity<Sprite> borders;
    public required ByRarity<Color> borderColors;
    public required ByRarity<Template?> rarityFX;
    public Perk? perk;

    readonly EffectSlot shine = new();

    /// <summary>A perk has been put on the card.</summary>
    public event Action<Perk>? Dealt;

    public void Show(Perk offered, PerkRarity rarity)
    {
        perk = offered;
        // The rarity is written on the perk itself, not only on the card, because NewSkillPopup
        // later picks its colours by it.
        perk.color = rarity;
        shine.Show(rarityFX[rarity]?.SpawnUnder(fxSlot));
        image.Sprite = perk.perkImage;
        border.Sprite = borders[rarity];
        nameText.Text = perk.perkName;
        nameText.Color = borderColors[rarity];
        descriptionText.Text = perk.perkDescription;
        schoolText.Text = $"{perk.schoolId}";
        // Raised last, so listeners find the card already filled.
        Dealt?.Invoke(perk);
    }
}
