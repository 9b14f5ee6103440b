/*
 * Checks that a CellGrid shows a long list with few widgets, by reusing them as the view scrolls.
 * The helper Grid puts one into a scroll view, fills it from NamedCells and steps a frame.
 * NamedCells remembers the kind each widget was made for, so the tests can count widgets and
 * compare kinds with what is shown.
 */
namespace Zephyrun.Tests;

public sealed class CellGridTests : UiBench
{
    const int Columns = 4, Pitch = 120, ViewHeight = 480;

    readonly List<string> clicks = [];

    [Fact]
    public void OnlyTheRowsNearTheViewHaveWidgetsWhichShowTheCellsThatComeIn()
    {
        var (grid, cells) = Grid(Enumerable.Range(0, 1000).Select(place => $"{place}").ToList());
        // The view and half of it beyond either end, in rows that may straddle its edges.
        const int mostAtOnce = (2 * ViewHeight / Pitch + 1) * Columns;
        Assert.InRange(Drawn(DrawKind.Text).Length, ViewHeight / Pitch * Columns, (ViewHeight / Pitch + 1) * Columns);

        // A stride of 170 is no multiple of the pitch of 120, so the rows meet the edges of the
        // view at changing offsets.
        for (var distance = 0; distance < 30_000; distance += 170) grid.ScrollTo(distance);
        // KindsMade counts widgets ever made, not those in use, so staying within (8 + 1) * 4 = 36
        // after the long scroll proves reuse.
        Assert.InRange(cells.KindsMade.Count, ViewHeight / Pitch * Columns, mostAtOnce);
        Assert.Equal(grid.Widgets.Count, grid.Widgets.Values.Count(widget => widget.Active));
        Assert.All(grid.Widgets, cell => Assert.Equal($"{cell.Key}", cell.Value.Name));
        Assert.DoesNotContain(0, grid.Widgets.Keys);

        // The point lies 300 from the left edge, which is column 2, and 60 below the top, which is
        // in the first row in sight.
        ClickAt(Pitch / 2, ViewHeight / 2 - Pitch / 2);
        Assert.Equal([$"{(int)(grid.View.Distance / Pitch) * Columns + 2}"], clicks);
    }

    [Fact]
    public void AWidgetShowsOnlyCellsOfItsOwnKind()
    {
        // Rows 0, 3, 6 and so on are loud. Swapping turns each kind round, so loud rows go from a
        // third to two thirds and new widgets have to be made.
        var names = Enumerable.Range(0, 400).Select(place => place / Columns % 3 == 0 ? $"!{place}" : $"{place}").ToList();
        var (grid, cells) = Grid(names);
        for (var distance = 0; distance < 12_000; distance += 300) grid.ScrollTo(distance);
        var swapped = new NamedCells([.. names.Select(name => name.StartsWith('!') ? name[1..] : $"!{name}")], clicks.Add);
        grid.Show(swapped);

        Assert.NotEmpty(swapped.KindsMade);
        // Widgets made by the first cells may live on under the second, so the kind is looked up
        // in both.
        Assert.All(grid.Widgets.Values, widget =>
            Assert.Equal(cells.KindsMade.GetValueOrDefault(widget) ?? swapped.KindsMade[widget], KindOf(widget)));
        static object KindOf(SceneObject widget) => widget.Name.StartsWith('!') ? "loud" : "plain";
    }

    (CellGrid Grid, NamedCells Cells) Grid(List<string> names)
    {
        var view = Root.Scroll(Axes.Vertical).Sized(Columns * Pitch, ViewHeight);
        var grid = view.Content.Object.Add(new CellGrid { View = view, Columns = Columns, Pitch = Pitch });
        var cells = new NamedCells(names, clicks.Add);
        grid.Show(cells);
        Driver.Step();
        return (grid, cells);
    }
}
