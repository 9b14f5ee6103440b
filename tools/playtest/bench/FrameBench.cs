/*
 * Measures frames without a Stand, in two separate ways. Stress times the steps of an ordinary and
 * a heavier StressRoom and compares their medians. Allocation lets a Bot play a run and counts the
 * bytes that stepping and listing the drawing allocate.
 */
using System.Text.Json.Nodes;

namespace Zephyrun.Playtest;

/// <summary>What a frame costs without a window.</summary>
static class FrameBench
{
    const int Rounds = 10, FramesInARound = 120, HeavyLoad = 4;

    public static JsonObject Stress()
    {
        // The rooms settle in their constructors, before any frame is timed.
        var (room, heavyRoom) = (new StressRoom(load: 1), new StressRoom(HeavyLoad));
        List<double> times = [], heavyTimes = [];

        // In turns, so that both meet the same weather.
        for (var round = 0; round < Rounds; round++)
        {
            for (var frame = 0; frame < FramesInARound; frame++) times.Add(Watch.Time(room.Step));
            for (var frame = 0; frame < FramesInARound; frame++) heavyTimes.Add(Watch.Time(heavyRoom.Step));
        }

        // The heavy room holds four times the load, so medians of 2 ms and 8 ms give a growth of
        // 4, which is linear.
        return new JsonObject
        {
            ["frameMs"] = times.Median().Rounded(),
            ["frameP99Ms"] = times.Percentile(99).Rounded(),
            ["growth"] = (heavyTimes.Median() / times.Median()).Rounded(),
            ["stressObjects"] = room.Driver.World.ObjectCount,
            ["stressEnemies"] = new JsonArray(room.EnemyCount, heavyRoom.EnemyCount),
        };
    }

    /// <summary>The frames of a whole run in which enemies are about, with the making of their draw lists.</summary>
    public static JsonObject Allocation()
    {
        var driver = Rehearsal.Run(save: save => Outfits.Save(save, world: 1, Gear.Fit));
        var picture = new DrawList();
        List<double> kilobytes = [];
        driver.RunFrame = world =>
        {
            // Counts this thread's allocations alone; what other threads allocate is left out.
            var before = GC.GetAllocatedBytesForCurrentThread();
            world.Step();
            world.Draw(picture);
            var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            // Looks after the step, so a frame that removes the last enemy or stops time is not
            // counted.
            if (Scene.Find<enemy>() is not null && Time.Scale > 0) kilobytes.Add(bytes / 1024.0);
        };
        new Bot(driver, seed: 0) { IsUnhurt = true }.PlayRun();
        return new JsonObject { ["allocKb"] = kilobytes.Average().Rounded(), ["allocFrames"] = kilobytes.Count };
    }
}
