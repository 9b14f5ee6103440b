/*
 * Builds the merge window: a forge with sockets for the main item, its resources and the result on
 * the left, and the grid of items with the merge buttons on the right. The template's callback
 * adds the MergePanel last and hands it the sockets, the buttons, the result windows and the texts
 * to fill. It also passes Describe as a delegate, so the wording of the hints stays here while the
 * panel supplies the current choice.
 */
namespace Zephyrun.Content;

/// <summary>The look of the <see cref="MergePanel"/>.</summary>
public static class MergeWindow
{
    /// <summary>
    /// The readout height serves both the comparison and the opening hint. The comparison starts
    /// hidden, and showing both at once would print one over the other.
    /// </summary>
    const float SocketPitch = 210, SocketY = -56, ResultY = 234, ReadoutY = -276;

    /// <summary>In this window the mark on an icon says that it can be merged.</summary>
    static readonly Template Icon = ItemIcons.Clickable.Variant(
        "MergeIcon", icon => icon.Get<Item>().betterItemIconImage.Sprite = ItemArt.Mark("mergeable"));

    static readonly Template MergeFX = InventoryParts.Burst("MergeFX", Hue.Violet, scale: 1.6f);

    public static Template Template { get; } = new("MergePanel", root =>
    {
        MergePanel Panel() => root.Get<MergePanel>();

        var window = root.Window("Merge", InventoryParts.WindowWidth, InventoryParts.WindowHeight, () => Panel().CloseWindow());
        var list = window.ListSide();
        list.Button("Rules", Tone.Blue, () => Panel().OpenMergeInfo(), 220, 88, UiArt.Icon("info")).At(Anchor.TopRight, 0, 8);
        var grid = list.Inset(InventoryParts.ListWidth, 570).At(0, 15);
        // Kept in a variable because the panel needs both the button and the notification dot hung
        // on it. At 340 wide beside the 480 of Merge, it leaves 70 of the list's 890 units free.
        var mergeAll = list.Button("Merge all", Tone.Violet, () => Panel().MergeAll(), 340, 104).Pays().At(Anchor.BottomRight);

        var forge = window.Scenery("forge");
        forge.Image(UiArt.Rays, Hue.Violet).Sized(236).At(0, ResultY).Spinning(30);
        // Holds the third socket together with its pipe, so that both can be shown or hidden as
        // one. The group itself is not moved, so its socket uses the same coordinates as the
        // others.
        var third = forge.Group("ThirdSocket");
        third.Image(InventoryParts.Picture("side-pipe")).At(120, 60);

        root.Add(new MergePanel
        {
            item = Icon,
            mat = Icon,
            itemsHolder = grid.ItemGrid(columns: 5, "Nothing to merge yet. Chests and defeated enemies hold equipment."),
            mergeButton = list.Button("Merge", Tone.Green, () => Panel().MergeMagic(), 480, 104).Pays().At(Anchor.BottomLeft),
            mergeAllButton = mergeAll,
            mergeAllNotify = mergeAll.Dot().Hidden().Object,
            mergeFX = MergeFX,
            mergeCompleteWindow = MergeResultWindows.OfOneMerge,
            mergeAllCompletePanel = MergeResultWindows.OfMergeAll,
            mergeInfoPanel = MergeRulesWindow.Template,
            mainItemImage = Socket(forge, "Main item").At(-SocketPitch, SocketY),
            resource1ItemImage = Socket(forge, "Resource").At(0, SocketY),
            resource2ItemImage = Socket(third, "Resource").At(SocketPitch, SocketY),
            futureItemImage = Socket(forge, "Result").At(0, ResultY),
            thirdSocket = third,
            futureAllText = forge.Comparison().At(0, ReadoutY).Hidden(),
            chooseHint = forge.Paragraph("Merging raises an item's grade: higher stats, a higher max level and new perks.", 30)
                .Sized(640, 160).At(0, ReadoutY).Object,
            ruleText = list.Paragraph("", 30, Color.White).Aligned(Anchor.Left).Sized(640, 80).At(Anchor.TopLeft, 12, 2),
            describeRule = Describe,
        });
    });

    /// <summary>
    /// The caption is 112 wide and wraps, which keeps longer ones such as "Main item" inside the
    /// socket.
    /// </summary>
    static Image Socket(INode parent, string caption)
    {
        var socket = parent.Icon(ItemArt.Mark("empty"), ItemIcons.Size).Named(caption);
        socket.Label(caption, Kit.Small, Hue.Muted).Sized(112, 0).With(label => label.Wraps = true);
        return socket;
    }

    /// <summary>
    /// Turns the state of the choice into one line of advice. The checks run from no main item,
    /// through a complete choice, to what is still missing, so the rules below only ever see an
    /// unfinished merge. canChoose matters only while no main item is chosen.
    /// </summary>
    static string Describe(MergeChoice choice, bool canChoose)
    {
        if (choice.selectedItem is not { } main)
        {
            return canChoose ? "Choose a marked item to raise" : "Nothing can be merged yet: no item has enough partners";
        }

        if (choice.IsComplete) return "Ready to merge";

        // The order of the cases counts. A triple with both resources empty asks for two more;
        // once one is set it falls through to the last case, which asks for one more. The stone
        // grade must precede the plain slot group, which would otherwise match it too and leave
        // the stone unmentioned.
        return MergeRules.Of(main.grade) switch
        {
            MergeRule.SameItemTriple when choice is { resource1Item: null, resource2Item: null } =>
                "Add two more of the same item and grade",
            MergeRule.SlotGroup when main.grade == MergeRules.StoneGrade =>
                "Add any item of the same slot and grade, or the slot's upgrade stone",
            MergeRule.SlotGroup => "Add any item of the same slot and grade",
            _ => "Add one more of the same item and grade",
        };
    }
}
