/*
 * Chooses between two button layouts for one chest and opens it through Shop. On start and after a
 * free opening, CheckClaim picks the layout from the FreeClaim and has CheckKeyPrice draw the
 * price; a paid opening keeps the layout and redraws the price. The keys and the price picture
 * follow kind, but the public open methods name their chest themselves, so a button must call the
 * one that fits its offer's kind.
 */
namespace Zephyrun;

/// <summary>The offer of a single chest: a free and a paid button while the daily claim is open, else one wide one.</summary>
public sealed class ChestOffer : ShopButton
{
    public required ChestKind kind;
    public required SceneObject buttonAd, buttonGem, buttonNoAd;
    public required SceneObject adNotifyIcon, smallButtonNotifyIcon, bigButtonNotifyIcon;
    public required Label buttonGemPriceText, buttonNoAdPriceText;
    public required Image buttonGemPriceImage, buttonNoAdPriceImage;

    /// <summary>Its paid button takes a key before gems, and the tutorial's chest costs nothing.</summary>
    public override bool IsTooDear => Prefs.GetInt(kind.SavedKeyCount) <= 0 && !Shop.IsGift(this) && base.IsTooDear;

    protected override void OnStart()
    {
        if (kind == ChestKind.Normal) CheckDailyAdNormal();
        else CheckDailyAdEpic();

        // Comes last because CheckClaim may show the two-button layout and draws a key or gem
        // price, both of which SetFree replaces.
        if (Shop.IsGift(this)) SetFree();
    }

    public void OpenAdNormal()
    {
        OpenForFree(ChestKind.Normal, Sound.openNormalRewardChest);
        CheckDailyAdNormal();
    }

    public void OpenAdEpic()
    {
        OpenForFree(ChestKind.Epic, Sound.openEpicRewardChest);
        CheckDailyAdEpic();
    }

    public void OpenNormalChest(int price)
    {
        Shop.BuyNormalChestByGem(price);
        ShowPurchase(Sound.openNormalRewardChest);
    }

    public void OpenEpicChest(int price)
    {
        Shop.BuyEpicChestByGem(price);
        ShowPurchase(Sound.openEpicRewardChest);
    }

    /// <summary>The daily free chest costs nothing, not even a key.</summary>
    void OpenForFree(ChestKind chest, Clip opening)
    {
        if (!chest.Claim.IsAvailable) return;

        Shop.OpenChest(chest);
        Sound.PlaySFX(opening);
        // Marks the claim as used until tomorrow's reset hour. The caller then checks it again,
        // which switches to the wide button.
        chest.Claim.Use(Shop.resetHour);
    }

    void ShowPurchase(Clip opening)
    {
        CheckKeyPrice();
        UpdateGem();
        Sound.PlaySFX(opening);
    }

    void CheckDailyAdNormal() => CheckClaim(FreeClaim.NormalChest);

    void CheckDailyAdEpic() => CheckClaim(FreeClaim.EpicChest);

    void CheckClaim(FreeClaim claim)
    {
        // This can bring a used claim back, so it must run before IsAvailable is read.
        claim.Check(Shop.resetHour);
        if (claim.IsAvailable) ShowAdButton();
        else HideAdButton();

        CheckKeyPrice();
    }

    void ShowAdButton()
    {
        adNotifyIcon.Active = buttonAd.Active = buttonGem.Active = true;
        buttonNoAd.Active = false;
    }

    void HideAdButton()
    {
        adNotifyIcon.Active = buttonAd.Active = buttonGem.Active = false;
        buttonNoAd.Active = true;
    }

    void CheckKeyPrice()
    {
        // A key goes before gems: with 3 keys both prices read 1/3 beside the key's picture, with
        // none they read x and gemPrice beside a gem.
        var keys = Prefs.GetInt(kind.SavedKeyCount);
        var picture = TimelessTransponder.Current.PictureOf(keys > 0 ? kind.KeyId : ItemId.Gem);
        smallButtonNotifyIcon.Active = bigButtonNotifyIcon.Active = keys > 0;
        buttonGemPriceImage.Sprite = buttonNoAdPriceImage.Sprite = picture;
        buttonGemPriceText.Text = buttonNoAdPriceText.Text = keys > 0 ? $"1/{keys}" : $"x{gemPrice}";
    }

    void SetFree()
    {
        HideAdButton();
        buttonNoAdPriceText.Text = "FREE";
        buttonNoAdPriceImage.Object.Active = false;
    }
}
