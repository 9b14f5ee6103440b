/*
 * Builds the command that plays one trial on each chosen seed and prints what came of it. Nothing
 * is played until the command's action runs: it gathers the options into a Trial, has SeedOptions
 * call Trial.Play for each seed, and hands the results to Reports. The exit code tells whether any
 * run was at fault.
 */
using System.CommandLine;

namespace Zephyrun.Playtest;

/// <summary>The verb <c>play</c>: has the <see cref="Bot"/> play a world or a room, on one seed or on many.</summary>
static class PlayVerb
{
    public static Command Create()
    {
        var world = new Option<int>("--world") { Description = "The world, from 1.", DefaultValueFactory = _ => 1 };
        // Outfits finds its gear at index world - 1, so a number outside its table is turned down
        // while parsing.
        world.AcceptOnlyFromAmong(Outfits.WorldNumbers);
        var gear = new Option<Gear>("--gear") { Description = "Nothing, or what a player has on beating that world." };
        var unhurt = new Option<bool>("--unhurt") { Description = "Keeps the hp full; health rules go by what it would be." };
        var room = new Option<string>("--room") { Description = "Plays only this layout: its name, or the path of its file." };
        var cast = new Option<string>("--cast") { Description = "Other enemies for the room, such as \"snake walker\"." };
        var report = new Option<bool>("--report") { Description = "Lists each room's seconds, damage and what dealt it." };
        var trace = new Option<bool>("--trace") { Description = "Tells twice a second where the hero and the enemies are." };
        var verb = new Command("play", "Plays the real game without a window. The last line is JSON.")
        {
            world, gear, unhurt, room, cast, report, trace,
        };
        var seeds = new SeedOptions(verb);

        verb.SetAction(given =>
        {
            // Without --room this is null, for which File.Exists answers false, and a null Room
            // makes the trial a whole run.
            var layout = given.GetValue(room);
            var trial = new Trial(given.GetValue(world), given.GetValue(gear), given.GetValue(unhurt))
            {
                Room = File.Exists(layout) ? File.ReadAllText(layout) : layout,
                Cast = given.GetValue(cast),
                Watcher = given.GetValue(trace) ? Reports.Trace : null,
            };
            var results = seeds.PlayEach(given, trial.Play);
            if (results is [var only]) Reports.One(only.Result, given.GetValue(report));
            else Reports.Many(results, given.GetValue(report));
            // Only Stuck and Error count as faults, so a run in which the hero died still exits
            // with 0.
            return results.Exists(played => played.Result.IsFault) ? 1 : 0;
        });
        return verb;
    }
}
