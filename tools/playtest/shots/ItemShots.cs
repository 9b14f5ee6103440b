/*
 * Lays rows of items out as icons in one grid, scales the grid to fit the screen and takes a
 * single picture. Grades and Stacks only choose the items and the number of columns; Show does the
 * rest.
 */
namespace Zephyrun.Playtest;

/// <summary>Sheets of item icons.</summary>
public sealed class ItemShots : ShotSet
{
    /// <summary>
    /// The kinds run inside the grades, so with one column per kind each row holds one grade.
    /// </summary>
    public void Grades() => Show(
        from grade in Enumerable.Range(1, Item.MaxGrade)
        from kind in ItemCatalogue.Equipment
        select new Item(kind.Id, Item.GetMaxLevel(grade), grade),
        columns: ItemCatalogue.Equipment.Count);

    public void Stacks() => Show(
        [
            .. EquipSlot.All.Select(slot => Item.Stack(ItemId.Scheme(slot), 12 * (slot - 1))),
            .. EquipSlot.All.Select(slot => Item.Stack(ItemId.Stone(slot), slot)),
            .. Enumerable.Range(ItemId.Gold, ItemId.Experience - ItemId.Gold + 1).Select(id => Item.Stack(id, 2500)),
        ],
        columns: 7);

    void Show(IEnumerable<Item> items, int columns)
    {
        const float Spacing = 8;
        var driver = Driver.Empty(screenSize: Canvas.Reference * 1.5f);
        GameState.Template.Spawn();
        var canvas = Kit.CreateCanvas();
        canvas.Solid(Color.Hex(0x211e4a));
        var grid = canvas.Grid(ItemIcons.Size, ItemIcons.Size, columns, Spacing);
        foreach (var item in items) item.SpawnIcon(ItemIcons.Icon, grid.Object);

        // The layout must be settled before its actual size is read. The smaller of the two ratios
        // then fits both directions, and 0.97 leaves a narrow margin.
        grid.Rect().Settle();
        var fit = Canvas.Reference / grid.Rect().Actual;
        grid.Object.Scale = new Vector2(0.97f * Math.Min(fit.X, fit.Y));
        Shot(driver.Step());
    }
}
