/*
 * Runs one monkey per seed and turns the outcome into printed lines and an exit code. Create hands
 * Survives to PlayEach, which collects a true or false for each seed. Survives prints the diary of
 * a seed that got through; when an exception ends it, Circumstances describes the state of the
 * game at that moment.
 */
using System.CommandLine;
using System.Globalization;

namespace Zephyrun.Playtest;

/// <summary>The verb <c>monkey</c>: lets a <see cref="Monkey"/> loose for each seed, and fails if any finds a fault.</summary>
static class MonkeyVerb
{
    public static Command Create()
    {
        var frames = new Option<int>("--frames") { Description = "The length of a seed.", DefaultValueFactory = _ => 100_000 };
        var verb = new Command("monkey", "Plays at random, and reports exceptions, negative counts and dead ends.") { frames };
        var seeds = new SeedOptions(verb);
        verb.SetAction(given =>
        {
            var played = seeds.PlayEach(given, seed => Survives(seed, given.GetValue(frames)));
            var faults = played.Count(each => !each.Result);
            Console.WriteLine($"{played.Count} seeds, {faults} with a fault, locale \"{CultureInfo.CurrentCulture.Name}\"");
            // Any number of faults becomes exit code 1, so 3 faults give 1 and none gives 0.
            return Math.Sign(faults);
        });
        return verb;
    }

    static bool Survives(int seed, int frames)
    {
        // Declared outside the try so that the catch can tell a fault in the constructor, where
        // this is still null, from one during play.
        Monkey? monkey = null;
        try
        {
            monkey = new Monkey(seed);
            Console.WriteLine($"seed {seed}: {monkey.Play(frames)}");
            return true;
        }
        catch (Exception fault)
        {
            Console.WriteLine($"seed {seed}: FAULT {(monkey is null ? "at the start" : Circumstances(monkey))}\n{fault}");
            return false;
        }
    }

    /// <summary>
    /// Reads the live scene and frame count, so it must run before another game takes their place.
    /// A missing hero leaves blanks instead of throwing.
    /// </summary>
    static string Circumstances(Monkey monkey)
    {
        var buttons = monkey.Driver.ReachableButtons().Select(button => button.Object.Name).Distinct();
        var foes = Scene.All<enemy>().Select(foe => $"{foe.Object.Name} at {foe.Position}");
        var saved = monkey.Driver.Preferences.Snapshot().Where(entry => entry.Key != SavedKeys.Items);
        var (hero, toCome) = (Scene.Find<test>(), Scene.Find<spawner>()?.enemyList.Count ?? 0);
        return $"in frame {monkey.Frames} on a {monkey.Diary.Save} save, in {monkey.Diary.Place}"
            + $"\n  saved: {string.Join(' ', saved.Select(entry => $"{entry.Key}={entry.Value}"))}"
            + $"\n  hero: {hero?.Get<StateMachine>().State} at {hero?.Position}, {hero?.hp} hp"
            + $"\n  buttons: {string.Join(", ", buttons)}"
            + $"\n  {enemy.enemiesCount} enemies counted, {toCome} to come: {string.Join(", ", foes)}";
    }
}
