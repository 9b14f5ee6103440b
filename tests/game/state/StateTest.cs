/*
 * Gives derived tests a world whose device log lands in Logged, the state spawned from the
 * template, and the raw "items" preference. Logged is initialised before the constructor body
 * runs, so its Add can be handed to the device.
 */
namespace Zephyrun.Tests;

/// <summary>A fresh world that holds only the shipped game state.</summary>
public abstract class StateTest
{
    protected StateTest()
    {
        World = new World(device: new Device { Log = Logged.Add });
        State = GameState.Template.Spawn().Get<TimelessTransponder>();
    }

    protected World World { get; }
    protected TimelessTransponder State { get; }
    protected List<string> Logged { get; } = [];

    protected static string Stored
    {
        get => Prefs.GetString("items");
        set => Prefs.SetString("items", value);
    }

    protected void Wear(params string[] entries)
    {
        foreach (var item in entries.Select(ItemString.Parse)) State.SaveItemToSlot(item, item.GetSlot());
    }
}
