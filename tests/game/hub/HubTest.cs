namespace Zephyrun.Tests;

/// <summary>What the hub's tests share. Sessions start on a Wednesday at noon.</summary>
public abstract class HubTest
{
    protected static MainHub Hub => MainHub.Current;

    protected static EnergyBar Energy => Scene.Get<EnergyBar>();

    protected static List<Item> Inventory => ItemString.ParseList(Prefs.GetString(SavedKeys.Items));

    protected static int Saved(string key) => Prefs.GetInt(key);

    /// <summary>The saved text of a moment so long after the session's start.</summary>
    protected static string In(TimeSpan span) => Clock.Format(Session.StartTime.DateTime + span);

    /// <summary>A hub whose energy is full, so that nothing is saved unless the player does something.</summary>
    protected static Session Rested(params (string Key, object Value)[] saved) =>
        HubSession.Start([(SavedKeys.CurrentEnergy, HubTuning.MaxEnergy), .. saved]);

    protected static void AssertShows(Session session, string text) => Assert.Contains(text, session.Step(20).Texts());

    protected static void AssertSavesNothing(Session session, Action act)
    {
        var before = session.Preferences.Snapshot();
        act();
        Assert.Equal(before, session.Preferences.Snapshot());
    }

    /// <summary>Two fingers on one button, lifted in the same frame.</summary>
    protected static Session ClickTwiceAtOnce(Session session, string name)
    {
        var point = HitTest.Reach(session.FindButton(name)!)!.Value;
        foreach (var phase in new[] { TouchPhase.Began, TouchPhase.Ended })
        {
            session.World.Input.SendTouch(1, point, phase);
            session.World.Input.SendTouch(2, point, phase);
            session.Step();
        }

        return session;
    }
}
