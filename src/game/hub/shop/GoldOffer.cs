using System.Globalization;

namespace Zephyrun;

/// <summary>The offer of gold. Its one button is free once a day and costs gems after that.</summary>
public sealed class GoldOffer : ShopButton
{
    public required Button button;
    public required Label buttonGemPriceText, buttonRewardText;
    public required SceneObject adNotifyIcon;

    /// <summary>The pictures beside "FREE" and beside the price.</summary>
    public required SceneObject freeIcon, priceIcon;

    /// <summary>The button's face once it has a price.</summary>
    public required Sprite goldBGSprite;

    /// <summary>Only once the day's free gold has been taken does it cost gems.</summary>
    public override bool IsTooDear => FreeClaim.Gold.IsUsed && base.IsTooDear;

    protected override void OnStart()
    {
        CheckDailyAdGold();
        var gold = Prefs.GetInt(SavedKeys.AccountLevel, absent: 1) * (gemPrice * 0.01f * Shop.goldMultiplier);
        buttonRewardText.Text = gold.ToString(CultureInfo.InvariantCulture);
    }

    public void OpenAdGold()
    {
        var claim = FreeClaim.Gold;
        if (claim.IsUsed)
        {
            BuyGold(gemPrice);
        }
        else if (claim.IsAvailable)
        {
            BuyGold(0);
            claim.Use(Shop.resetHour);
        }

        CheckDailyAdGold();
    }

    void CheckDailyAdGold()
    {
        FreeClaim.Gold.Check(Shop.resetHour);
        if (FreeClaim.Gold.IsAvailable) ShowGoldAD();
        else HideGoldAD();
    }

    void ShowGoldAD()
    {
        adNotifyIcon.Active = freeIcon.Active = true;
        priceIcon.Active = false;
        buttonGemPriceText.Text = "FREE";
    }

    void HideGoldAD()
    {
        adNotifyIcon.Active = freeIcon.Active = false;
        priceIcon.Active = true;
        buttonGemPriceText.Text = $"{gemPrice}";
        button.Get<Image>().Sprite = goldBGSprite;
    }
}
