namespace Zephyrun.Playtest;

public sealed class DeveloperShots : ShotSet
{
    public void Cheats() => Shot(HubSession.Start().OpenDeveloperPanel());

    public void RunMenu()
    {
        var session = Rehearsal.Against("slime").OpenDeveloperPanel().Click("Stats").Step(90);
        Shot(session);
        Shot(session.Click("Restart run").Step(90), "restarted");
    }
}
