/*
 * Plays each booked fight and boss that the options leave in, once per seed, and reports the lulls
 * and the shots fired from off the screen. StallBooking.All reads the plans, and Play runs one
 * trial whose watcher feeds a Lulls and a Volleys. The plays are then grouped by booking into
 * StallRow objects, which work out their figures from that list whenever they are read. Print
 * writes two tables, the faults and a line of JSON. Only a play that ended in a fault makes the
 * exit code 1; figures over the limits are just reported.
 */
using System.CommandLine;
using System.Text.Json;

namespace Zephyrun.Playtest;

/// <summary>
/// The verb <c>stalls</c>: has the <see cref="Bot"/> play every fight and boss that the plans book, with the casts they
/// give, and tells how long the hero's gun found nothing to hit.
/// </summary>
static class StallsVerb
{
    public static Command Create()
    {
        var world = new Option<int>("--world") { Description = "Only the bookings of this world, from 1." };
        world.AcceptOnlyFromAmong(Outfits.WorldNumbers);
        var room = new Option<string>("--room") { Description = "Only the bookings of this layout." };
        var gear = new Option<Gear>("--gear")
        {
            Description = "What the hero starts with: as the balance is measured, or nothing, as a newcomer would.",
            DefaultValueFactory = _ => Gear.Fit,
        };
        var verb = new Command("stalls", "Tells, for each booked fight, its longest lull and the share of the fight in lulls.")
        {
            world, room, gear,
        };
        var seeds = new SeedOptions(verb);

        verb.SetAction(given =>
        {
            var games =
                from booking in StallBooking.All(given.GetValue(world), given.GetValue(room))
                from seed in seeds.Seeds(given)
                select (Booking: booking, Seed: seed);
            // Bookings are records, so the grouping compares world, layout and cast by value, and
            // the seeds of one booking land in one row. A group holds at least one play, which Max
            // and Average in StallRow rely on.
            var rows = seeds.PlayEach(given, games, game => (game.Booking, Play: game.Booking.Play(game.Seed, given.GetValue(gear))))
                .GroupBy(game => game.Booking, game => game.Play)
                .Select(plays => new StallRow(plays.Key, [.. plays])).ToList();
            StallRow.Print(rows);
            return rows.Exists(row => row.Faults.Count > 0) ? 1 : 0;
        });
        return verb;
    }
}

/// <summary>A layout with the cast that one world gives it.</summary>
sealed record StallBooking(int World, string Layout, string Cast)
{
    /// <summary>
    /// World 0 and a null layout each mean no filter; these are the values that the options yield
    /// when they are not given.
    /// </summary>
    public static IEnumerable<StallBooking> All(int world, string? layout) =>
        from number in Enumerable.Range(1, Outfits.Worlds)
        where world == 0 || world == number
        let plan = RoomFiles.Plan(number)
        from booking in plan.Fights.Concat(plan[WorldPlan.Boss])
        where layout is null || booking.Layout.Name == layout
        select new StallBooking(number, booking.Layout.Name, string.Join(' ', booking.Cast.Names));

    /// <summary>Plays it as the balance is measured: with a hero whose hp stays full, and fit unless told otherwise.</summary>
    public StallPlay Play(int seed, Gear gear)
    {
        // Both add up over the frames of a trial, so each play needs a new pair.
        var (lulls, volleys) = (new Lulls(), new Volleys());
        var trial = new Trial(World, gear, IsUnhurt: true)
        {
            Room = Layout,
            Cast = Cast,
            Watcher = () =>
            {
                lulls.Watch();
                volleys.Watch();
            },
        };
        return new StallPlay(trial.Play(seed), lulls, volleys);
    }
}

/// <summary>One seed of a booking: how it ended, its lulls and the shots at the hero.</summary>
sealed record StallPlay(RunResult Result, Lulls Lulls, Volleys Volleys);

/// <summary>What the seeds of one booking found.</summary>
sealed class StallRow(StallBooking booking, List<StallPlay> plays)
{
    /// <summary>No lull may be longer, and no larger share of a fight may pass in lulls.</summary>
    public const float MostSeconds = 4, MostShare = 0.1f;

    public StallBooking Booking => booking;

    public float Longest => plays.Max(play => play.Lulls.LongestSeconds);

    /// <summary>
    /// Pools the seeds instead of averaging their shares, so long fights weigh more: 2 s stalled of
    /// 10 and 0 s of 30 give 2 / 40 = 0.05. The floor of one step avoids a division by zero when no
    /// fight time was seen.
    /// </summary>
    public float Share => plays.Sum(play => play.Lulls.StalledSeconds) / Math.Max(Time.Step, plays.Sum(play => play.Lulls.FightSeconds));

