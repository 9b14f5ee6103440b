/*
 * Brings a run to the point where a window opens over it, then photographs that window: the guide,
 * the pause, the offer to revive and the results. Rehearsal supplies the run, and helpers on the
 * driver end it by death, loss or victory. Where the length of an animation varies, the scene
 * waits for a condition or for AwaitRewards instead of a fixed number of steps.
 */
namespace Zephyrun.Playtest;

/// <summary>The windows that open, interrupt and end a run.</summary>
public sealed class WindowShots : ShotSet
{
    public void Guide()
    {
        var driver = Driver.StartGame();
        driver.RunUntil(() => Scene.Name == SceneNames.Stage);
        Shot(driver.Step(50));
    }

    public void Pause()
    {
        var driver = Rehearsal.Run().Step(60);
        Shot(driver, "button");
        var perks = Scene.Get<Perks>();
        // Perks 0, 3, 6 and so on are put into the list by hand, before Escape opens the window
        // that shows them.
        perks.choosedPerks.AddRange(perks.perkList.Where((_, i) => i % 3 == 0));
        // The rarities go round in turn through the first three values of the enum.
        foreach (var (i, perk) in perks.choosedPerks.Index()) perk.color = Enum.GetValues<PerkRarity>()[i % 3];
        Shot(driver.Press(Key.Escape).Step(30));
        Shot(driver.Click("Leave").Step(30), "quit");
    }

    /// <summary>What the window's close button asks in the middle of a fight.</summary>
    public void Closing()
    {
        var driver = Rehearsal.Run().Step(60);
        // Called directly, as no real window is being closed; its answer is not needed here.
        Application.MayClose();
        Shot(driver.Step(30));
    }

    public void Revive()
    {
        foreach (var gems in new[] { 40, 250 })
            Shot(Rehearsal.Run(save: saved => saved.SetInt(SavedKeys.Gem, gems)).Die().Step(200), $"{gems}-gems");
    }

    public void Defeat()
    {
        var driver = WithLoot(items: 2).Lose(room: 17);
        // Collect can be clicked only once the window is ready for it, which marks the moment for
        // the picture.
        driver.RunUntil(() => driver.CanClick("Collect"));
        Shot(driver.Step(40), "level-up");
        driver.AwaitRewards();
        Shot(driver.Step(60));
    }

    /// <summary>A run that ended before any gold was won: there is nothing to add a bonus to.</summary>
    public void NoGold()
    {
        var driver = Rehearsal.Run().Lose(room: 0);
        driver.AwaitRewards();
        Shot(driver.Step(60));
    }

    public void Victory()
    {
        var driver = WithLoot(items: 12).Win();
        Shot(driver.Step(50), "trophy");
        driver.AwaitRewards();
        Shot(driver.Step(30).Click("Bonus").Step(12));
    }

    public void ResultInTime() => Strip(WithLoot(items: 2).Lose(room: 2), count: 12, every: 12);

    static Driver WithLoot(int items)
    {
        var driver = Rehearsal.Run(save: saved => saved.SetInt(SavedKeys.Stage, 12));
        var state = TimelessTransponder.Current;
        Scene.Get<GoldVault>().currentGold = 1480;
        // Each round adds one item and one material, so 12 items make 24 drops.
        for (var i = 0; i < items; i++)
        {
            state.AddStageDrop(Item.GetRandomItem());
            state.AddStageDrop(Item.GetRandomMaterial());
        }

        return driver;
    }
}
