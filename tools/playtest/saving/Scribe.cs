namespace Zephyrun.Playtest;

/// <summary>
/// Rides in the real game and gives it something to save in every frame: the time, under two keys at opposite ends of the
/// file. It prints each time too, so that whoever kills the game knows how much was lost.
/// </summary>
sealed class Scribe : Component
{
    public const string FirstKey = "a stamp", LastKey = "z stamp";

    public static void StartGame(World world)
    {
        Game.Start(world);
        Scene.Create("scribe", scribe => scribe.Add<Scribe>()).KeepAlive = true;
    }

    protected override void OnFrame()
    {
        var stamp = $"{Environment.TickCount64}";
        Prefs.SetString(FirstKey, stamp);
        Prefs.SetString(LastKey, stamp);
        Console.WriteLine(stamp);
    }
}
