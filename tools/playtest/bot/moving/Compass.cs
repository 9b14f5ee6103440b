namespace Zephyrun.Playtest;

/// <summary>For every footing, how many seconds it is from being where the bot wants to be.</summary>
sealed class Compass(Chart chart)
{
    /// <summary>The price of a place from which no wish can be met.</summary>
    public const float Hopeless = 200;

    /// <summary>The pull towards the middle of a cell, from where the chart's jumps start, in seconds a unit.</summary>
    const float Centring = 0.03f;

    /// <summary>What landing on a pad saves over standing beneath it.</summary>
    const float Launch = 1;

    const float TollShare = 0.1f;

    readonly float[] seconds = new float[chart.Footings.Length];
    readonly PriorityQueue<int, float> open = new();

    /// <summary>What each footing has cost in vain of late. It is charged for staying there, and for passing through.</summary>
    public float[] Tolls { get; } = new float[chart.Footings.Length];

    /// <param name="wish">What it costs to stay in a footing; 0 for a perfect one.</param>
    public void Point(Func<int, float> wish)
    {
        for (var footing = 0; footing < seconds.Length; footing++)
        {
            open.Enqueue(footing, seconds[footing] = Math.Min(wish(footing) + Tolls[footing], Hopeless));
        }

        while (open.TryDequeue(out var footing, out var known))
        {
            if (known > seconds[footing]) continue;
            foreach (var (from, cost) in chart.WaysInto[footing])
            {
                var through = known + cost + TollShare * Tolls[from];
                if (through < seconds[from]) open.Enqueue(from, seconds[from] = through);
            }
        }
    }

    public float At(Vector2 feet) => chart.FootingAt(feet) is { } footing
        ? seconds[footing] + Centring * Math.Abs(chart.Footings[footing].Feet.X - feet.X)
        : Hopeless;

    /// <summary>The price of where a puppet has got to, some frames from now.</summary>
    public float At(in Puppet puppet, int frame)
    {
        if (puppet.Ledge is { Kick: > 0 } pad) return AfterBounce(pad.TopAt(frame));
        if (!puppet.IsGrounded) return Hopeless;
        if (puppet.Ledge is not { IsLift: true } lift) return At(puppet.Feet);

        // A ride is as good as the better of its ends. It counts a little less than a wait, or nobody would get on.
        const float Ease = 0.9f;
        var (seat, (toNear, toFar)) = (puppet.Feet - lift.TopAt(frame), lift.SecondsAt(frame));
        return Math.Min(At(lift.Near + seat) + Ease * toNear, At(lift.Far + seat) + Ease * toFar);
    }

    float AfterBounce(Vector2 pad)
    {
        var best = Hopeless;
        if (chart.FootingAt(pad) is not { } footing) return best;
        foreach (var move in chart.Moves[footing].Where(move => move.Kind == MoveKind.Bounce))
        {
            best = Math.Min(best, Chart.Seconds(chart.Footings[footing], move) - Launch + At(move.To.Feet));
        }

        return best + TollShare * Tolls[footing];
    }
}
