using System.CommandLine;

namespace Zephyrun.Playtest;

static class Program
{
    static int Main(string[] args) =>
        new RootCommand("Plays, photographs and measures Zephyrun.") { ShotsVerb.Create(), SoundsVerb.Create() }.Parse(args).Invoke();
}
