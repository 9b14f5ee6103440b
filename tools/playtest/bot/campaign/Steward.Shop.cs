/*
 * Takes what the shop gives free and spends keys and gems there, by clicking the window's buttons.
 * Spend calls Shop, and calls it again if quests could be claimed after the first visit.
 */
namespace Zephyrun.Playtest;

// The shop: what is free, then the keys, and the gems saved up for ten chests at a time.
sealed partial class Steward
{
    /// <summary>
    /// Name completes the names of buttons: EpicChest gives FreeEpicChest and BuyEpicChest.
    /// </summary>
    static readonly (ChestKind Kind, string Name)[] Chests = [(ChestKind.Normal, "NormalChest"), (ChestKind.Epic, "EpicChest")];

    static bool HasKey(ChestKind kind) => Prefs.GetInt(kind.SavedKeyCount) > 0;

    static bool HasGemsForTen => Wallet.CanAfford(SavedKeys.Gem, HubTuning.TenChestsPrice);

    void OpenGiftChest()
    {
        Click("Shop").Click("BuyEpicChest").AcceptRewards();
        TendEquipment();
    }

    void Shop()
    {
        Click("Shop");
        var shop = Scene.Get<Shop>();
        if (shop.chestPanel.Active)
        {
            foreach (var (kind, name) in Chests)
            {
                if (kind.Claim.IsAvailable) Click($"Free{name}").AcceptRewards();
                // The saved count is read anew before each click; Repeat throws if it is still
                // above zero after MostClicks.
                Repeat(() => HasKey(kind), () => Click($"Buy{name}").AcceptRewards());
            }

            Repeat(() => HasGemsForTen, () => Click("BuyTenChests").AcceptRewards());
        }

        if (FreeClaim.Gold.IsAvailable) ScrollTo("BuyGold", shop.scrollRect).Click("BuyGold");
        Close();
    }
}
