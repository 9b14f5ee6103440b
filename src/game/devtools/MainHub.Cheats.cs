namespace Zephyrun;

// The two cheats that belong to the hub itself.
public sealed partial class MainHub
{
    const string TestChestItem = "1.1.2.0;";

    /// <summary>Forgets all progress. The next start of the game is a first start.</summary>
    public static void ResetSaveData() => Prefs.DeleteAll();

    public void OpenTestChest() => GiveEquipment(TestChestItem);
}
