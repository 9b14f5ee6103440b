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
        var verb = new Command("stalls", "Tells, for each booked fight, its longest lull and the share of the fight in lulls.")
        {
            world, room,
        };
        var seeds = new SeedOptions(verb);

        verb.SetAction(given =>
        {
            var games =
                from booking in StallBooking.All(given.GetValue(world), given.GetValue(room))
                from seed in seeds.Seeds(given)
                select (Booking: booking, Seed: seed);
            var rows = seeds.PlayEach(given, games, game => (game.Booking, Play: game.Booking.Play(game.Seed)))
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
    public static IEnumerable<StallBooking> All(int world, string? layout) =>
        from number in Enumerable.Range(1, Outfits.Worlds)
        where world == 0 || world == number
        let plan = RoomFiles.Plan(number)
        from booking in plan.Fights.Concat(plan[WorldPlan.Boss])
        where layout is null || booking.Layout.Name == layout
        select new StallBooking(number, booking.Layout.Name, string.Join(' ', booking.Cast.Names));

    /// <summary>Plays it as the balance is measured: with a fit hero whose hp stays full.</summary>
    public (RunResult Result, Lulls Lulls) Play(int seed)
    {
        var lulls = new Lulls();
        var trial = new Trial(World, Gear.Fit, IsUnhurt: true) { Room = Layout, Cast = Cast, Watcher = lulls.Watch };
        return (trial.Play(seed), lulls);
    }
}

/// <summary>What the seeds of one booking found.</summary>
sealed class StallRow(StallBooking booking, List<(RunResult Result, Lulls Lulls)> plays)
{
    /// <summary>No lull may be longer, and no larger share of a fight may pass in lulls.</summary>
    public const float MostSeconds = 4, MostShare = 0.1f;

    public StallBooking Booking => booking;

    public float Longest => plays.Max(play => play.Lulls.LongestSeconds);

    public float Share => plays.Sum(play => play.Lulls.StalledSeconds) / Math.Max(Time.Step, plays.Sum(play => play.Lulls.FightSeconds));

    public List<string> Faults => [.. plays.Where(play => play.Result.IsFault).Select(play => play.Result.Why ?? "")];

    float Badness => Math.Max(Longest / MostSeconds, Share / MostShare);

    public static void Print(List<StallRow> rows)
    {
        Console.WriteLine($"{"layout",-14} {"w",1} {"cast",-34} {"fight s",7} {"longest s",9} {"share",6}  [stalled a fight, by cause] at the worst");
        foreach (var row in rows.OrderByDescending(row => row.Badness)) Console.WriteLine(row);
        foreach (var why in rows.SelectMany(row => row.Faults)) Console.WriteLine(why);

        var over = rows.Count(row => row.Badness > 1);
        Console.WriteLine(JsonSerializer.Serialize(new
        {
            bookings = rows.Count,
            over,
            longest = Math.Round(rows.Max(row => row.Longest), 1),
            share = Math.Round(rows.Max(row => row.Share) * 100, 1),
        }));
    }

    public override string ToString()
    {
        var worst = plays.MaxBy(play => play.Lulls.LongestSeconds).Lulls.Worst ?? "";
        var fight = plays.Average(play => play.Lulls.FightSeconds);
        var causes = plays.SelectMany(play => play.Lulls.Stalled).GroupBy(cause => cause.Key)
            .Select(frames => $"{frames.Key} {frames.Sum(cause => cause.Value) * Time.Step / plays.Count:F1} s");
        return $"{booking.Layout,-14} {booking.World,1} {booking.Cast,-34} {fight,7:F1} {Longest,9:F1} {Share,6:P0}  "
            + $"[{string.Join(", ", causes)}] {worst}";
    }
}
