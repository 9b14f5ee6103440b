namespace Zephyrun;

// What an icon asks of the inventory window.
public sealed partial class Item
{
    public void OpenItemInfo() => Scene.Get<InventoryPanel>().OpenItemInfo(this);

    /// <summary>Throws the item away for good, and its icon with it.</summary>
    public void Delete()
    {
        State.DeleteItem(this);
        Object.Destroy();
    }
}
