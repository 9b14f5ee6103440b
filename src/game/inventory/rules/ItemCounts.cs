namespace Zephyrun;

/// <summary>How many pieces of each kind and grade a list held when it was counted, and what that allows in merges.</summary>
public sealed class ItemCounts(IEnumerable<Item> items)
{
    const int HighestBadgeGrade = 6;

    readonly Dictionary<(int Id, int Grade), int> counts = items
        .Where(item => ItemId.IsEquipment(item.id) && Item.IsValidGrade(item.grade))
        .CountBy(item => (item.id, item.grade))
        .ToDictionary();

    /// <summary>Whether the merge button deserves its badge. The highest grades take no part in it.</summary>
    public bool HasMergeToOffer => counts.Keys.Any(kind => kind.Grade <= HighestBadgeGrade && HasFullSet(kind.Id, kind.Grade));

    public int this[int id, int grade] => counts.GetValueOrDefault((id, grade));

    /// <summary>Whether an item may be chosen for a merge. Grades that merge by slot always may.</summary>
    public bool IsMergePossible(Item item) =>
        ItemId.IsEquipment(item.id) && item.grade < Item.MaxGrade
        && (MergeRules.Of(item.grade) == MergeRule.SlotGroup || HasFullSet(item.id, item.grade));

    /// <summary>How many merges the pieces of one kind and grade are enough for.</summary>
    int SetMergingId2(int id, int grade) => this[id, grade] / (1 + MergeRules.ResourcesNeeded(grade));

    bool HasFullSet(int id, int grade) => SetMergingId2(id, grade) > 0;
}
