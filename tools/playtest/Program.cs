using System.CommandLine;

namespace Zephyrun.Playtest;

static class Program
{
    static int Main(string[] args) =>
        new RootCommand("Plays, photographs and measures Zephyrun.") { ShotsVerb.Create() }.Parse(args).Invoke();
}
