namespace Zephyrun;

/// <summary>The items picked for a merge: the main item, which is kept and raised, and the resources it consumes.</summary>
public sealed class MergeChoice
{
    public Item? selectedItem, resource1Item, resource2Item;

    public bool NeedsTwoResources => selectedItem is { } main && MergeRules.ResourcesNeeded(main.grade) == 2;

    public bool IsComplete =>
        selectedItem is not null && resource1Item is not null && (resource2Item is not null || !NeedsTwoResources);

    public bool Contains(Item item) => item == selectedItem || item == resource1Item || item == resource2Item;

    /// <summary>Whether an item is of no use to the chosen main item.</summary>
    public bool Excludes(Item item) => selectedItem is { } main && !MergeRules.Qualifies(main, item);

    /// <summary>Puts an item in the first free place, if it belongs there. A stone is only ever a resource.</summary>
    public bool TryAdd(Item item)
    {
        if (IsComplete || Contains(item) || Excludes(item)) return false;

        if (selectedItem is null)
        {
            if (!item.isMergePossible) return false;
            selectedItem = item;
        }
        else if (resource1Item is null) resource1Item = item;
        else resource2Item = item;
        return true;
    }

    public void Clear() => selectedItem = resource1Item = resource2Item = null;

    /// <summary>
    /// Carries the merge out and returns the raised item; null when the choice is incomplete. The result has the highest level
    /// of all that went in, and the levels of the resources are paid back.
    /// </summary>
    public Item? Merge()
    {
        if (!IsComplete || selectedItem is not { } main) return null;

        Item[] resources = [.. new[] { resource1Item, resource2Item }.OfType<Item>()];
        foreach (var resource in resources)
        {
            Merging.Recycle(resource);
            Workbench.Remove(resource);
        }

        Workbench.Change(main, resources.Append(main).Max(item => item.level), main.grade + 1);
        Clear();
        return main;
    }
}
