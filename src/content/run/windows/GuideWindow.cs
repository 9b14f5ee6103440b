/*
 * Shows the controls in two forms from one table: a popup with a card for each move, where a hero
 * acts it out, and a compact row of keys and names. Both forms draw their keys through AddKeys, so
 * a change to the table or to a key's look reaches both.
 */
namespace Zephyrun.Content;

/// <summary>The controls: as the tutorial's popup, and as a line for the pause panel.</summary>
public static class GuideWindow
{
    /// <summary>
    /// The order here is the order on screen. A move's name in lower case is also the name of its
    /// scenery sprite, so renaming "Dash" needs a sprite to match.
    /// </summary>
    static readonly Control[] Controls =
    [
        new("Run", "Go left and right", ["Left", "Right"], "run", new(0, -82)),
        new("Jump", "Hold the key to jump higher", ["Space"], "fall", new(0, -36)),
        new("Dash", "During a jump. Space works too", ["Z"], "dash", new(14, -48)),
        new("Drop", "Fall through a thin platform", ["Down"], "fall", new(-24, -50)),
    ];

    public static Template Template { get; } = new("TutorialGuide", root =>
    {
        var guide = root.Add<TutorialGuide>();
        var frame = root.Window("How to play", 1560, 900, guide.Close, Tone.Blue);
        var cards = frame.Row(spacing: 20).At(Anchor.Top, 0, -112);
        foreach (var (i, (move, how, keys, motion, feet)) in Controls.Index())
        {
            // The value grows with the index, 0, 0.08, 0.16 and 0.24, so that the four cards
            // differ in their entrance.
            var card = cards.Card(345, 490).Popping(0.08f * i);
            var scenery = card.Image(Art.Sprite($"run/guide/{move.ToLowerInvariant()}")).At(Anchor.Top, 0, -16);
            var hero = scenery.Stand(pixelsPerUnit: 28).At(feet.X, feet.Y);
            hero.Add(new Skeleton(HeroRig.Rig, motion) { Unscaled = true, Speed = 0.7f });
            hero.Add<HeroSkin>().SkinSet(ItemId.None, ItemId.None);
            card.Label(move, 44, Hue.Gold).At(0, -16);
            AddKeys(card.Row(spacing: 10).At(0, -94), keys);
            card.Paragraph(how, 28, Color.White).Sized(250, 70).At(Anchor.Bottom, 0, 26);
        }

        frame.Paragraph("Your gun aims and fires by itself. Clear each room, then walk into the portal.", 34)
            .Sized(1420, 60).At(Anchor.Bottom, 0, 206);
        frame.Button("Let's go!", Tone.Green, guide.Close, 420, 108).At(Anchor.Bottom, 0, 66).On(Key.Enter);
    });

    /// <summary>All the keys in one small row.</summary>
    public static LineLayout KeyLegend(INode parent)
    {
        var legend = parent.Row(spacing: 70);
        // Scaling the whole row shrinks keys, names and gaps together, so the sizes below are
        // those before scaling.
        legend.Object.Scale = new Vector2(0.8f);
        foreach (var (move, _, keys, _, _) in Controls)
        {
            var entry = legend.Row(spacing: 12);
            AddKeys(entry, keys);
            entry.Label(move, 38, Hue.Soft);
        }

        return legend;
    }

    static void AddKeys(INode row, string[] keys)
    {
        foreach (var key in keys)
        {
            // These keys are drawn with a sprite named after them, such as key-left; the others
            // pass null. Another arrow key needs both a place in this test and a sprite.
            var isArrow = key is "Left" or "Right" or "Down";
            row.KeyCap(key, key == "Space" ? 220 : 84, isArrow ? Art.Sprite($"run/guide/key-{key.ToLowerInvariant()}") : null);
        }
    }

    /// <summary>A move, its keys, and how and where the hero shows it.</summary>
    sealed record Control(string Move, string How, string[] Keys, string Motion, Vector2 Feet);
}
