/*
 * Builds a help page of four example cards over a closing note. Each card comes from Rule, which
 * draws the main item, a plus and an icon for each resource, and then an arrow to the result. The
 * samples are made here for show only, so the page has to be kept in step with the real merge
 * rules by hand.
 */
namespace Zephyrun.Content;

/// <summary>The page that explains merging, with an example of each rule.</summary>
public static class MergeRulesWindow
{
    const float IconSize = 128, RowWidth = 1560;

    const string Notes =
        "The main item is kept and takes the highest level in the merge. Gold and schemes spent on the others come back. "
        + "Merge all joins every three spare common or uncommon items. Reopen the merge window to mark what you have just made.";

    public static Template Template { get; } = new("MergeRulesPanel", root =>
    {
        // Added before the window, unlike in the other windows, so its Close can be passed
        // directly.
        var panel = root.Add<MergeRulesPanel>();
        var window = root.Window("How to merge", 1660, 940, panel.Close, Tone.Blue);
        // Four cards of 158 with gaps of 8 reach from 96 down to 752, and the note begins at 940 -
        // 44 - 140 = 756, so a fifth card would run into it.
        var rules = window.Column(spacing: 8).At(Anchor.Top, 0, -96);

        Item Sample(int id, int grade) => new(id, level: 1, grade);
        Rule(rules, "Common, Uncommon and Rare", "Three of the same item and grade.",
            Sample(ItemId.Blaster, 1), Sample(ItemId.Blaster, 1), Sample(ItemId.Blaster, 1));
        Rule(rules, "Epic, Epic +1, and Legendary up to +2", "Any two items of the same slot and grade.",
            Sample(ItemId.MilitaryHelmet, 4), Sample(ItemId.BerserkGlasses, 4));
        Rule(rules, "Upgrade stones", "The slot's stone can replace the second Epic item.",
            Sample(ItemId.RushBoots, 4), Item.Stack(ItemId.Stone(EquipSlot.Boots), 1));
        Rule(rules, "Epic +2 and Legendary +3", "Two of the same item and grade.",
            Sample(ItemId.Shuriken, 6), Sample(ItemId.Shuriken, 6));

        window.Paragraph(Notes, 28).Sized(RowWidth - 40, 140).At(Anchor.Bottom, 0, 44);
    });

    /// <summary>
    /// The result is a new item with the main item's id and level, one grade higher: three Blasters
    /// of grade 1 show a Blaster of grade 2.
    /// </summary>
    static void Rule(INode list, string grades, string text, Item main, params Item[] resources)
    {
        var card = list.Card(RowWidth, 158);
        card.Label(grades, 34, Hue.Gold).At(Anchor.TopLeft, 36, -22);
        card.Paragraph(text, 28).Aligned(Anchor.TopLeft).Sized(760, 74).At(Anchor.TopLeft, 36, -72);

        // With two resources the row is 700 wide and starts at 832, just right of the text, which
        // ends at 796.
        var example = card.Row(spacing: 8).At(Anchor.Right, -28, 2);
        example.ItemIcon(main, IconSize);
        foreach (var resource in resources)
        {
            example.Icon(InventoryParts.Picture("plus"), 40);
            example.ItemIcon(resource, IconSize);
        }

        example.Icon(InventoryParts.Picture("arrow"), 60);
        example.ItemIcon(new Item(main.id, main.level, main.grade + 1), IconSize);
    }
}
