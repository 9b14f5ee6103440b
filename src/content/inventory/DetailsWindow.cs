/*
 * Builds the window with an item's details: picture, grade, level and equip button on the left,
 * perks, upgrade and recycling on the right. The callback draws the fixed parts first and then
 * adds an ItemInfoWindow, whose initialiser makes the remaining labels and icons and ties them to
 * it. Figure and Perk make the repeated pieces. Handlers reach the component through Details, as
 * the buttons exist before it does.
 */
namespace Zephyrun.Content;

/// <summary>The look of the <see cref="ItemInfoWindow"/>.</summary>
public static class DetailsWindow
{
    /// <summary>
    /// The two columns fit side by side: the left one runs from -705 to -295 and the right one from
    /// -260 to 700, within a window that reaches 750 either way.
    /// </summary>
    const float LeftX = -500, LeftWidth = 410, RightX = 220, RightWidth = 960, BottomY = -366;

    /// <summary>A refund can run into millions, so its figure may overhang the icon instead of shrinking.</summary>
    static readonly Template YieldIcon =
        ItemIcons.OfSize(112).Variant("YieldIcon", icon => icon.Get<Item>().bottomText.Sized(140, 0));

    static readonly Template UpgradeFX = InventoryParts.Burst("UpgradeFX", Hue.Gold, scale: 1.4f);

    public static Template Template { get; } = new("ItemInfoWindow", root =>
    {
        ItemInfoWindow Details() => root.Get<ItemInfoWindow>();

        var window = root.Window(null, 1500, 950, () => Details().Close()).At(0, -16);
        var banner = window.Image(InventoryParts.Picture("banner")).Sized(920, 104).At(Anchor.Top, 0, 36);
        window.Rays(470, Hue.Soft.Faded(0.45f)).At(LeftX, 184);
        var facts = window.Inset(LeftWidth, 190).At(LeftX, -184);
        facts.Label("Level", Kit.Body, Hue.Soft).At(Anchor.Left, 32, 44);
        facts.Divider(LeftWidth - 50);

        var perks = window.Column(spacing: 8).At(RightX, 186);
        var recycling = window.Group("Recycling").Sized(RightWidth, 112).At(RightX, BottomY);
        var yield = recycling.Row(spacing: 4).At(Anchor.Right, -290);
        var bin = InventoryParts.Picture("recycle");
        var recycle = recycling.Button("Recycle", Tone.Red, () => Details().ShowRecycleYesNo(), 260, 84, bin).At(Anchor.Right);
        // Made without a click action. The button and its caption are handed to the ItemInfoWindow
        // as equipButton and equipButtonText.
        var equip = window.Button("Equip", Tone.Green, null, LeftWidth, 112).At(LeftX, BottomY + 6);

        var upgrading = window.Card(RightWidth, 250).At(RightX, -156);
        upgrading.Label("Next level", 26, Hue.Soft).At(-345, 88);
        upgrading.Label("You have", 26, Hue.Soft).At(-50, 88);
        upgrading.GoldCounter().At(-50, 24);
        // The weapon scheme is only the starting picture. The counter's image goes to the
        // SchemeBar and the price icon to the window, so both can be changed to suit the item.
        var schemes = upgrading.Counter(ItemArt.Scheme(EquipSlot.Weapon), width: 260).At(-50, -62);
        upgrading.Icon(ItemArt.Gold, 62).At(-420, 24);
        // Both upgrade buttons ask the same CanUpgrade, so they always look short of funds
        // together.
        upgrading.Button("Max upgrade", Tone.Blue, () => Details().MaxUpgrade2(), 330, 88).Pays().At(290, -58)
            .ShortWhile(() => !Details().CanUpgrade);
        var upgrade = upgrading.Button("Upgrade", Tone.Gold, () => Details().Upgrade(), 330, 108).Pays().At(290, 48)
            .ShortWhile(() => !Details().CanUpgrade);

        // The perk lines cover four grades in a row from FirstPerkGrade. The SchemeBar takes the
        // last child of the counter as its image, so that child must carry an Image, and a change
        // to the order in which Counter adds its children would break this.
        root.Add(new ItemInfoWindow
        {
            captionBgImage = banner,
            nameText = banner.Label("", 48).Fill(60, 8, 60, 24),
            picture = window.ItemIcon(280).At(LeftX, 184).Bobbing(5),
            gradeText = window.Label("", 44).At(LeftX, -22),
            levelText = Figure(facts).At(Anchor.Right, -32, 44),
            attackStatImage = facts.Icon(ItemArt.Attack, 64).At(Anchor.Left, 36, -44),
            attackStatText = Figure(facts).At(Anchor.Right, -32, -44),
            atkSprite = ItemArt.Attack,
            hpSprite = ItemArt.Health,
            tiers = ItemIcons.Tiers,
            perks = [.. Enumerable.Range(ItemPerks.FirstPerkGrade, 4).Select(grade => Perk(perks, grade))],
            perkGrayColor = Hue.Muted,
            shortageColor = Hue.Bad,
            goldPriceText = Figure(upgrading, 160).Aligned(Anchor.Left).At(-296, 24),
            schemePriceImage = upgrading.Icon(ItemArt.Scheme(EquipSlot.Weapon), 66).At(-420, -62),
            schemePriceText = Figure(upgrading, 160).Aligned(Anchor.Left).At(-296, -62),
            schemeBar = schemes.Object.Add(
                new SchemeBar { schemeText = schemes.Caption(), schemeImage = schemes.Object.Children[^1].Get<Image>() }),
            equipButton = equip,
            equipButtonText = equip.Caption(),
            tutorialHandEquipPosition = equip.Group("HandPlace").At(112, 4),
            tutorialHandUpgradePosition = upgrade.Group("HandPlace").At(112, -8),
            upgradeFX = UpgradeFX,
            recycleQuestion = RecycleWindow.Template,
            recycleButton = recycle.Object,
            yieldHolder = yield.Object,
            yieldIcon = YieldIcon,
            yieldText = recycling.Paragraph("", 26).Sized(200, 100).Aligned(Anchor.Left).At(Anchor.Left, 10),
            yieldCaption = "Recycling gives back",
            noYieldCaption = "Recycling gives nothing",
        });
    });

    /// <summary>
    /// Figures line up on the right by default, with empty text for the component to fill. The two
    /// upgrade prices turn this to the left so that they start next to their icons.
    /// </summary>
    static Label Figure(INode parent, float width = 230) => parent.Label("", Kit.Large).Sized(width, 56).Aligned(Anchor.Right);

    /// <summary>
    /// The grade must belong to a tier, as TierOf returning null would throw here. The lock and the
    /// perk mark share one spot: 18 + 62 / 2 and 22 + 54 / 2 both give a middle 49 from the left. A
    /// line starts with the lock showing and the mark hidden.
    /// </summary>
    static PerkLine Perk(INode list, int grade)
    {
        var tier = ItemIcons.Tiers[Item.TierOf(grade)!.Value];
        var line = list.Inset(RightWidth, 94);
        line.Label($"{tier.Name} {Item.GradeStepText(grade)}", Kit.Small, tier.Color).At(Anchor.Left, 86);
        return new PerkLine(
            line.Paragraph("", 27).Aligned(Anchor.Left).Fill(206, 8, 20, 8),
            line.Icon(ItemArt.Mark("lock"), 62).At(Anchor.Left, 18).Object,
            line.Image(InventoryParts.Picture("perk"), tier.Color).Sized(54).At(Anchor.Left, 22).Hidden().Object);
    }
}
