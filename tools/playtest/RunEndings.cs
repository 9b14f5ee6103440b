namespace Zephyrun.Playtest;

/// <summary>Short cuts to the end of a run, and the way through its windows.</summary>
public static class RunEndings
{
    public static void StrikeHeroDown()
    {
        test.Hero.isInvul = test.Hero.isHitInvul = false;
        test.Hero.TakeDamage(10 * test.Hero.FullHp, DamageType.None);
    }

    /// <summary>Strikes the hero down, and waits for the revive offer or the result window.</summary>
    public static Driver Die(this Driver driver)
    {
        // A perk can take the blow, or bring the hero back at once, so it falls again until the window comes.
        driver.RunUntil(() =>
        {
            if (!test.Hero.isDead) StrikeHeroDown();
            return Scene.Find<ResurectWindow>() is not null || Scene.Find<WinLoseWindow>() is not null;
        });
        return driver.Step();
    }

    /// <summary>Ends the run by a death in that room, turning the revive down.</summary>
    public static Driver Lose(this Driver driver, int room)
    {
        Scene.Get<Portal>().levelNumber = room;
        return driver.Die().CanClick("Give up") ? driver.Click("Give up") : driver;
    }

    /// <summary>Has the present room cleared as if it were the last.</summary>
    public static Driver Win(this Driver driver)
    {
        var portal = Scene.Get<Portal>();
        portal.levelNumber = RoomPlan.LastRoom;
        portal.LevelDone();
        return driver.Step();
    }

    /// <summary>Collects every level-up until the result window can be closed, and gives their number.</summary>
    public static int AwaitRewards(this Driver driver)
    {
        for (var levels = 0; ; levels++)
        {
            driver.RunUntil(() => driver.CanClick("Collect") || driver.CanClick("Continue"), maxFrames: 1200);
            if (!driver.CanClick("Collect")) return levels;
            driver.Click("Collect");
        }
    }
}
