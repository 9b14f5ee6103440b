/*
 * Plays a campaign for each seed, up to the world given by --until, and prints a report of each.
 * Create builds the command; its action has SeedOptions play all the seeds and only then passes
 * the results to Summarise, one by one. With several seeds, Refit.Tell then takes the middle over
 * all the campaigns.
 */
using System.CommandLine;
using System.Text.Json;

namespace Zephyrun.Playtest;

/// <summary>The verb <c>campaign</c>: plays the whole game from an empty save, and tells what each world took.</summary>
static class CampaignVerb
{
    public static Command Create()
    {
        var until = new Option<int>("--until") { Description = "The last world.", DefaultValueFactory = _ => Outfits.Worlds };
        until.AcceptOnlyFromAmong(Outfits.WorldNumbers);
        var verb = new Command("campaign", "Plays the whole game from an empty save, spending the rewards in the hub.") { until };
        var seeds = new SeedOptions(verb);

        verb.SetAction(given =>
        {
            // A lone seed gets the console as its Ran callback; with several, Ran stays null and
            // Refit.Tell has its say at the end.
            var isAlone = seeds.Seeds(given).Length == 1;
            var played = seeds.PlayEach(given, seed =>
            {
                var campaign = new Campaign(seed) { Ran = isAlone ? Console.WriteLine : null };
                return (Campaign: campaign, Outcome: campaign.PlayThrough(given.GetValue(until)));
            });
            foreach (var (seed, (campaign, outcome)) in played) Summarise(seed, campaign, outcome);
            if (!isAlone) Refit.Tell(played.ConvertAll(each => each.Result.Campaign));
            // A single campaign that ends in anything but Won makes the exit code 1.
            return played.TrueForAll(each => each.Result.Outcome == Outcome.Won) ? 0 : 1;
        });
        return verb;
    }

    static void Summarise(int seed, Campaign campaign, Outcome outcome)
    {
        // Grouping keeps the order of Runs, so Last() below is the latest run in that world.
        var worlds = campaign.Runs.GroupBy(run => run.World).ToList();
        Console.WriteLine();
        foreach (var runs in worlds)
        {
            Console.WriteLine(
                $"world {runs.Key}: {runs.Count(),2} runs, to rooms {string.Join(' ', runs.Select(run => run.Result.Room))}; "
                + $"the last with {runs.Last().Standing}");
        }

        if (campaign.Why is not null) Console.WriteLine(campaign.Why);
        // Three runs in world 1 and five in world 2 give runs as [3,5].
        Console.WriteLine(JsonSerializer.Serialize(new
        {
            seed,
            outcome = outcome.Word(),
            runs = worlds.Select(runs => runs.Count()),
            hours = Math.Round(campaign.Elapsed.TotalHours, 1),
            minutesWaited = Math.Round(campaign.Waited.TotalMinutes),
        }));
    }
}
