namespace Zephyrun.Tests;

/// <summary>Plays the shipped hub's inventory by the pointer.</summary>
public abstract class InventoryTest
{
    protected static InventoryPanel Inventory => Scene.Get<InventoryPanel>();
    protected static ItemInfoWindow Details => Scene.Get<ItemInfoWindow>();

    protected static string Stored => Prefs.GetString("items");

    /// <param name="worn">Item entries, each of which goes into its slot.</param>
    protected static Driver Open(string items, string worn = "", params (string Key, int Value)[] counts) => HubDriver.Start(
    [
        ("items", items),
        .. ItemString.ParseList(worn).Select(item => ($"slot{item.GetSlot()}", ItemString.Format(item))),
        .. counts,
    ]).Click("Inventory");
}
