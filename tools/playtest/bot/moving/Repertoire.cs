/*
 * Lists manoeuvres worth trying from where the hero is, without trying or judging them. OnFoot
 * offers runs, jumps, drops and dashes over fixed distances, then the most promising moves of the
 * chart; InTheAir varies the steering, the jump key and the dash. Both yield lazily and turn
 * distances in cells into places in the room through Ahead.
 */
namespace Zephyrun.Playtest;

/// <summary>The manoeuvres that come to a player's mind.</summary>
static class Repertoire
{
    /// <summary>
    /// Hop, EarlyDash and TopOfJump are in frames; ChartedMoves limits how many of the chart's
    /// moves are taken up.
    /// </summary>
    const int Hop = 5, EarlyDash = 8, TopOfJump = 24, ChartedMoves = 5;

    /// <summary>How far to go, in cells.</summary>
    static readonly int[] Runs = [0, -1, 1, -2, 2, -3, 3, -5, 5, -7, 7];
    static readonly int[] Leaps = [0, -2, 2, -4, 4, -7, 7], Dashes = [-11, -6, 6, 11];
    static readonly int[] Steers = [0, -1, 1, -2, 2, -3, 3, -4, 4, -6, 6, -9, 9];

    /// <summary>For how many frames a jump or its steering may be put off.</summary>
    static readonly int[] Waits = [9, 18];

    public static IEnumerable<Manoeuvre> OnFoot(Puppet hero, Chart chart, Compass compass)
    {
        // The key must come up before it can start another jump.
        var now = hero.WasJumpDown ? 1 : 0;
        Manoeuvre Jump(float? toX) => new(toX) { JumpAt = now, HoldUntil = Manoeuvre.WholeJump };

        // Without a place to go, the arrow keys stay up; a run of 0 cells still steers to the
        // place of the hero's own cell.
        yield return new Manoeuvre(null);
        foreach (var cells in Runs) yield return new Manoeuvre(Ahead(hero, cells));
        foreach (var toX in Leaps.Select(cells => Ahead(hero, cells)))
        {
            yield return Jump(toX);
            // With now at 1, the key is down in frames 1 to 5.
            yield return Jump(toX) with { HoldUntil = now + Hop };
            yield return new Manoeuvre(toX) { Drops = true };
            foreach (var wait in Waits) yield return Jump(toX) with { JumpAt = wait };
        }

        foreach (var toX in Dashes.Select(cells => Ahead(hero, cells)))
        {
            yield return Jump(toX) with { DashAt = EarlyDash };
            yield return Jump(toX) with { DashAt = TopOfJump };
        }

        if (chart.FootingAt(hero.Feet) is not { } here) yield break;
        // Walks and rides are left out; the rest are ranked by the time of the move plus the
        // compass's figure for its landing place.
        var promising = chart.Moves[here].Where(move => move.Kind is not (MoveKind.Walk or MoveKind.Ride))
            .OrderBy(move => Chart.Seconds(chart.Footings[here], move) + compass.At(move.To.Feet));
        foreach (var move in promising.Take(ChartedMoves))
        {
            var manner = move.Kind == MoveKind.Jump
                ? Jump(move.To.Feet.X)
                : new(move.To.Feet.X) { Drops = move.Kind == MoveKind.Drop };
            manner = manner with { DashAt = move.Dashes ? now + TopOfJump : Manoeuvre.Never };
            yield return manner;
            // The chart gives seconds, cut down to whole frames: at 60 a second, 0.26 would be 15.
            // The version that steers at once has been offered already.
            if (move.SteerFrom > 0) yield return manner with { SteerFrom = now + (int)(move.SteerFrom * Time.FramesPerSecond) };
        }
    }

    public static IEnumerable<Manoeuvre> InTheAir(Puppet hero, bool mayDash)
    {
        // JumpAt stays at Never, which is -1 and so before every frame; HoldUntil alone decides,
        // and 0 keeps the key up.
        var held = hero.WasJumpDown ? Manoeuvre.WholeJump : 0;
        foreach (var toX in Steers.Select(cells => Ahead(hero, cells)))
        {
            yield return new Manoeuvre(toX) { HoldUntil = held };
            if (!hero.IsRising) continue;
            // Lets go of the key at once, to cut the rise short.
            if (hero.WasJumpDown) yield return new Manoeuvre(toX);
            foreach (var wait in Waits) yield return new Manoeuvre(toX) { HoldUntil = held, SteerFrom = wait };
        }

        if (!mayDash) yield break;
        foreach (var toX in Dashes.Select(cells => Ahead(hero, cells)))
        {
            yield return new Manoeuvre(toX) { HoldUntil = held, DashAt = 1 };
            yield return new Manoeuvre(toX) { HoldUntil = held, DashAt = 2 * EarlyDash };
        }
    }

    static float Ahead(in Puppet hero, int cells) => Cell.At(hero.Feet).Moved(cells, 0).Feet.X;
}
