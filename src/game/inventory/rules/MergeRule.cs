namespace Zephyrun;

/// <summary>What a merge consumes to raise its main item by one grade.</summary>
public enum MergeRule
{
    /// <summary>Two more of the same item and grade.</summary>
    SameItemTriple,

    /// <summary>Slot and grade must match, the item need not. At grade 4 an upgrade stone will also do.</summary>
    SlotGroup,

    /// <summary>One more of the same item and grade.</summary>
    SameItemPair,
}

public static class MergeRules
{
    /// <summary>The grade that an upgrade stone stands in for.</summary>
    public const int StoneGrade = 4;

    public static MergeRule Of(int grade) => grade switch
    {
        <= 3 => MergeRule.SameItemTriple,
        4 or 5 or 7 or 8 or 9 => MergeRule.SlotGroup,
        _ => MergeRule.SameItemPair,
    };

    public static int ResourcesNeeded(int grade) => Of(grade) == MergeRule.SameItemTriple ? 2 : 1;

    public static bool Qualifies(Item main, Item resource) =>
        resource.grade == main.grade
        && (Of(main.grade) == MergeRule.SlotGroup ? resource.GetSlot() == main.GetSlot() : resource.id == main.id);
}