    /// <summary>
    /// A fault without a reason stays in the list as an empty text, so that it still counts towards
    /// the exit code.
    /// </summary>
    public List<string> Faults => [.. plays.Where(play => play.Result.IsFault).Select(play => play.Result.Why ?? "")];

    /// <summary>The shots at the hero over all seeds, and those fired from off the screen.</summary>
    public int Aimed => plays.Sum(play => play.Volleys.Aimed);

    /// <summary>
    /// These shots are part of Aimed too, but never of AtTheEdge, since Volleys puts a shot in one
    /// or the other.
    /// </summary>
    public int Unseen => plays.Sum(play => play.Volleys.Unseen.Values.Sum());

    public int AtTheEdge => plays.Sum(play => play.Volleys.AtTheEdge);

    /// <summary>
    /// Above 1 when either limit is broken: a lull of 5 s with a share of 0.05 gives max(1.25, 0.5)
    /// = 1.25.
    /// </summary>
    float Badness => Math.Max(Longest / MostSeconds, Share / MostShare);

    public static void Print(List<StallRow> rows)
    {
        // The column widths here must match those in ToString, as those of the second heading must
        // match Shots.
        Console.WriteLine($"{"layout",-14} {"w",1} {"cast",-34} {"fight s",7} {"longest s",9} {"share",6} {"unshootable s",13}  "
            + "[stalled a fight, by cause] at the worst");
        foreach (var row in rows.OrderByDescending(row => row.Badness)) Console.WriteLine(row);

        Console.WriteLine();
        Console.WriteLine("Shots at the hero over all seeds, and those whose shooter was off the screen:");
        Console.WriteLine($"{"layout",-14} {"w",1} {"cast",-34} {"shots",6} {"unseen",6} {"at edge",7}  [unseen, by shooter]");
        var unseen = rows.Where(row => row.Unseen + row.AtTheEdge > 0).OrderByDescending(row => (row.Unseen, row.AtTheEdge));
        foreach (var row in unseen) Console.WriteLine(row.Shots());
        foreach (var why in rows.SelectMany(row => row.Faults)) Console.WriteLine(why);

        var over = rows.Count(row => row.Badness > 1);
        // The longest lull and the largest share may come from different rows. The share is given
        // in percent, so 0.123 becomes 12.3.
        Console.WriteLine(JsonSerializer.Serialize(new
        {
            bookings = rows.Count,
            over,
            longest = Math.Round(rows.Max(row => row.Longest), 1),
            share = Math.Round(rows.Max(row => row.Share) * 100, 1),
            shots = rows.Sum(row => row.Aimed),
            unseen = rows.Sum(row => row.Unseen),
            unseenBookings = rows.Count(row => row.Unseen > 0),
        }));
    }

    public override string ToString()
    {
        var worst = plays.MaxBy(play => play.Lulls.LongestSeconds)!.Lulls.Worst ?? "";
        var fight = plays.Average(play => play.Lulls.FightSeconds);
        var unshootable = plays.Average(play => play.Lulls.UnshootableSeconds);
        // Lulls counts frames by cause. Dividing by all plays, even those without the cause, gives
        // the mean per fight: 120 frames at a step of 1/60 s over 4 plays make 0.5 s.
        var causes = plays.SelectMany(play => play.Lulls.Stalled).GroupBy(cause => cause.Key)
            .Select(frames => $"{frames.Key} {frames.Sum(cause => cause.Value) * Time.Step / plays.Count:F1} s");
        return $"{booking.Layout,-14} {booking.World,1} {booking.Cast,-34} {fight,7:F1} {Longest,9:F1} {Share,6:P0} "
            + $"{unshootable,13:F1}  [{string.Join(", ", causes)}] {worst}";
    }

    string Shots()
    {
        var shooters = plays.SelectMany(play => play.Volleys.Unseen).GroupBy(unseen => unseen.Key)
            .Select(shots => $"{shots.Key} {shots.Sum(unseen => unseen.Value)}");
        // Stays null, and prints as nothing, when the row has shots at the edge only.
        var farthest = plays.MaxBy(play => play.Volleys.FarthestCells)!.Volleys.Farthest;
        return $"{booking.Layout,-14} {booking.World,1} {booking.Cast,-34} {Aimed,6} {Unseen,6} {AtTheEdge,7}  "
            + $"[{string.Join(", ", shooters)}] {farthest}";
    }
}
