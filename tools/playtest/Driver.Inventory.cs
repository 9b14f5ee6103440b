namespace Zephyrun.Playtest;

// The player at the inventory, whose icons go by what they show instead of by a name.
public sealed partial class Driver
{
    /// <summary>The list of the merge window if that is open, and otherwise the inventory's.</summary>
    public ItemGrid ItemList
    {
        get
        {
            World.MakeCurrent();
            return Scene.Find<MergePanel>()?.itemsHolder ?? Scene.Get<InventoryPanel>().itemHolder;
        }
    }

    /// <summary>Scrolls one of the records of the <see cref="ItemList"/> into sight, and clicks its icon.</summary>
    public Driver ClickItem(Item record) => Click(ItemList.Reveal(record).Get<Button>());

    /// <summary>Clicks the first such item of the <see cref="ItemList"/> that is not yet part of a merge.</summary>
    public Driver ClickItem(int id, int grade) => ClickItem(ItemList.Records.First(
        record => record.id == id && record.grade == grade && Scene.Find<MergePanel>()?.Choice.Contains(record) != true));

    public Driver ClickSlot(int slot) => Click($"Slot{slot}");
}
