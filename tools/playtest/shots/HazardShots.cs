/*
 * Lays out hazards as small text maps on the proving ground and films them. Most scenarios differ
 * only in the map, the moment at which filming starts and the frames between pictures, and end in
 * Watch. Where the hero is needed, it is put in place or made to walk first.
 */
namespace Zephyrun.Playtest;

/// <summary>The hazards and special platforms, together and each at work.</summary>
public sealed class HazardShots : ShotSet
{
    public void All()
    {
        var driver = ProvingGround.Open(
        [
            "......*.............X.........",
            ".............................<",
            ">",
            "...........~~~",
            "",
            "",
            ".....J..^^^..V...!..O",
        ]);
        // Waits until the geyser's beam does harm, so that the picture shows it at work.
        driver.RunUntil(() => Scene.Get<gaiser>().beam1?.Get<beam>().IsHarmful == true);
        Shot(driver.Step(12), "live");
        Scene.Get<Portal>().LevelCleared();
        Shot(driver.StepSeconds(2), "cleared");
    }

    public void Saw() => Watch(ProvingGround.Open(["........O"]), every: 8, x: 21);

    public void Spikes()
    {
        var driver = ProvingGround.Open([".......^^^"]).Hold(Key.Right).Step(20);
        Watch(driver, every: 4);
    }

    public void Wheel() => Watch(ProvingGround.Open(["........X", "", ""]), every: 14);

    public void Shooter() => Watch(ProvingGround.Open([">", ""]).StepSeconds(2.4f), every: 11, x: 8);

    public void Geyser()
    {
        var driver = ProvingGround.Open(["........!"]);
        // Starts the strip with the eruption, whatever the length of the pause before it.
        driver.RunUntil(() => Scene.Get<gaiser>().isStarted);
        Watch(driver, every: 18);
    }

    public void Snapper() => WatchHeroDrop("........V", every: 21);

    public void Pad() => WatchHeroDrop("........J", every: 4);

    public void Crumbling()
    {
        var driver = ProvingGround.Open([".......~~~", "", ""]);
        ProvingGround.PutHero(17, 6.5f);
        Watch(driver, every: 18, count: 12);
    }

    public void Tutorial() => Shot(Rehearsal.Room("tutorial4").StepSeconds(1));

    void WatchHeroDrop(string floor, int every)
    {
        // The hazard gets 30 frames to settle before the hero is put above it.
        var driver = ProvingGround.Open([floor]).Step(30);
        ProvingGround.PutHero(17, 3);
        Watch(driver, every);
    }

    /// <summary>
    /// The box is fixed in the world, measured from the rehearsal's origin, so movement shows
    /// against a still ground.
    /// </summary>
    void Watch(Driver driver, int every, float x = 17, int count = 8) =>
        Strip(driver, count, every, () => Around(Rehearsal.Origin + new Vector2(x, 6), 18, 15));
}
