/*
 * Builds the hub's cheat window, hidden until the opener button calls OpenTestPanel. The template
 * makes the MainhubTestMenu first, then fills its panel with shelves from Shelf and buttons from
 * Cheat. Most buttons call static methods directly, so they need no reference to the menu.
 */
namespace Zephyrun.Content;

/// <summary>The hub's cheats, on four shelves.</summary>
public static class CheatPanel
{
    /// <summary>
    /// Four shelves and three gaps take 4 × 350 + 3 × 20 = 1460 of the window's 1560, so a fifth
    /// shelf would not fit.
    /// </summary>
    const float ShelfWidth = 350, ShelfHeight = 620;

    public static Template Template { get; } = new("MainhubTestMenu", root =>
    {
        // The menu is looked up at the click, because the component is added only on the next
        // line.
        DeveloperPanels.Opener(root.Fill(), () => root.Get<MainhubTestMenu>().OpenTestPanel());
        var menu = root.Add(new MainhubTestMenu { testPanel = root.Group("TestPanel").Hidden() });
        var frame = menu.testPanel.Window("Cheats", 1560, 830, menu.CloseTestPanel);
        var shelves = frame.Row(spacing: 20).At(Anchor.Top, 0, -104);

        var purse = Shelf(shelves, "Purse", ItemArt.Gem);
        Cheat(purse, "+100 gems", Tone.Gold, MainhubTestMenu.AddGems);
        Cheat(purse, "+10 keys", Tone.Gold, MainhubTestMenu.AddKeys);
        Cheat(purse, "+1 talent point", Tone.Gold, MainhubTestMenu.AddTalents);
        // The lambda reads MainHub.Current at the click; a plain method reference would bind
        // whichever hub was current while the panel was being built.
        Cheat(purse, "Test chest", Tone.Green, () => MainHub.Current.OpenTestChest());

        var gear = Shelf(shelves, "Equipment", HubArt.Button("gear"));
        Cheat(gear, "Low items", Tone.Violet, MainhubTestMenu.AddLowItems);
        Cheat(gear, "High items", Tone.Violet, MainhubTestMenu.AddHighItems);
        Cheat(gear, "Merge ladder", Tone.Violet, MainhubTestMenu.AddMergeWeapons);
        Cheat(gear, "Merge mix", Tone.Violet, MainhubTestMenu.AddMergeWeapons2);

        var growth = Shelf(shelves, "Upgrades", HubArt.Button("talents"));
        Cheat(growth, "+1 account level", Tone.Blue, MainhubTestMenu.AddAccountLevel);
        Cheat(growth, "+1 stone each", Tone.Blue, MainhubTestMenu.AddUpgradeItems);
        Cheat(growth, "+10 schemes", Tone.Blue, MainhubTestMenu.Addschemes);
        Cheat(growth, "Reset schemes", Tone.Red, MainhubTestMenu.Resetschemes);

        var progress = Shelf(shelves, "Progress", HubArt.Button("worlds"));
        Cheat(progress, "+1 world", Tone.Blue, MainhubTestMenu.AddWorld);
        Cheat(progress, "+1 stage", Tone.Blue, MainhubTestMenu.AddStage);
        Cheat(progress, "Reset stage", Tone.Red, MainhubTestMenu.ResetStage);
        Cheat(progress, "Wipe the save", Tone.Red, MainHub.ResetSaveData);

        frame.Label("Cheats are saved at once. The hub shows most of them on its next visit.", 28, Hue.Soft)
            .At(Anchor.Bottom, 0, 46);
    });

    static LineLayout Shelf(INode parent, string title, Sprite picture)
    {
        // The offset, the icon, four buttons and five gaps need 18 + 110 + 4 × 88 + 5 × 12 = 540
        // of the 620, which leaves 80 for the title. A fifth button takes another 100 and would
        // overflow.
        var shelf = parent.Inset(ShelfWidth, ShelfHeight).Column(spacing: 12).At(Anchor.Top, 0, -18);
        shelf.Icon(picture, 110);
        shelf.Label(title, 36, Hue.Gold);
        return shelf;
    }

    static void Cheat(INode shelf, string text, Tone tone, Action cheat) => shelf.Button(text, tone, cheat, ShelfWidth - 40, 88);
}
