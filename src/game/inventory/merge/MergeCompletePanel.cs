namespace Zephyrun;

/// <summary>Presents the result of a three-item merge.</summary>
public sealed class MergeCompletePanel : Component
{
    public required Template uiItem;
    public required SceneObject itemSlot;
    public required Label nameText;
    public required MergeComparison comparison;

    /// <param name="merged">The item at its new grade.</param>
    public void SetStats(Item merged)
    {
        var icon = merged.SpawnIcon(uiItem, itemSlot);
        icon.SetName();
        nameText.Text = icon.itemName;
        comparison.Show(merged);
    }

    public void Close() => Object.Destroy();
}
