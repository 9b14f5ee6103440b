/*
 * Runs the checks and the real game over each shipped layout and plan. Layouts and Worlds supply
 * the test cases from RoomFiles, so a new room is covered without a change here. The static checks
 * report through AssertNone, while two tests drive the hero through the rooms with the enemies
 * left out, to confirm what the checks only compute. The last test compares the terrain's
 * colliders with the grid.
 */
namespace Zephyrun.Tests;

/// <summary>The content check: every room and plan under assets/rooms.</summary>
public sealed class ShippedRoomTests
{
    public static TheoryData<string> Layouts => [.. RoomFiles.LayoutNames];
    public static TheoryData<int> Worlds => [.. Enumerable.Range(1, RoomFiles.WorldCount)];

    [Theory]
    [MemberData(nameof(Layouts))]
    public void ALayoutCanBePlayed(string name)
    {
        var layout = RoomFiles.Layout(name)!;
        AssertNone(RoomCheck.Faults(layout).Concat(RoomCheck.Faults(new Booking(layout), Bestiary.Names.Contains)));
    }

    /// <summary>Holds the check's verdict against the real hero and the real colliders.</summary>
    [Theory]
    [MemberData(nameof(Layouts))]
    public void TheHeroGetsToThePortal(string name)
    {
        var layout = RoomFiles.Layout(name)!;
        // Each name in the layout's cast is replaced by Nobody, which keeps the number of names
        // the room expects but leaves it without those enemies.
        var driver = Rehearsal.Room(name, cast: string.Join(' ', layout.Cast.Names.Select(_ => RoomLayout.Nobody)));
        Scene.Find<Angel>()?.Object.Destroy();
        var result = new Bot(driver, seed: 0) { IsUnhurt = true }.PlayRoom();
        Assert.True(result.Outcome == Outcome.Won, result.Why);
    }

    /// <summary>A step of one cell never stops a hero who runs at it, from wherever it stands on the cell below.</summary>
    [Theory]
    [MemberData(nameof(Layouts))]
    public void EveryStepIsTakenInTheStride(string name)
    {
        var layout = RoomFiles.Layout(name)!;
        var driver = Rehearsal.Room(name, cast: string.Join(' ', layout.Cast.Names.Select(_ => RoomLayout.Nobody)));
        var (hero, room) = (test.Hero, Scene.Get<Blueprint>());
        hero.isInvul = true;
        // Picks each cell with solid ground below it from which a walk, not a jump, leads to a
        // higher cell, along with the key for that direction.
        var steps = layout.Grid.Cells().Where(room.Reach.IsFooting).Where(cell => layout.Grid.IsSolid(cell.Moved(0, -1)))
            .SelectMany(from => room.Reach.Moves(from).Where(move => move.Kind == MoveKind.Walk && move.To.Y > from.Y)
                .Select(move => (From: from, move.To, Key: move.Direction > 0 ? Key.Right : Key.Left)));

        foreach (var (from, to, key) in steps)
        {
            // Each trial starts from rest, a little above the ground, and has three frames without
            // keys to settle, so that no trial inherits speed from the one before.
            hero.Position = room.Position + from.Feet + new Vector2(0, 0.05f);
            (hero.speed, hero.Body.Velocity) = (0, Vector2.Zero);
            driver.Release(Key.Left, Key.Right).Step(3).Hold(key);
            // The hero has 20 frames to arrive, so one who is held up at the edge fails.
            for (var frame = 0; frame < 20 && Feet() != to; frame++) driver.Step();
            Assert.True(Feet() == to, $"{name}: the hero does not run up from {from} to {to}, and stands in {Feet()}.");
        }

        // Measured half a unit above the soles, so that a hero who rests a hair below the cell's
        // edge is not placed in the cell underneath.
        Cell Feet() => Cell.At(hero.Position - room.Position + new Vector2(0, 0.5f));
    }

    [Theory]
    [MemberData(nameof(Worlds))]
    public void APlanFillsARun(int world)
    {
        var plan = RoomFiles.Plan(world);
        AssertNone(PlanCheck.Faults(plan));
        AssertNone(plan.All.SelectMany(booking => RoomCheck.Faults(booking, Bestiary.Names.Contains)));
    }

    [Fact]
    public void CollidersCoverExactlyTheSolidCellsAndNoFloorHasASeam()
    {
        foreach (var grid in RoomFiles.LayoutNames.Select(name => RoomFiles.Layout(name)!.Grid))
        {
            var blocks = Terrain.Blocks(grid).ToList();
            // Counts the blocks over each cell's centre: a solid cell needs exactly one, so
            // overlapping blocks fail as well as gaps.
            Assert.All(grid.Cells(2), cell =>
                Assert.Equal(grid.IsSolid(cell) ? 1 : 0, blocks.Count(b => b.Box.Contains(cell.Box.Center))));
            // A box that does not grow by including the strip already contains it. A floor of six
            // cells made of two blocks of three fails, since neither holds all of it.
            Assert.All(grid.Strips(grid.IsFloor), floor =>
                Assert.Single(blocks, b => b.IsFloor && b.Box.Including(floor.Box) == b.Box));
        }
    }

    static void AssertNone(IEnumerable<RoomFault> faults)
    {
        // The pattern matches a list of at least one message, so an empty one passes, and a
        // failure shows all the messages at once.
        if (faults.Select(fault => fault.Message).ToList() is [_, ..] messages) Assert.Fail(string.Join('\n', messages));
    }
}
