/*
 * Opens the developer panel in the hub and in a run, and photographs it before and after a
 * restart.
 */
namespace Zephyrun.Playtest;

public sealed class DeveloperShots : ShotSet
{
    public void Cheats() => Shot(HubDriver.Start().OpenDeveloperPanel());

    public void RunMenu()
    {
        var driver = Rehearsal.Against("slime").OpenDeveloperPanel().Click("Stats").Step(90);
        Shot(driver);
        Shot(driver.Click("Restart run").Step(90), "restarted");
    }
}
