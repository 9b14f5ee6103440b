namespace Zephyrun.Playtest;

/// <summary>Plays attempts at an obstacle of the present room with the real hero, by keys, from a standing start.</summary>
public static partial class Tryout
{
    /// <summary>The run-up before the take-off: enough for the full speed.</summary>
    const float RunUp = 3;

    const int MostFrames = 240, FramesToSettle = 8;

    static Blueprint Room => Scene.Get<Blueprint>();
    static Vector2 Feet => test.Hero.Position - Room.Position;

    /// <summary>
    /// How a newcomer's tries fare: jumps, and for a leap that a jump alone does not take often enough, jumps with a dash.
    /// </summary>
    public static Verdict Measure(this Driver driver, Obstacle obstacle)
    {
        if (obstacle.Kind == ObstacleKind.Climb) return new(obstacle, driver.Tally(obstacle, Attempt.Climbs), null);
        if (obstacle.Kind == ObstacleKind.Drop) return new(obstacle, driver.Tally(obstacle, Passage.Drops), null);
        if (obstacle.Kind == ObstacleKind.Portal) return new(obstacle, driver.Tally(obstacle, Passage.Arrivals), null);
        var jumps = driver.Tally(obstacle, Attempt.Grid(dashes: false));
        var needsDash = jumps.Share < Newcomers.Least;
        return new(obstacle, jumps, needsDash ? driver.Tally(obstacle, Attempt.Grid(dashes: true)) : null);
    }

    /// <summary>How many of the attempts get over it; those that come down before the dash key goes down are not counted.</summary>
    public static Tally Tally(this Driver driver, Obstacle obstacle, IEnumerable<Attempt> attempts)
    {
        var (passed, tried) = (0, 0);
        foreach (var attempt in attempts)
        {
            if (driver.Try(obstacle, attempt) is not { } isPast) continue;
            tried++;
            if (isPast) passed++;
        }

        return new(passed, tried);
    }

    /// <summary>
    /// Whether the hero lands over the obstacle unhurt; null when the jump is over before the dash key goes down, which is
    /// when the hero lands or comes back down below the height that it left from.
    /// </summary>
    public static bool? Try(this Driver driver, Obstacle obstacle, Attempt attempt)
    {
        var hero = test.Hero;
        var run = obstacle.Direction > 0 ? Key.Right : Key.Left;
        StandAt(driver, obstacle, attempt);
        var hp = hero.hp;

        driver.Hold(run);
        bool IsAtTakeOff() => (obstacle.Edge - Lead(obstacle.Direction)) * obstacle.Direction <= attempt.TakeOff;

        // One who runs into a wall jumps there.
        for (var frame = 0; !attempt.Standing && !IsAtTakeOff() && (frame < FramesToSettle || hero.speed != 0); frame++)
        {
            if (frame == MostFrames || !hero.isGrounded) return Done(driver, false);
            driver.Step();
        }

        var (held, dashAt) = (Frames(attempt.Held), Frames(attempt.DashAt));
        if (attempt.Dash == DashKey.Space) held = Math.Min(held, dashAt - 1);
        var dashKey = attempt.Dash == DashKey.Z ? Key.Z : Key.Space;
        var (hasDashed, hasPeaked) = (attempt.Dash == DashKey.None, false);
        var start = Feet.Y;
        driver.Hold(Key.Space);
        for (var frame = 1; frame <= MostFrames; frame++)
        {
            driver.Step();
            // A hazard that the hero has fallen to may hurt it on the way out: that was the price of the miss.
            if (hero.hp < hp && obstacle.Kind != ObstacleKind.Climb) return Done(driver, false);
            if (!hasDashed && Feet.Y < start) return Done(driver, null);
            if (frame > 2 && hero.isGrounded && !hero.isJumping)
            {
                if (!hasDashed) return Done(driver, null);
                Settle(driver.Release(Key.Left, Key.Right, Key.Space, Key.Z));
                var isHurt = hero.hp < hp && obstacle.Kind != ObstacleKind.Climb;
                return Done(driver, !isHurt && obstacle.Goal.Contains(Footing()));
            }

            hasPeaked |= hero.Body.Velocity.Y <= 0;
            if (frame == held) driver.Release(Key.Space);
            if (!hasDashed && frame == dashAt) (hasDashed, _) = (true, driver.Hold(dashKey));
            else if (attempt.Dash != DashKey.None && frame == dashAt + 1) driver.Release(dashKey);
            if (attempt.LetsGo && (attempt.Dash == DashKey.None ? hasPeaked : frame == dashAt)) driver.Release(run);
        }

        return Done(driver, false);
    }

    /// <summary>Lets a hero who came down on a corner, or still slides, come to rest.</summary>
    static void Settle(Driver driver)
    {
        var hero = test.Hero;
        for (var (frame, still) = (0, 0); frame < MostFrames && still < FramesToSettle; frame++)
        {
            driver.Step();
            var isStill = hero.isGrounded && !hero.isJumping && hero.speed == 0 && Math.Abs(hero.Body.Velocity.Y) < 0.1f;
            still = isStill ? still + 1 : 0;
        }
    }

    static bool? Done(Driver driver, bool? isPast)
    {
        driver.Release(Key.Left, Key.Right, Key.Space, Key.Z, Key.Down).Step();
        return isPast;
    }

    /// <summary>The footing that bears the hero, who may stand on the very edge of it, or lean on a corner.</summary>
    static Cell Footing()
    {
        var (box, origin) = (test.Hero.heroCollider.Bounds, Room.Position);
        Cell[] under = [.. new[] { Feet.X, box.Min.X - origin.X + 0.05f, box.Max.X - origin.X - 0.05f }
            .Select(x => Cell.At(new Vector2(x, Feet.Y + 0.5f)))];
        return under.FirstOrDefault(Room.Reach.IsFooting, under[0]);
    }

    static float Lead(int direction) => Feet.X + direction * test.Hero.heroCollider.Bounds.Size.X / 2;

    static int Frames(float seconds) => (int)MathF.Round(seconds * Time.FramesPerSecond);

    /// <summary>Puts the hero down at rest, at the take-off or far enough back for the run-up, as the footing allows.</summary>
    static void StandAt(Driver driver, Obstacle obstacle, Attempt attempt)
    {
        var half = test.Hero.heroCollider.Bounds.Size.X / 2;
        var runUp = attempt.Standing ? 0 : RunUp;
        StandAt(driver, obstacle, obstacle.Edge - obstacle.Direction * (attempt.TakeOff + half + runUp));
    }

    /// <summary>Puts the hero down at rest with its feet as near that point of the obstacle's ledge as the footing allows.</summary>
    static void StandAt(Driver driver, Obstacle obstacle, float feet)
    {
        var hero = test.Hero;
        var half = hero.heroCollider.Bounds.Size.X / 2;
        var ledge = Obstacle.Ledge(Room.Reach, obstacle.From);
        var (low, high) = (ledge.Min(cell => cell.X) * Cell.Size + half, (ledge.Max(cell => cell.X) + 1) * Cell.Size - half);
        var x = Math.Clamp(feet, low, high);

        driver.Release(Key.Left, Key.Right, Key.Space, Key.Z);
        hero.EndDash();
        (hero.isJumping, hero.isDashed, hero.isThrowed, hero.speed, hero.hp) = (false, false, false, 0, hero.FullHp);
        hero.Position = Room.Position + new Vector2(x, obstacle.From.Y * Cell.Size + 0.05f);
        hero.Body.Velocity = Vector2.Zero;
        driver.Step(FramesToSettle);
    }
}
