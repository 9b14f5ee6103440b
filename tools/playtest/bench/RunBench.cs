/*
 * Plays part of a run in a Stand and records where the time of every frame goes. Measure gets the
 * game past its loading, then installs a recording RunFrame, and Play drives the bot through it.
 * Each record keeps its times beside a text from Happening, and the figures are drawn from these
 * records and from the lists of pauses.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Zephyrun.Playtest;

/// <summary>
/// The stalls of a process's first run. The bot plays from the hub through the first boss and dies in the room after it; every
/// frame counts from the lifting of the loading cover to the result window's last reward.
/// </summary>
static class RunBench
{
    const int LastRoom = 10, Listed = 8, Megabyte = 1 << 20;
    const double Limit = 16;

    public static JsonObject Measure()
    {
        // Gear from the last world keeps the fights short; the second deck has the pools.
        static void Fit(Preferences save)
        {
            Outfits.Save(save, Outfits.Worlds, Gear.Fit);
            save.SetInt(SavedKeys.CurrentWorld, 2);
        }

        // The same save goes to the stand's warm-up and to the game, so both start from the same
        // gear and world.
        using var stand = new Stand(Fit);
        var driver = Driver.StartGame(save: Fit);
        driver.RunFrame = stand.RunFrame;
        driver.AwaitHub().ClickWhenReady("Play");
        // Draws without stepping until the pictures and the warm-up are ready, so that this
        // waiting stays out of the record.
        stand.Settle(driver.World);
        driver.RunUntil(() => Scene.Name == SceneNames.Stage);
        driver.Step();

        List<(double Ms, double Whole, string What)> frames = [];
        List<double> pauses = [], tidies = [];
        driver.RunFrame = world =>
        {
            // Both are taken before the frame: Happening compares the room with the one found
            // afterwards, and the pause total is a running sum.
            var (room, collecting) = (Scene.Find<Blueprint>(), GC.GetTotalPauseDuration());
            stand.RunFrame(world);
            var what = $"room {Scene.Get<Portal>().levelNumber}, {Happening(room)}";
            var times = stand.Latest;
            // The pause of the tidying is subtracted, as it is reported apart. If the total grew
            // by 5 ms and tidying took 4 of them, 1 ms counts as a collection.
            var pause = GC.GetTotalPauseDuration() - collecting - times.TidyPause;
            if (pause > TimeSpan.Zero) pauses.Add(pause.TotalMilliseconds);
            if (times.Tidy > 0) tidies.Add(times.Tidy);
            if (pause > TimeSpan.Zero) what += ", collecting garbage";
            var parts = $"step {times.Steps:0.0}, list {times.List:0.0}, renderer {times.Render:0.0}";
            frames.Add((times.Work, times.Whole, $"{what} ({times.Whole:0.0} with the picture; {parts})"));
        };
        Play(driver);

        var worst = frames.OrderByDescending(frame => frame.Ms).Take(Listed).ToList();
        // The count of fightCollections searches the text, so it depends on the wording of
        // Happening and of the suffix added above.
        return new JsonObject
        {
            ["worstFrameMs"] = worst[0].Ms.Rounded(),
            ["runFrameMs"] = frames.ConvertAll(frame => frame.Ms).Median().Rounded(),
            ["runFrames"] = frames.Count,
            ["runFramesOver16Ms"] = frames.Count(frame => frame.Ms > Limit),
            ["runWholeFrameMs"] = frames.ConvertAll(frame => frame.Whole).Median().Rounded(),
            ["worstWholeFrameMs"] = frames.Max(frame => frame.Whole).Rounded(),
            ["wholeFramesOver16Ms"] = frames.Count(frame => frame.Whole > Limit),
            ["worstFrames"] = new JsonArray([.. worst.Select(frame => (JsonNode)$"{frame.Ms:0.0} ms: {frame.What}")]),
            ["runCollections"] = pauses.Count,
            ["fightCollections"] = frames.Count(frame => frame.What.Contains("fight, collecting garbage")),
            ["worstPauseMs"] = pauses.DefaultIfEmpty(0).Max().Rounded(),
            ["worstTidyMs"] = tidies.DefaultIfEmpty(0).Max().Rounded(),
            ["rssMb"] = Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte,
            ["finalRssMb"] = Environment.WorkingSet / Megabyte,
        };
    }

    static void Play(Driver driver)
    {
        var bot = new Bot(driver, seed: 0) { IsUnhurt = true };
        while (Scene.Get<Portal>().levelNumber <= LastRoom)
        {
            // Death, a stuck bot or an error ends the measurement with an exception, as figures
            // from half a run would mislead.
            if (bot.PlayRoom() is { Outcome: not Outcome.Won } result) throw new InvalidOperationException($"{result}");
            driver.Step();
        }

        // Losing waits until time runs again, in case a window has stopped it.
        driver.RunUntil(() => Time.Scale > 0);
        driver.Lose(LastRoom + 1).AwaitRewards();
    }

    static string Happening(Blueprint? roomBefore)
    {
        // The first match wins, so a window that opens over living enemies is not called a fight.
        if (Scene.Find<Blueprint>() != roomBefore) return "building it";
        if (Scene.Find<WinLoseWindow>() is not null) return "result window";
        if (Scene.Find<ResurectWindow>() is not null) return "revive window";
        if (Scene.Find<PerkChoice>() is not null) return "perk panel";
        return Scene.Find<enemy>() is null ? "no enemies" : "fight";
    }
}
