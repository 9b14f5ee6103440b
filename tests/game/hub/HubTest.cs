namespace Zephyrun.Tests;

/// <summary>What the hub's tests share. The clock starts on a Wednesday at noon.</summary>
public abstract class HubTest
{
    protected static MainHub Hub => MainHub.Current;

    protected static EnergyBar Energy => Scene.Get<EnergyBar>();

    protected static List<Item> Inventory => ItemString.ParseList(Prefs.GetString(SavedKeys.Items));

    protected static int Saved(string key) => Prefs.GetInt(key);

    /// <summary>The saved text of a moment so long after the start.</summary>
    protected static string In(TimeSpan span) => Clock.Format(Driver.StartTime.DateTime + span);

    /// <summary>A hub whose energy is full, so that nothing is saved unless the player does something.</summary>
    protected static Driver Rested(params (string Key, object Value)[] saved) =>
        HubDriver.Start([(SavedKeys.CurrentEnergy, HubTuning.MaxEnergy), .. saved]);

    /// <summary>Whether an object is drawn: it and its parents are active, and none of them is see-through.</summary>
    protected static bool IsShown(SceneObject thing)
    {
        for (SceneObject? node = thing; node is not null; node = node.Parent)
        {
            if (node.TryGet<Rect>() is { Opacity: <= 0 }) return false;
        }
        return thing.IsActiveInScene;
    }

    protected static void AssertShows(Driver driver, string text) => Assert.Contains(text, driver.Step(20).Texts());

    protected static void AssertSavesNothing(Driver driver, Action act)
    {
        var before = driver.Preferences.Snapshot();
        act();
        Assert.Equal(before, driver.Preferences.Snapshot());
    }

    /// <summary>Two fingers on one button, lifted in the same frame.</summary>
    protected static Driver ClickTwiceAtOnce(Driver driver, string name)
    {
        var point = HitTest.Reach(driver.FindButton(name)!)!.Value;
        foreach (var phase in new[] { TouchPhase.Began, TouchPhase.Ended })
        {
            driver.World.Input.SendTouch(1, point, phase);
            driver.World.Input.SendTouch(2, point, phase);
            driver.Step();
        }

        return driver;
    }
}
