/*
 * Judges rooms one after another: Measure opens a layout without its cast, finds its obstacles and
 * plays the tries at each, while the verb's action prints the verdicts and turns them into an exit
 * code.
 */
using System.CommandLine;

namespace Zephyrun.Playtest;

/// <summary>The verb <c>obstacles</c>: how many of a newcomer's tries get over each obstacle of a room.</summary>
static class ObstaclesVerb
{
    public static Command Create()
    {
        var rooms = new Option<string[]>("--room") { Description = "Layouts by name; the tutorial's unless given.", AllowMultipleArgumentsPerToken = true };
        var verb = new Command("obstacles", "Tries each leap and drop of a room, and the run into its portal, in every way that a newcomer might, and prints the share that gets over.")
        {
            rooms,
        };
        verb.SetAction(given =>
        {
            // An empty list counts as no names, and also means the tutorial's rooms.
            var names = given.GetValue(rooms) is [_, ..] named ? named : Tutorial;
            var shortfalls = 0;
            foreach (var name in names)
            {
                foreach (var verdict in Measure(name))
                {
                    shortfalls += verdict.IsFair ? 0 : 1;
                    Console.WriteLine($"{name} {verdict}");
                }
            }

            // Three shortfalls give exit code 1 just as one does; none gives 0.
            return Math.Sign(shortfalls);
        });
        return verb;
    }

    static string[] Tutorial => [.. RoomFiles.Plan(1)[WorldPlan.Tutorial].Select(booking => booking.Layout.Name)];

    static IEnumerable<Verdict> Measure(string name)
    {
        // The room must be open before the scene is asked for its blueprint.
        var driver = Newcomers.Open(name);
        var room = Scene.Get<Blueprint>();
        return Obstacle.In(room.Layout, room.Reach).Select(driver.Measure).ToList();
    }
}
