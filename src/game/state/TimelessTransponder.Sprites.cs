namespace Zephyrun;

// The pictures of items. Lists by slot start with the weapon's, lists by tier with the plainest.
public sealed partial class TimelessTransponder
{
    /// <summary>By slot, then by variant.</summary>
    public Sprite[][] equipmentSprites = [];

    public Sprite[] typeSprites = [], schemeSprites = [], upgradeStoneSprites = [];

    /// <summary>The frames and the badge backgrounds, by tier.</summary>
    public Sprite[] gradeSprites = [], typeGradeSprites = [];

    public Sprite? materialTypeSprite, itemsBackSprite;
    public Sprite? goldSprite, gemSprite, energySprite, talentSprite, keyNormalSprite, keyEpicSprite, experienceSprite;

    /// <summary>The picture of anything that has an item id; null for unknown ids.</summary>
    public Sprite? PictureOf(int id) => id switch
    {
        ItemId.Gold => goldSprite,
        ItemId.Gem => gemSprite,
        ItemId.Energy => energySprite,
        ItemId.Talent => talentSprite,
        ItemId.KeyNormal => keyNormalSprite,
        ItemId.KeyEpic => keyEpicSprite,
        ItemId.Experience => experienceSprite,
        _ when ItemCatalogue.Find(id) is { } equipment => equipmentSprites[equipment.Slot - 1][equipment.Variant],
        _ when ItemId.SchemeSlot(id) is > 0 and var slot => schemeSprites[slot - 1],
        _ when ItemId.ShownStoneSlot(id) is > 0 and var slot => upgradeStoneSprites[slot - 1],
        _ => null,
    };
}
