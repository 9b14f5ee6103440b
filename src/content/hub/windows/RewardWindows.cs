/*
 * Builds three windows for things won: a plain list, a single chest item and a ten-item chest.
 * Each template lays out its scene and passes the pieces to a component that fills and drives
 * them. The chest windows share the curtain, which turns a click anywhere on the shade into "go
 * on", and the caption with its hint. The icons differ only in size and come from Springing.
 */
namespace Zephyrun.Content;

/// <summary>The windows that show what has been won: the plain list, and the two chest reveals.</summary>
static class RewardWindows
{
    /// <summary>
    /// ChestFloor and ItemHeight are heights from the middle of the screen: the chest stands at
    /// -380 and the item appears at 130. BulkSpeed speeds up the chest of the ten-item window only.
    /// </summary>
    const float ChestScale = 1.35f, ChestFloor = -380, ItemHeight = 130, BulkSpeed = 1.7f;

    static readonly Color DeepShade = Hue.Shade with { A = 0.96f };
    static readonly Template BigIcon = Springing(300), ListIcon = Springing(190);

    public static Template List { get; } = new("RewardsPanel", root =>
    {
        root.Modal();
        root.Rays(1500).At(0, 20);
        var frame = root.Frame(1000, 560).Popping();
        frame.Ribbon("Rewards", Tone.Gold).At(Anchor.Top, 0, 38);
        var holder = frame.Inset(860, 260).At(0, 40).Row(spacing: 40);
        // Added before the Collect button, so the button can bind to this instance's Close
        // directly instead of looking it up at the click.
        var panel = root.Add(new rewardsPanel { uiItem = ListIcon, rewardHolder = holder.Object });
        frame.Button("Collect", Tone.Green, panel.Close, 380, 108).At(Anchor.Bottom, 0, 56).On(Key.Enter);
        root.Confetti().At(0, 240);
    });

    public static Template OneItem { get; } = new("RewardChest", root =>
    {
        // The curtain is made before the RewardChest exists, so the component is looked up when
        // the click comes.
        Curtain(root, () => root.Get<RewardChest>().Close());
        root.Glow(1300, Hue.Violet.Faded(0.5f)).At(0, ChestFloor / 2);
        var effects = root.Group("Effects").At(0, ItemHeight);
        // The picture of the open chest is scaled with the chest and raised from the same floor:
        // 124 * 1.35 is about 167, so its middle lies near -213. Changing ChestScale moves and
        // sizes both together.
        var opened = root.Image(null).Sized(360 * ChestScale, 276 * ChestScale).At(0, ChestFloor + 124 * ChestScale);
        var chest = root.Chest(ChestReveal.NormalSkin, ChestScale).At(0, ChestFloor);
        root.Add(new RewardChest
        {
            uiItem = BigIcon,
            rewardHolder = root.Group("Item").At(0, ItemHeight).Sliding(y: -300),
            caption = Caption(root),
            chestAnimation = chest,
            chestImage = opened,
            normalChestSprite = HubArt.Goods("open-normal"),
            epicChestSprite = HubArt.Goods("open-epic"),
            itemFXPos = effects,
            normalFX = HubEffects.Glory("NormalFind", Hue.Soft),
            rareFX = HubEffects.Glory("RareFind", Hue.Cyan),
            epicFX = HubEffects.Glory("EpicFind", Hue.Violet, hasConfetti: true),
            startAnimationTime = ChestArt.OpenSeconds,
        });
    });

    public static Template TenItems { get; } = new("MultiRewardChest", root =>
    {
        MultiRewardChest Reveal() => root.Get<MultiRewardChest>();

        Curtain(root, () => Reveal().Tap());
        var opening = root.Group("Opening");
        opening.Rays(1200, Hue.Violet);
        // The chest plays at 1.7 times its speed, and startAnimationTime below is divided by the
        // same figure to keep the reveal in step. An opening of 3.4 s, for instance, would be
        // waited for as 2 s.
        var chest = opening.Chest(ChestReveal.EpicSkin, ChestScale).At(0, ChestFloor).With(chest => chest.Speed = BulkSpeed);

        // Opening and summary are two separate groups so that the component can swap them, and the
        // summary starts hidden. The Skip button belongs to the root, not to either group, so it
        // is handed over on its own to be hidden or shown.
        var summary = root.Group("Summary").Popping().Hidden();
        summary.Rays(1500);
        var board = summary.Panel(1240, 600);
        board.Ribbon("Your ten items", Tone.Gold, 700).At(Anchor.Top, 0, 50);
        Hint(summary, y: -380);
        root.Add(new MultiRewardChest
        {
            uiItem = ListIcon,
            rewardHolder = board.Grid(190, 190, columns: 5, spacing: 34).At(0, -20).Object,
            rewardItemHolder = opening.Group("Item").At(0, ItemHeight).Sliding(y: -300)
                .With(item => item.Scale = new Vector2(1.55f)),
            caption = Caption(opening),
            chestAnimation = chest,
            chestPanel = opening,
            rewardsPanel = summary,
            skipButton = root.Button("Skip", Tone.Indigo, () => Reveal().Skip(), 240).At(Anchor.BottomRight, -50, 50).Object,
            normalFX = HubEffects.Fanfare("NormalFanfare", Hue.Gold),
            rareFX = HubEffects.Fanfare("RareFanfare", Hue.Cyan),
            epicFX = HubEffects.Fanfare("EpicFanfare", Hue.Violet),
            startAnimationTime = ChestArt.OpenSeconds / BulkSpeed,
        });
    });

    /// <summary>
    /// Both sizes yield a variant under the same name, "RewardIcon", so the name does not tell the
    /// large icon from the list icon.
    /// </summary>
    static Template Springing(float size) => ItemIcons.OfSize(size).Variant("RewardIcon", icon => icon.Popping(from: 0.2f));

    /// <summary>A shade that is one large button, named "Continue".</summary>
    static void Curtain(SceneObject root, Action tap) => root.Modal(tap, DeepShade).InChildren<Button>()!.Named("Continue");

    /// <summary>The item's name, which brings the hint to go on along when it shows.</summary>
    static Label Caption(SceneObject parent) =>
        parent.Label("", 68).At(0, 380).Popping().With(caption => Hint(caption, y: -850));

    /// <summary>
    /// The height is measured from the parent. Under a caption at 380 the offset of -850 puts the
    /// hint at about -470 on the screen, while the summary passes its own -380.
    /// </summary>
    static void Hint(INode parent, float y) => parent.Label("Click to continue", Kit.Body, Hue.Soft).At(0, y).Pulsing(0.03f);
}
