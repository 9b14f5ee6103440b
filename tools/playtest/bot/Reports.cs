/*
 * Turns the results of runs into console text that ends in a line of JSON, while Trace writes its
 * lines during play. One prints a single run; Many prints a line for each seed and then the
 * totals, preceded by the tables of Rooms if detail is wanted. Rooms asks Dealers who did the
 * damage, once for each layout and once for all rooms together.
 */
using System.Text.Json;

namespace Zephyrun.Playtest;

/// <summary>What the verb <c>play</c> prints.</summary>
static class Reports
{
    const int WorstDealers = 15, TraceEvery = Time.FramesPerSecond / 2;

    public static void One(RunResult result, bool inDetail)
    {
        foreach (var room in inDetail ? result.Rooms : []) Console.WriteLine(room);
        if (result.Why is not null) Console.WriteLine(result.Why);
        Console.WriteLine(result.Json);
    }

    /// <summary>
    /// Can be called in every frame: it passes over those that are not a multiple of TraceEvery,
    /// and prints nothing while the time scale is 0.
    /// </summary>
    public static void Trace()
    {
        if (Time.Frame % TraceEvery != 0 || Time.Scale == 0) return;
        var room = Scene.Get<Blueprint>();
        var hero = Names.Place(test.Hero.Position - room.Position);
        Console.WriteLine($"{Time.Now,6:F1} {room.Layout.Name}: hero at {hero}; {Names.Enemies(room.Position)}");
    }

    /// <summary>
    /// Needs at least one run, as Average throws on an empty list.
    /// </summary>
    public static void Many(List<(int Seed, RunResult Result)> played, bool inDetail)
    {
        var results = played.ConvertAll(each => each.Result);
        if (inDetail) Rooms([.. results.SelectMany(result => result.Rooms)], results.Count);
        foreach (var (seed, result) in played) Console.WriteLine($"seed {seed,3}: {result.Json} {result.Why}".TrimEnd());

        int Count(Outcome outcome) => results.Count(result => result.Outcome == outcome);
        Console.WriteLine(JsonSerializer.Serialize(new
        {
            won = Count(Outcome.Won),
            died = Count(Outcome.Died),
            stuck = Count(Outcome.Stuck),
            error = Count(Outcome.Error),
            meanRoom = Math.Round(results.Average(result => result.Room), 1),
            meanMinutes = Math.Round(results.Average(result => result.Minutes), 1),
        }));
    }

    /// <summary>Damage is given in shares of the hero's full health, which can be compared across worlds and perks.</summary>
    static void Rooms(List<RoomRecord> rooms, int runs)
    {
        Console.WriteLine($"{"room",4} {"layout",-14} visits  fight s  longest  all s  hp lost  most of it to");
        foreach (var visits in rooms.GroupBy(room => room.Layout).OrderBy(visits => visits.Average(room => room.Number)))
        {
            // A share is summed over all visits to the layout, so 0.6 lost to one enemy in 3
            // visits shows as 20 percent a visit.
            var dealers = Dealers(visits).Take(3).Select(dealer => $"{dealer.Name} {dealer.Share / visits.Count():P0}");
            Console.WriteLine(
                $"{visits.Average(room => room.Number),4:F0} {visits.Key,-14} {visits.Count(),6} "
                + $"{visits.Average(room => room.FightFrames) * Time.Step,8:F1} "
                + $"{visits.Max(room => room.FightFrames) * Time.Step,8:F1} "
                + $"{visits.Average(room => room.Frames) * Time.Step,6:F1} "
                + $"{visits.Average(room => room.Hits.Sum(hit => hit.Share)),8:P0}  "
                + string.Join(", ", dealers));
        }

        Console.WriteLine($"{"dealt by",-36} hits a run  hp a run");
        foreach (var (name, hits, share) in Dealers(rooms).Take(WorstDealers))
        {
            // Runs without such a hit count too: 30 hits in 20 runs give 1.5, which whole-number
            // division would cut to 1 without the cast.
            Console.WriteLine($"{name,-36} {(float)hits / runs,10:F1} {share / runs,9:P0}");
        }
    }

    /// <summary>
    /// Sorts by total share, largest first, so that callers can Take the worst. The totals are not
    /// averaged; callers divide them by visits or runs.
    /// </summary>
    static IEnumerable<(string Name, int Hits, float Share)> Dealers(IEnumerable<RoomRecord> rooms) => rooms
        .SelectMany(room => room.Hits).GroupBy(hit => hit.By)
        .Select(hits => (hits.Key, hits.Count(), Share: hits.Sum(hit => hit.Share))).OrderByDescending(dealer => dealer.Share);
}
