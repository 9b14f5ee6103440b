namespace Zephyrun.Content;

/// <summary>What the inventory's windows share: their measures, pictures and lists.</summary>
static class InventoryParts
{
    /// <summary>The inventory and the merge window are a scene on the left and a list on the right.</summary>
    public const float WindowWidth = 1800, WindowHeight = 960, ListWidth = 890;

    const float BodyHeight = 780, Margin = 44, BodyY = -34, Pitch = 170;

    public static Sprite Picture(string name) => Art.Sprite($"inventory/scenery/{name}");

    public static Image Scenery(this SceneObject window, string name) =>
        window.Image(Picture(name)).Named(name).At(Anchor.Left, Margin, BodyY);

    public static SceneObject ListSide(this SceneObject window) =>
        window.Group("List").Sized(ListWidth, BodyHeight).At(Anchor.Right, -Margin, BodyY);

    /// <summary>A scrolling grid of items that fills its parent.</summary>
    /// <param name="emptyText">Stands under an empty crate while the grid has nothing to show.</param>
    public static ItemGrid ItemGrid(this INode parent, int columns, string emptyText)
    {
        var note = parent.Column(spacing: 12).Hidden();
        note.Image(Picture("empty-crate"));
        note.Paragraph(emptyText, 30).Sized(680, 0);

        var view = parent.Scroll(Axes.Vertical).Fill(8);
        view.Content.Stretch = Axes.None;
        var cells = view.Content.Object.Add(new CellGrid { View = view, Columns = columns, Pitch = Pitch, Padding = 8 });
        return view.Content.Object.Add(new ItemGrid { cells = cells, emptyNote = note.Object });
    }

    /// <summary>The figures before and after a merge side by side, with the new perk under them.</summary>
    public static MergeComparison Comparison(this INode parent)
    {
        var column = parent.Column(spacing: 6).Named("Comparison");
        var figures = column.Row(spacing: 50);
        var (_, levelBefore, levelAfter) = Change("Max level:", 280);
        var (statCaption, statBefore, statAfter) = Change("", 380);
        return column.Object.Add(new MergeComparison
        {
            levelText = levelBefore,
            upgradedLevelText = levelAfter,
            attackCaptionText = statCaption,
            attackText = statBefore,
            upgradedAttackText = statAfter,
            perkText = column.Label("New perk", Kit.Small, Hue.Gold),
            upgradedPerkText = column.Paragraph("", 26, Color.White).Sized(720, 0),
        });

        (Label Caption, Label Before, Label After) Change(string caption, float width)
        {
            var block = figures.Column(spacing: 0).Sized(width, 0);
            var heading = block.Label(caption, 26, Hue.Soft);
            var row = block.Row(spacing: 12);
            var before = row.Label("", Kit.Large);
            row.Icon(Picture("arrow"), 44);
            return (heading, before, row.Label("", Kit.Large, Hue.Good));
        }
    }

    /// <summary>A flash, a ring and stars over an icon of the usual size.</summary>
    public static Template Burst(string name, Color color, float scale = 1) => Effect.Of(
        name,
        Particles.Flash(color, 460 * scale) with { Life = 0.4f, Attached = true },
        Particles.Shockwave(color, 380 * scale) with { Life = 0.45f, Attached = true },
        new ParticleStyle(UiArt.Sparkle)
        {
            Burst = 16,
            Life = (0.45f, 0.8f),
            Radius = 50 * scale,
            Speed = (260 * scale, 620 * scale),
            Drag = 5,
            Size = (30, 64),
            Growth = 0.3f,
            EndColor = color,
            Attached = true,
        });
}
