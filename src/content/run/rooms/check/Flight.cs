namespace Zephyrun.Content;

/// <summary>The hero's way through the air, a little short of the real one, so that no room asks for a perfect jump.</summary>
static class Flight
{
    public const float JumpHeight = 8.4f;

    const float Gravity = 112, FallGravity = 170, Speed = 18, DashLength = 9, DashTime = 0.18f;

    /// <summary>Without a jump key held the hero rises against far more, so a pad's throw is high but brief.</summary>
    const float BounceGravity = 330;

    const float HalfWidth = 0.9f, Height = 3.8f;

    /// <summary>When the steering starts: at once, or late enough to rise past a ledge that is in the way.</summary>
    static readonly float[] Delays = [0, 0.15f, 0.3f];

    /// <summary>Tries every distance in both directions, without a dash first.</summary>
    public static IEnumerable<Move> Landings(Reach reach, MoveKind kind, Cell start, float rise)
    {
        bool[] dashing = kind == MoveKind.Jump ? [false, true] : [false];
        var manners =
            from dashes in dashing
            from delay in Delays
            from direction in (int[])[-1, 1]
            select new Move(kind, start, direction, delay, dashes);
        foreach (var manner in manners)
        {
            for (var (cells, isFarthest) = (0, false); !isFarthest; cells++)
            {
                var landing = Fly(reach, manner, rise, cells * Cell.Size, out isFarthest);
                if (landing is { } cell) yield return manner with { To = cell };
            }
        }
    }

    static Cell? Fly(Reach reach, Move manner, float rise, float distance, out bool fallsShort)
    {
        // Starting just under the platform lets a drop pass it.
        var feet = manner.To.Feet + new Vector2(0, manner.Kind == MoveKind.Drop ? -0.01f : 0.01f);
        var riseGravity = manner.Kind == MoveKind.Bounce ? BounceGravity : Gravity;
        var (climb, dash, left) = (MathF.Sqrt(2 * riseGravity * rise), manner.Dashes ? DashTime : 0, distance);
        for (var time = 0f; ; time += Time.Step)
        {
            var isDashing = climb <= 0 && dash > 0;
            var steered = time >= manner.SteerFrom ? Math.Min(left, Speed * Time.Step) : 0;
            var stride = isDashing ? DashLength / DashTime * Time.Step : steered;
            if (Fits(reach.Grid, feet + new Vector2(stride * manner.Direction, 0)))
            {
                feet.X += stride * manner.Direction;
                left = Math.Max(0, left - stride);
            }

            if (isDashing)
            {
                dash -= Time.Step;
                continue;
            }

            climb -= (climb > 0 ? riseGravity : FallGravity) * Time.Step;
            var (cell, next) = (Cell.At(feet), feet + new Vector2(0, Math.Max(climb * Time.Step, -Cell.Size)));
            fallsShort = left > 0;
            if (Cell.At(next).Y < cell.Y && reach.IsFooting(cell)) return cell;
            if (Fits(reach.Grid, next)) feet = next;
            else if (climb > 0) climb = 0;
            else return null;
        }
    }

    static bool Fits(RoomGrid grid, Vector2 feet)
    {
        var (low, high) = (Cell.At(feet - new Vector2(HalfWidth, 0)), Cell.At(feet + new Vector2(HalfWidth, Height)));
        for (var y = low.Y; y <= high.Y; y++)
        {
            if (grid.IsSolid(new Cell(low.X, y)) || grid.IsSolid(new Cell(high.X, y))) return false;
        }

        return true;
    }
}
