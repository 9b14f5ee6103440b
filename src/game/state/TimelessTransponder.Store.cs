namespace Zephyrun;

// The saved items. Nothing is cached: every call reads or writes the store at once.
public sealed partial class TimelessTransponder
{
    public static string ItemToString(Item item) => ItemString.Format(item);

    public static Item StringToItem(string text) => ItemString.Parse(text);

    /// <summary>Gives the player an item: stacks are added to their count, everything else joins the inventory.</summary>
    public void SaveItem(Item item)
    {
        if (CountKey(item.id) is { } key) Wallet.Add(key, item.amount);
        else SaveStringItem(ItemToString(item));

        if (item.id == ItemId.Gold) UpdateGoldBars();
        if (item.id == ItemId.Gem) UpdateGemBars();
    }

    public static void UpdateGoldBars() => GoldBar.RefreshAllGoldBar();

    public static void UpdateGemBars() => GemBar.RefreshAllGemBar();

    /// <summary>Gives the player the first entry of a text, if it can be read.</summary>
    public void SaveStrItem(string text)
    {
        if (ItemString.TryParse(text) is { } item) SaveItem(item);
    }

    public void SaveScheme(Item item)
    {
        if (ItemId.SchemeSlot(item.id) != EquipSlot.None) SaveItem(item);
    }

    /// <summary>Appends entries to the inventory, whatever their ids.</summary>
    public void SaveStringItem(string entries)
    {
        if (entries.Length > 0) Prefs.SetString(SavedKeys.Items, ItemString.Append(Prefs.GetString(SavedKeys.Items), entries));
    }

    /// <summary>Appends items to the inventory, whatever their ids.</summary>
    public void SaveItems(IEnumerable<Item> items) => SaveStringItem(ItemString.Format(items));

    /// <summary>Takes away one piece of equipment or one upgrade stone. Schemes and currencies are not deleted.</summary>
    public void DeleteItem(Item item)
    {
        if (ItemId.IsMaterial(item.id)) DeleteUpgradeStone(item);
        else DeleteItems([item]);
    }

    public void DeleteItems(IEnumerable<Item> items) =>
        Prefs.SetString(SavedKeys.Items, ItemString.Remove(Prefs.GetString(SavedKeys.Items), items));

    public void DeleteUpgradeStone(Item stone)
    {
        if (ItemId.StoneSlot(stone.id) is > 0 and var slot) Wallet.TrySpend(SavedKeys.UpgradeStone(slot), 1);
    }

    /// <summary>The equipment that is not worn, best grade first and then in the catalogue's order.</summary>
    public List<Item> GetItemList()
    {
        var items = StoredItems().FindAll(item => !ItemId.IsOldMaterial(item.id));
        items.ForEach(item => item.NewSetStats());
        return [.. items.OrderByDescending(item => item.grade).ThenBy(item => ItemCatalogue.Rank(item.id))];
    }

    /// <summary>A stack for each kind of scheme that the player has ever had, even if none is left.</summary>
    public List<Item> GetMatList() =>
    [
        .. StoredItems().Where(item => ItemId.IsOldMaterial(item.id)),
        .. from slot in EquipSlot.All
           where Prefs.Has(SavedKeys.Scheme(slot))
           select Item.Stack(ItemId.Scheme(slot), Prefs.GetInt(SavedKeys.Scheme(slot))),
    ];

    static List<Item> StoredItems() => ItemString.ParseList(Prefs.GetString(SavedKeys.Items));

    static string? CountKey(int id) => id switch
    {
        ItemId.Gold => SavedKeys.Gold,
        ItemId.Gem => SavedKeys.Gem,
        ItemId.Energy => SavedKeys.CurrentEnergy,
        ItemId.Talent => SavedKeys.Talent,
        ItemId.KeyNormal => SavedKeys.KeyNormal,
        ItemId.KeyEpic => SavedKeys.KeyEpic,
        _ when ItemId.SchemeSlot(id) is > 0 and var slot => SavedKeys.Scheme(slot),
        _ when ItemId.StoneSlot(id) is > 0 and var slot => SavedKeys.UpgradeStone(slot),
        _ => null,
    };
}
