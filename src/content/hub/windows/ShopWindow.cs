/*
 * Builds the shop window as a row of cards on a sideways shelf. Offer makes the common body of a
 * card, Price and GemPrice put buttons on it, and a method for each kind of goods adds the
 * component that carries out the purchase. The chests sit in a row of their own, so they can be
 * switched off together, and a notice takes their place while they are off. The Shop component is
 * added last, since it needs that row, the epic offer and the shelf.
 */
namespace Zephyrun.Content;

/// <summary>The shop: chests first, then gold and gems, on one shelf that scrolls sideways.</summary>
static class ShopWindow
{
    const float CardHeight = 660, ChestWidth = 400, ButtonRise = 28;

    public static Template Template { get; } = new("Shop", root =>
    {
        var frame = root.Window("Shop", 1840, 930, () => root.Get<Shop>().Close(), Tone.Gold);
        var purse = frame.Purse();
        purse.GoldCounter();
        purse.GemCounter();
        var well = frame.Inset().Fill(40, 124, 40, 46);
        var shelf = well.ScrollList(Axes.Horizontal, spacing: 20, padding: 20).Fill(6, 36, 6, 6);
        Awning(well);

        // One parent for the three chest cards lets the Shop, which gets it as chestPanel, turn
        // them on and off in one step. ChestsToCome reads the same switch.
        var chests = shelf.Content.Row(spacing: 20).Named("Chests");
        Chest(chests, ChestKind.Normal, "Supply Chest", "Common\nor Uncommon", HubTuning.NormalChestPrice);
        // Kept because the Shop needs this offer as its tutorial chest, with a place for the
        // pointing hand.
        var epic = Chest(chests, ChestKind.Epic, "Epic Chest", "Uncommon,\nRare or Epic", HubTuning.EpicChestPrice);
        TenChests(chests);
        ChestsToCome(shelf.Content, chests.Object);
        Gold(shelf.Content);
        GemPack(shelf.Content, "Gems1", "Few Gems", "gems-few");
        GemPack(shelf.Content, "Gems2", "Bag of Gems", "gems-bag");
        GemPack(shelf.Content, "Gems3", "Cart of Gems", "gems-cart");

        root.Add(new Shop
        {
            goldMultiplier = HubTuning.GoldPerAccountLevel,
            resetHour = HubTuning.FreeClaimHour,
            rewardChestPanel = RewardWindows.OneItem,
            multiRewardChestPanel = RewardWindows.TenItems,
            chestPanel = chests.Object,
            tutorialChest = epic,
            tutorialHandEpicChestPosition = epic.Group("HandPlace").At(Anchor.Bottom, 70, 100),
            scrollRect = shelf,
        });
    });

    static void Awning(Image well)
    {
        // Eleven stripes of 160 make 1760, which is the width of the well: the window's 1840 less
        // a margin of 40 on either side. A change to the window's width or margins calls for
        // another count or stripe size.
        const int Stripes = 11;
        var awning = well.Row(spacing: 0).At(Anchor.Top, 0, 6);
        for (var i = 0; i < Stripes; i++) awning.Image(HubArt.Backdrop("awning")).Sized(160, 64);
    }

    /// <summary>
    /// Text widths follow from the card's width, so a narrower card wraps its title and text
    /// sooner. The price area at the foot is left free for the caller's button.
    /// </summary>
    static Image Offer(INode shelf, string title, string text, Color light, float width)
    {
        var card = shelf.Card(width, CardHeight);
        card.Label(title, Kit.Large).Sized(width - 40, 60).At(Anchor.Top, 0, -22);
        card.Inset(width - 36, 310).At(0, 82).Rays(300, light);
        card.Paragraph(text, 28).Sized(width - 40, 100).At(0, -136);
        return card;
    }

    /// <summary>
    /// x shifts the button from the middle of the card's lower edge, so two buttons can share one
    /// row, as in Chest.
    /// </summary>
    static Button Price(Image card, string name, string text, Tone tone, Sprite icon, Action clicked, float width, float x = 0) =>
        card.Button(text, tone, clicked, width, icon: icon).Named(name).Pays().At(Anchor.Bottom, x, ButtonRise);

    /// <summary>A price in gems, grey while the player has too few of them.</summary>
    static Button GemPrice(Image card, string name, string text, Tone tone, Action clicked, float width, float x = 0) =>
        Price(card, name, text, tone, ItemArt.Gem, clicked, width, x).ShortWhile(() => card.Get<ShopButton>().IsTooDear);

