/*
 * Feeds small hand-drawn rooms to the layout reader and to RoomCheck, and compares the faults that
 * come back. Read pads the given rows to a full walled map, and Faults runs the checks on it and
 * returns messages, whether a fault was listed or thrown. The expected texts hold line and column
 * numbers, so they depend on the exact shape of the map that Read builds.
 */
namespace Zephyrun.Tests;

public sealed class RoomCheckTests
{
    const int Width = 28, Height = 12;

    [Theory]
    [InlineData("", "S......................F..P.", null)]
    [InlineData("", ".......................F..P.", "test.txt:2: the map has no arrival point")]
    [InlineData("", "S......................F....", "test.txt:2: the map has no portal")]
    [InlineData("", "S....S.................F..P.", "test.txt:14: the map has a second arrival point")]
    [InlineData("", "S.........?............F..P.", "test.txt:14: '?' means nothing")]
    [InlineData("", "S......................F..P", "test.txt:14: this row has 29 cells")]
    [InlineData("", "S......................F...P", "test.txt:14: 'P' in column 29: the portal needs")]
    [InlineData("waves: 2", "S......................F..P.", "test.txt:1: there is no header \"waves\"")]
    [InlineData("x: sofa", "S......................F..P.", "test.txt:1: there is no fixture \"sofa\"")]
    [InlineData("M: lift pace=2", "S......................F..P.", "test.txt:1: lift has no setting \"pace\"")]
    [InlineData("1: sign Hello", "S......................F..P.", "test.txt:1: the map has no '1'")]
    [InlineData("", "S.^....................F..P.", "test.txt:14: '^' in column 4: too close to the arrival point")]
    [InlineData("order: a b", "S..........a...........F..P.", "test.txt:1: too few spawn points")]
    [InlineData("cast: walker walker", "S..........a...........F..P.", "test.txt:1: too few spawn points")]
    [InlineData("cast: walker", "S..........a....b......F..P.", "test.txt:1: the cast names nobody for 'b'")]
    [InlineData("cast: walrus", "S..........a...........F..P.", "test.txt:1: there is no enemy \"walrus\"")]
    [InlineData("cast: walker", "S....a.................F..P.", "test.txt:14: 'a' in column 7: too close to the arrival point")]
    public void NamesTheFileAndLineOfAFault(string header, string floor, string? fault)
    {
        var found = Faults(header, floor);
        if (fault is null) Assert.Empty(found);
        else Assert.StartsWith(fault, Assert.Single(found));
    }

    [Theory]
    [InlineData(4, true)]
    [InlineData(5, false)]
    public void AWallIsClearedUpToTheHeightOfAJump(int height, bool isCleared)
    {
        // The floor row holds the wall's last block, hence one row fewer here.
        var wall = Enumerable.Repeat("............#...............", height - 1);
        var faults = Faults("", [.. wall, "S.F.........#.............P."]);
        Assert.Equal(isCleared, faults.Count == 0);
    }

    [Fact]
    public void FindsAPitWithNoWayOutAndAnEnemyWalledIn()
    {
        // The pit is five deep, one more than a jump clears, and three wide.
        var pit = Faults("", ["S.F.......................P.", .. Enumerable.Repeat("##########...###############", 5)]);
        Assert.Contains("from here the portal cannot be reached", Assert.Single(pit));

        var cell = Faults("cast: walker", "............###.............", "S.F.........#a#...........P.");
        Assert.Contains("the enemy cannot be reached", Assert.Single(cell));
    }

    [Fact]
    public void AnOrderTakesEachRolesPlacesInTurn()
    {
        var layout = Read("order: b aa a", "S.........a..b..a......F..P.");
        var enemies = layout.Enemies(new Cast(["x", "-"], default));
        // The a's stand at 10 and 16, counted from 0 inside the wall. The "-" puts nobody at b,
        // "aa" fills both places, and the last a starts again at 10.
        Assert.Equal([("x", 10), ("x", 16), ("x", 10)], enemies.Select(e => (e.Enemy, e.Cell.X)));
    }

    /// <summary>The header is line 1; the rows given are the lowest, and the last of them is line 14.</summary>
    static RoomLayout Read(string header, params string[] rows)
    {
        var wall = new string('#', Width + 2);
        var inside = Enumerable.Repeat(new string('.', Width), Height - rows.Length).Concat(rows).Select(row => $"#{row}#");
        return new RoomLayout("test.txt", string.Join('\n', [header, wall, .. inside, wall]));
    }

    static List<string> Faults(string header, params string[] rows)
    {
        try
        {
            var layout = Read(header, rows);
            // The only enemy known here is "walker", which is why "walrus" is a fault.
            var faults = RoomCheck.Faults(layout).Concat(RoomCheck.Faults(new Booking(layout), "walker".Equals));
            // The list is filled inside the try, so a fault thrown while the lazy checks run is
            // caught too.
            return [.. faults.Select(fault => fault.Message)];
        }
        catch (RoomFault fault)
        {
            return [fault.Message];
        }
    }
}
