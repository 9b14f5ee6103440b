using System.CommandLine;
using System.Globalization;

namespace Zephyrun.Playtest;

/// <summary>The verb <c>monkey</c>: lets a <see cref="Monkey"/> loose for each seed, and fails if any finds a fault.</summary>
static class MonkeyVerb
{
    public static Command Create()
    {
        var frames = new Option<int>("--frames") { Description = "How long each seed plays.", DefaultValueFactory = _ => 100_000 };
        var verb = new Command("monkey", "Plays at random, and reports exceptions, negative counts and dead ends.") { frames };
        var seeds = new SeedOptions(verb);
        verb.SetAction(given =>
        {
            var played = seeds.PlayEach(given, seed => Survives(seed, given.GetValue(frames)));
            var faults = played.Count(each => !each.Result);
            Console.WriteLine($"{played.Count} seeds, {faults} with a fault, locale \"{CultureInfo.CurrentCulture.Name}\"");
            return Math.Sign(faults);
        });
        return verb;
    }

    static bool Survives(int seed, int frames)
    {
        Monkey? monkey = null;
        try
        {
            monkey = new Monkey(seed);
            Console.WriteLine($"seed {seed}: {monkey.Play(frames)}");
            return true;
        }
        catch (Exception fault)
        {
            var buttons = monkey?.Session.ReachableButtons().Select(button => button.Object.Name).Distinct() ?? [];
            Console.WriteLine(
                $"seed {seed}: FAULT in frame {monkey?.Frames} ({monkey?.Diary.Save} save; {monkey?.Diary.Place}; "
                + $"buttons: {string.Join(", ", buttons)})\n{fault}");
            return false;
        }
    }
}
