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
    public static Session Die(this Session session)
    {
        StrikeHeroDown();
        session.RunUntil(() => Scene.Find<ResurectWindow>() is not null || Scene.Find<WinLoseWindow>() is not null);
        return session.Step();
    }

    /// <summary>Ends the run by a death in that room, turning the revive down.</summary>
    public static Session Lose(this Session session, int room)
    {
        Scene.Get<Portal>().levelNumber = room;
        return session.Die().CanClick("Give up") ? session.Click("Give up") : session;
    }

    /// <summary>Has the present room cleared as if it were the last.</summary>
    public static Session Win(this Session session)
    {
        var portal = Scene.Get<Portal>();
        portal.levelNumber = RoomPlan.LastRoom;
        portal.LevelDone();
        return session.Step();
    }

    /// <summary>Collects every level-up until the result window can be closed, and gives their number.</summary>
    public static int AwaitRewards(this Session session)
    {
        for (var levels = 0; ; levels++)
        {
            session.RunUntil(() => session.CanClick("Collect") || session.CanClick("Continue"), maxFrames: 1200);
            if (!session.CanClick("Collect")) return levels;
            session.Click("Collect");
        }
    }
}
