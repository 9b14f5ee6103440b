/*
 * Changes the saved progress from a panel that can be opened and closed. Counters go through
 * Wallet.Add, or through Prefs.SetInt where a value is set outright, while equipment is written as
 * item strings that Give hands to the current TimelessTransponder. The cheats are static and need
 * no open panel.
 */
namespace Zephyrun;

/// <summary>The hub's cheats. They only write the save: apart from the gems, the hub shows them on its next visit.</summary>
public sealed class MainhubTestMenu : Component
{
    const int GemGift = 100, KeyGift = 10, SchemeGift = 10, HighGrade = 6;

    public required SceneObject testPanel;

    /// <summary>
    /// Three variants, 0 to 2, for each slot.
    /// </summary>
    static IEnumerable<int> EveryEquipment =>
        from slot in EquipSlot.All from variant in Enumerable.Range(0, 3) select ItemId.Equipment(slot, variant);

    public void OpenTestPanel() => testPanel.Active = true;

    public void CloseTestPanel() => testPanel.Active = false;

    public static void AddGems()
    {
        Wallet.Add(SavedKeys.Gem, GemGift);
        // Comes after the add, since this refresh is what brings the new amount to the hub without
        // another visit.
        GemBar.RefreshAllGemBar();
    }

    public static void AddKeys()
    {
        Wallet.Add(SavedKeys.KeyNormal, KeyGift);
        Wallet.Add(SavedKeys.KeyEpic, KeyGift);
    }

    public static void Addschemes()
    {
        foreach (var slot in EquipSlot.All) Wallet.Add(SavedKeys.Scheme(slot), SchemeGift);
    }

    public static void Resetschemes()
    {
        foreach (var slot in EquipSlot.All) Prefs.SetInt(SavedKeys.Scheme(slot), 0);
    }

    public static void AddUpgradeItems()
    {
        foreach (var slot in EquipSlot.All) Wallet.Add(SavedKeys.UpgradeStone(slot), 1);
    }

    public static void AddAccountLevel() => RaiseOrdinal(SavedKeys.AccountLevel);

    public static void AddTalents() => Wallet.Add(SavedKeys.Talent, 1);

    public static void AddStage() => Wallet.Add(SavedKeys.Stage, 1);

    public static void ResetStage() => Prefs.SetInt(SavedKeys.Stage, 0);

    public static void AddWorld() => RaiseOrdinal(SavedKeys.CurrentWorld);

    public static void AddLowItems()
    {
        // Three alike of each, so nine items of grade 1 per slot.
        foreach (var id in EveryEquipment) Give(id, 1, 1, 1);
    }

    public static void AddHighItems()
    {
        foreach (var id in EveryEquipment) Give(id, HighGrade);
    }

    /// <summary>Blasters of nearly every grade, for trying the merges one after another.</summary>
    public static void AddMergeWeapons() => Give(ItemId.Blaster, 1, 1, 1, 2, 2, 3, 3, 4, 5, 6, 7, 8, 9);

    /// <summary>Weapons for the merges that take other weapons as material.</summary>
    public static void AddMergeWeapons2()
    {
        Give(ItemId.Blaster, 4, 4, 4);
        Give(ItemId.Machinegun, 4);
        Give(ItemId.ChargeRifle, 4);
        Give(ItemId.Blaster, HighGrade, HighGrade);
    }

    /// <summary>
    /// For values that count from 1: an absent key is read as 1, so the first raise stores 2.
    /// </summary>
    static void RaiseOrdinal(string key) => Prefs.SetInt(key, Wallet.Sum(Prefs.GetInt(key, absent: 1), 1));

    /// <summary>
    /// Saves one item per grade listed, so a repeated grade gives duplicates. The id comes first in
    /// the string and the grade third: grade 4 ends in ".1.4.0;".
    /// </summary>
    static void Give(int id, params ReadOnlySpan<int> grades)
    {
        foreach (var grade in grades) TimelessTransponder.Current.SaveStrItem($"{id}.1.{grade}.0;");
    }
}
