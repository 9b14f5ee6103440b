/*
 * Fills its images and texts from the perk that PerkChoice.PerkSelected hands to Show right after
 * opening it, and that panel has it destroyed three seconds later.
 */
namespace Zephyrun;

/// <summary>The brief notice of the perk just taken.</summary>
public sealed class NewSkillPopup : Component
{
    public required Image perkBG, perkImage, schoolImage;
    public required Label caption, description;
    public required ByRarity<Sprite> backs;
    public required ByRarity<Color> textColors;

    public void Show(Perk perk, Sprite? schoolBadge)
    {
        perkBG.Sprite = backs[perk.color];
        perkImage.Sprite = perk.perkImage;
        // Without a badge for the school, the sprite already set stays.
        schoolImage.Sprite = schoolBadge ?? schoolImage.Sprite;
        caption.Text = perk.perkName;
        description.Text = perk.perkDescription;
        description.Color = textColors[perk.color];
    }
}
