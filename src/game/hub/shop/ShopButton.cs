namespace Zephyrun;

/// <summary>One offer of the shop. This serves those that only have a price; chests with keys and gold know more.</summary>
public class ShopButton : Component
{
    public int gemPrice;

    /// <summary>The player has fewer gems than it costs. A click on it is still answered, with what is missing.</summary>
    public virtual bool IsTooDear => Prefs.GetInt(SavedKeys.Gem) < gemPrice;

    protected Shop Shop => Object.InParents<Shop>()!;

    protected static MainhubSound Sound => MainHub.Sound;

    public static void UpdateGem() => GemBar.RefreshAllGemBar();

    public static void UpdateGold() => GoldBar.RefreshAllGoldBar();

    public void OpenMultiChest(int price)
    {
        Shop.BuyMultiChestByGem(price);
        UpdateGem();
        Sound.PlaySFX(Sound.openEpicRewardChest);
    }

    public void BuyGold(int price)
    {
        Shop.BuyGoldByGem(price, Object);
        UpdateGem();
        UpdateGold();
        Sound.PlaySFX(Sound.buyGold);
    }

    public void BuyGems()
    {
        Shop.BuyGems();
        Sound.PlaySFX(Sound.buyGold);
    }
}
