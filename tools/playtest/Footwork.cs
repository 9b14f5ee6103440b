namespace Zephyrun.Playtest;

/// <summary>Takes the hero about the present room by keys, along the moves of the room's <see cref="Reach"/>.</summary>
public static class Footwork
{
    const int MostMoves = 200, MostFrames = 240;

    /// <summary>The hero slides about this far after a key is let go.</summary>
    const float Slide = 0.6f;

    const float Exactly = 0.15f;

    static Blueprint Room => Scene.Get<Blueprint>();
    static Vector2 Feet => test.Hero.Position - Room.Position;

    /// <summary>The game has stopped for a portal or a window.</summary>
    static bool IsStopped => Time.Scale == 0;

    /// <summary>Goes to a cell, planning anew after every move. It gives up quietly when the game stops.</summary>
    /// <exception cref="TimeoutException">The hero did not get there.</exception>
    public static Driver GoTo(this Driver driver, Cell goal)
    {
        for (var moves = 0; !IsStopped && Footing() is var here && here != goal; moves++)
        {
            if (moves == MostMoves || Room.Reach.Route(here, goal) is not [var move, ..])
                throw new TimeoutException($"In {Room.Layout.Name} the hero is at {here} and does not get to {goal}.");
            Make(driver, here, move);
        }

        return driver;
    }

    /// <summary>Walks into the open portal, and waits until the hero can move in the next room.</summary>
    public static Driver LeaveRoom(this Driver driver)
    {
        var (room, portal) = (Room, Room.Layout.Portal);

        // The portal takes only a hero who comes in from outside.
        if (Math.Abs(Footing().X - portal.X) <= 1) driver.GoTo(portal.Moved(-1, 0));
        driver.GoTo(portal).RunUntil(() => !room.Exists() && !IsStopped);
        return driver;
    }

    /// <summary>The footing nearest to the hero, who may stand on the very edge of it or ride a lift.</summary>
    static Cell Footing() =>
        Room.Layout.Grid.Cells().Where(Room.Reach.IsFooting).MinBy(cell => Vector2.Distance(cell.Feet, Feet));

    static void Make(Driver driver, Cell from, Move move)
    {
        var hero = test.Hero;
        void Until(Func<bool> isDone, Action each)
        {
            for (var frame = 0; frame < MostFrames && !IsStopped && !isDone(); frame++)
            {
                each();
                driver.Step();
            }
        }

        bool IsOver(Cell cell) => Math.Abs(cell.Feet.X - Feet.X) <= Slide;
        bool IsStanding() => hero.isGrounded && !hero.isJumping && !hero.isJumpedOff;

        if (move.Kind is MoveKind.Walk or MoveKind.Ride)
        {
            Cell? towards = move.Kind == MoveKind.Walk ? move.To : null;
            Until(() => IsOver(move.To) && Footing() == move.To, () => Steer(driver, towards));
            Steer(driver, null);
            return;
        }

        Until(() => IsOver(from), () => Steer(driver, from));
        Steer(driver, null);

        // Taps bring the hero to the very middle: a toe on the next block would hold it up, a shoulder under one down.
        float Miss() => from.Feet.X - Feet.X;
        Until(() => Math.Abs(Miss()) < Exactly && hero.speed == 0, () => driver.Press(Miss() > 0 ? Key.Right : Key.Left));
        if (move.Kind == MoveKind.Fall) Until(() => !hero.isGrounded, () => Steer(driver, from.Moved(2 * move.Direction, 0)));
        if (move.Kind == MoveKind.Drop) driver.Press(Key.Down);
        if (move.Kind == MoveKind.Jump) driver.Hold(Key.Space).Step(2);

        var (start, dashes) = (Time.Now, move.Dashes);
        Until(IsStanding, () =>
        {
            Steer(driver, Time.Now - start >= move.SteerFrom ? move.To : null);
            if (!dashes || hero.Get<Body>().Velocity.Y > 0) return;
            dashes = false;
            driver.Press(Key.Z);
        });
        Steer(driver, null);
        driver.Release(Key.Space).Step();
    }

    static void Steer(Driver driver, Cell? towards)
    {
        var way = towards?.Feet.X - Feet.X ?? 0;
        _ = way > Slide ? driver.Hold(Key.Right) : driver.Release(Key.Right);
        _ = way < -Slide ? driver.Hold(Key.Left) : driver.Release(Key.Left);
    }
}