    /// <summary>
    /// A chest card has two layouts: a free button beside a small gem button, or one wide gem
    /// button alone. All three are built here and the ChestOffer gets them to choose from. The free
    /// and small ones are 182 wide at -94 and 94, so they run from -185 to -3 and from 3 to 185,
    /// leaving a gap of 6 between them.
    /// </summary>
    static ChestOffer Chest(INode shelf, ChestKind kind, string title, string grades, int price)
    {
        var isEpic = kind == ChestKind.Epic;
        var name = isEpic ? "EpicChest" : "NormalChest";
        var card = Offer(shelf, title, $"One item, {grades}", isEpic ? Hue.Violet : Hue.Cyan, ChestWidth);
        card.Chest(isEpic ? ChestReveal.EpicSkin : ChestReveal.NormalSkin, scale: 0.98f).At(0, -36);
        // The offer is added at the end of the method, after the buttons that call it, so it must
        // be looked up at the click.
        ChestOffer Rule() => card.Get<ChestOffer>();
        Action claim = isEpic ? () => Rule().OpenAdEpic() : () => Rule().OpenAdNormal();
        // The price is captured here and also stored as gemPrice below. Both come from the same
        // argument, so what is charged and what the offer knows agree.
        Action buy = isEpic ? () => Rule().OpenEpicChest(price) : () => Rule().OpenNormalChest(price);

        var free = Price(card, $"Free{name}", "FREE", Tone.Green, UiArt.Icon("play"), claim, 182, -94);
        var small = GemPrice(card, $"Buy{name}", "", Tone.Gold, buy, 182, 94);
        // Carries the same name and action as the small gem button and starts hidden. Code that
        // searches by name can meet either of them.
        var wide = GemPrice(card, $"Buy{name}", "", Tone.Gold, buy, 340).Hidden();
        free.PriceIcon().Sized(36);
        // GemPrice asks the card for a ShopButton to learn whether the price is too high, so the
        // component added here has to answer to that type. Both gem captions are made empty and
        // handed over for the price to be written in.
        return card.Object.Add(new ChestOffer
        {
            kind = kind,
            gemPrice = price,
            buttonAd = free.Object,
            buttonGem = small.Object,
            buttonNoAd = wide.Object,
            buttonGemPriceText = small.Caption(),
            buttonNoAdPriceText = wide.Caption(),
            buttonGemPriceImage = small.PriceIcon(),
            buttonNoAdPriceImage = wide.PriceIcon(),
            adNotifyIcon = free.Dot().At(Anchor.TopRight, 0, 24).Object,
            smallButtonNotifyIcon = small.Dot().At(Anchor.TopRight, 0, 24).Object,
            bigButtonNotifyIcon = wide.Dot().Object,
        });
    }

    static void TenChests(INode shelf)
    {
        const int Gems = HubTuning.TenChestsPrice;
        // Whole-number division drops the fraction of the price share, so the saving is rounded
        // up. At 2680 gems against 10 * 300, the share is 89.3, cut to 89, and the card says 11%.
        const int Saving = 100 - 100 * Gems / (MultiRewardChest.ItemCount * HubTuning.EpicChestPrice);
        var card = Offer(shelf, "Ten Epic Chests", $"Ten items at once,\n{Saving}% cheaper", Hue.Gold, ChestWidth);
        card.Chest(ChestReveal.EpicSkin, scale: 0.5f).At(-88, 80);
        card.Chest(ChestReveal.EpicSkin, scale: 0.5f).At(88, 80);
        card.Chest(ChestReveal.EpicSkin, scale: 0.76f).At(0, -42);
        card.Label($"x{MultiRewardChest.ItemCount}", Kit.Heading, Hue.Gold).At(112, -34);
        // Added before the button, so the click can use the instance itself. It also gives
        // GemPrice the ShopButton it looks for on the card.
        var offer = card.Object.Add(new ShopButton { gemPrice = Gems });
        GemPrice(card, "BuyTenChests", $"x{Gems}", Tone.Gold, () => offer.OpenMultiChest(Gems), 340);
    }

    /// <summary>Stands in for the chests while they are not on sale yet.</summary>
    static void ChestsToCome(INode shelf, SceneObject chests)
    {
        var card = Offer(shelf, "Chests", $"On sale from\naccount level {MainHub.ShopLessonLevel}", Hue.Muted, 292).Hidden();
        card.Chest(ChestReveal.NormalSkin, scale: 0.85f).At(0, -16).IsGrey = true;
        card.Icon("lock", 96).At(Anchor.Bottom, 0, ButtonRise);
        // Runs on the shelf and not on the card, because the card starts hidden and this is what
        // brings it out. The card shows exactly when the row of chests is inactive.
        shelf.Watching(() => card.Object.Active = !chests.Active);
    }

    static void Gold(INode shelf)
    {
        var card = Offer(shelf, "Sack of Gold", "Holds more with\nevery account level", Hue.Gold, 360);
        card.Image(HubArt.Goods("gold")).Sized(270, 0).At(0, 112);
        var button = GemPrice(card, "BuyGold", "", Tone.Green, () => card.Get<GoldOffer>().OpenAdGold(), 300);
        // Taken before the play icon joins the same parent, so that it surely means the gem icon.
        // The play icon is then moved to index 0, ahead of its siblings, and the GoldOffer gets
        // both to show the one that applies.
        var priceIcon = button.PriceIcon().Object;
        card.Object.Add(new GoldOffer
        {
            gemPrice = HubTuning.GoldPrice,
            button = button,
            buttonGemPriceText = button.Caption(),
            buttonRewardText = card.Label("", Kit.Heading, Hue.Gold).Sized(300, 64).At(0, -34),
            priceIcon = priceIcon,
            freeIcon = priceIcon.Parent!.Icon("play", 36).With(icon => icon.Object.SetSiblingIndex(0)).Object,
            adNotifyIcon = button.Dot().Object,
            goldBGSprite = UiArt.Button(Tone.Gold),
        });
    }

    /// <summary>
    /// The button is labelled "Soon" but stays clickable and calls BuyGems. Add returns the new
    /// ShopButton, so its method can be bound in the same expression.
    /// </summary>
    static void GemPack(INode shelf, string name, string title, string picture)
    {
        var card = Offer(shelf, title, "Not on sale yet:\nplay to earn gems", Hue.Bad, 324);
        card.Image(HubArt.Goods(picture)).Sized(280, 0).At(0, 86);
        card.Button("Soon", Tone.Indigo, card.Object.Add<ShopButton>().BuyGems, 280).Named(name).At(Anchor.Bottom, 0, ButtonRise);
    }
}
