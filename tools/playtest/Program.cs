/*
 * Hands the command line to one of the subcommands gathered here, each built by its own verb
 * class, and gives back the exit code of the one that ran.
 */
using System.CommandLine;

namespace Zephyrun.Playtest;

static class Program
{
    static int Main(string[] args)
    {
        var verbs = new RootCommand("Plays, photographs and measures Zephyrun.")
        {
            PlayVerb.Create(),
            StallsVerb.Create(),
            CampaignVerb.Create(),
            MonkeyVerb.Create(),
            KillVerb.Create(),
            ShotsVerb.Create(),
            SoundsVerb.Create(),
            BenchVerb.Create(),
            ObstaclesVerb.Create(),
        };
        return verbs.Parse(args).Invoke();
    }
}
