namespace Zephyrun;

/// <summary>The offer of a single chest: a free and a paid button while the daily claim is open, else one wide one.</summary>
public sealed class ChestOffer : ShopButton
{
    public required ChestKind kind;
    public required SceneObject buttonAd, buttonGem, buttonNoAd;
    public required SceneObject adNotifyIcon, smallButtonNotifyIcon, bigButtonNotifyIcon;
    public required Label buttonGemPriceText, buttonNoAdPriceText;
    public required Image buttonGemPriceImage, buttonNoAdPriceImage;

    protected override void OnStart()
    {
        CheckDailyAd();
        if (Shop.IsGift(this)) SetFree();
    }

    /// <summary>The daily free chest. It costs nothing, not even a key.</summary>
    public void OpenAd()
    {
        if (!kind.Claim.IsAvailable) return;

        Shop.OpenChest(kind);
        PlayOpeningSound();
        kind.Claim.Use(Shop.resetHour);
        CheckDailyAd();
    }

    public void OpenChest()
    {
        if (kind == ChestKind.Normal) Shop.BuyNormalChestByGem(gemPrice);
        else Shop.BuyEpicChestByGem(gemPrice);

        CheckKeyPrice();
        GemBar.RefreshAllGemBar();
        PlayOpeningSound();
    }

    void PlayOpeningSound() => Sound.PlaySFX(kind == ChestKind.Normal ? Sound.openNormalRewardChest : Sound.openEpicRewardChest);

    void CheckDailyAd()
    {
        kind.Claim.Check(Shop.resetHour);
        ShowAdButton(kind.Claim.IsAvailable);
        CheckKeyPrice();
    }

    void ShowAdButton(bool isShown)
    {
        adNotifyIcon.Active = buttonAd.Active = buttonGem.Active = isShown;
        buttonNoAd.Active = !isShown;
    }

    void CheckKeyPrice()
    {
        var keys = Prefs.GetInt(kind.SavedKeyCount);
        var picture = TimelessTransponder.Current.PictureOf(keys > 0 ? kind.KeyId : ItemId.Gem);
        smallButtonNotifyIcon.Active = bigButtonNotifyIcon.Active = keys > 0;
        buttonGemPriceImage.Sprite = buttonNoAdPriceImage.Sprite = picture;
        buttonGemPriceText.Text = buttonNoAdPriceText.Text = keys > 0 ? $"1/{keys}" : $"x{gemPrice}";
    }

    void SetFree()
    {
        ShowAdButton(false);
        buttonNoAdPriceText.Text = "FREE";
        buttonNoAdPriceImage.Object.Active = false;
    }
}
