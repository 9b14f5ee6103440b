namespace Zephyrun;

// The pictures that stand for an item. These work on plain records too.
public sealed partial class Item
{
    /// <summary>The index of a grade's frame and colour, 0 to 4; null when there is no such grade.</summary>
    public static int? TierOf(int grade) => grade switch
    {
        < 1 or > MaxGrade => null,
        < EpicGrade => grade - 1,
        < LegendaryGrade => 3,
        _ => 4,
    };

    /// <summary>Tells apart the grades that share a frame: "+1" for the second of them, and so on.</summary>
    public static string GradeStepText(int grade) => grade switch
    {
        > EpicGrade and < LegendaryGrade => $"+{grade - EpicGrade}",
        > LegendaryGrade and <= MaxGrade => $"+{grade - LegendaryGrade}",
        _ => "",
    };

    static TimelessTransponder State => TimelessTransponder.Current;

    public Sprite? GetItemSprite() => State.PictureOf(id);

    public Sprite? GetGradeSprite() => TierOf(grade) is { } tier ? State.gradeSprites[tier] : null;

    public Sprite? GetGradeTypeSprite() => TierOf(grade) is { } tier ? State.typeGradeSprites[tier] : null;

    /// <summary>The badge of equipment, or a scheme's own picture; null for everything else.</summary>
    public Sprite? GetItemTypeSprite()
    {
        if (ItemCatalogue.Find(id) is { } equipment) return State.typeSprites[equipment.Slot - 1];
        return ItemId.SchemeSlot(id) == EquipSlot.None ? null : GetItemSprite();
    }
}
