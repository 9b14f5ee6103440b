/*
 * Compares BoxGrid with a plain list that is searched in full, over random boxes and several cell
 * sizes. Each box is asked about before it is added, as it would otherwise meet itself. The second
 * round reuses the cleared grid and would show boxes or a Top left over from the first.
 */
namespace Zephyrun.Tests;

public sealed class BoxGridTests
{
    /// <summary>Small and large boxes on both sides of the origin, some far wider than a cell, asked about many times.</summary>
    [Theory]
    [InlineData(1, 10f)]
    [InlineData(2, 128f)]
    [InlineData(3, 0.5f)]
    public void ItFindsAMeetingExactlyWhenOneOfItsBoxesOverlapsOrTouches(int seed, float cell)
    {
        var random = new Random(seed);
        var grid = new BoxGrid(cell);
        List<Box> kept = [];
        for (var round = 0; round < 2; round++)
        {
            grid.Clear();
            kept.Clear();
            for (var i = 0; i < 200; i++)
            {
                var box = RandomBox(random);
                Assert.Equal(kept.Any(box.Overlaps), grid.Meets(box));
                grid.Add(box);
                kept.Add(box);
                Assert.Equal(kept.Max(other => other.Max.Y), grid.Top);
            }
        }

        var edge = kept[0];
        // This box shares a single corner point with the kept one, so touching alone must count.
        Assert.True(grid.Meets(new Box(edge.Max, edge.Max + Vector2.One)));
    }

    static Box RandomBox(Random random)
    {
        var corner = new Vector2(random.Next(-2000, 2000), random.Next(-1000, 1000));
        // About one box in ten is a long strip 2000 to 4999 wide, which spans many cells.
        var size = random.Next(10) == 0 ? new Vector2(random.Next(2000, 5000), random.Next(1, 40)) : new Vector2(random.Next(1, 90), random.Next(1, 50));
        return new Box(corner, corner + size);
    }
}
