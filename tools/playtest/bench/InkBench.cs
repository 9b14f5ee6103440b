using System.Text.Json.Nodes;
using Zephyrun.Desktop;

namespace Zephyrun.Playtest;

/// <summary>
/// Whether every frame shows all its characters and pictures: from the start of a process through a new player's first
/// run, into the hub and the first opening of each of its windows. Once on a quiet machine, and once while every core is
/// kept busy.
/// </summary>
static class InkBench
{
    /// <summary>Long enough for a window to ease in.</summary>
    const int Moment = 30;

    /// <summary>The hub's windows, and the windows inside them, by the buttons that open them.</summary>
    static readonly string[][] Windows =
    [
        ["Worlds"], ["AddEnergy"], ["MilestoneChest"], ["Quests"], ["Shop"], ["AddGems"], ["Talents", "Talent1"],
        ["Inventory", "Slot1"], ["Inventory", "Merge", "Rules"], ["Shop", "BuyEpicChest"],
    ];

    static readonly string[] Closers = ["Skip", "Collect", "Continue", "Close"];

    public static JsonObject Quiet() => Measure("ink");

    public static JsonObject Busy()
    {
        using var load = new CoreLoad();
        return Measure("busyInk");
    }

    static JsonObject Measure(string name)
    {
        using var stand = new Stand();
        Driver.DefaultAssetProgress = stand.Readiness;
        List<(double Ms, FrameInk Ink, string Where)> frames = [];
        void Record(World world)
        {
            stand.RunFrame(world);
            var window = Scene.Find<CanvasUI>()?.Object.Children.LastOrDefault()?.Name;
            frames.Add((stand.Latest.Work, stand.Ink, window is null ? Scene.Name : $"{Scene.Name}, {window}"));
        }

        var driver = Driver.StartGame();
        driver.RunFrame = Record;
        // The stand draws as fast as it can, while the loading bar waits for pictures painted in real time.
        driver.RunUntil(() => Scene.Find<test>() is not null, maxFrames: 60 * Time.FramesPerSecond, what: "the first run has started");
        var run = new Bot(driver, seed: 0).PlayRun();
        if (run.IsFault) throw new InvalidOperationException($"The first run did not end in the hub ({run.Outcome.Word()}): {run.Why}");
        new Steward(driver).Spend();

        var hub = HubDriver.Start(
            (SavedKeys.AccountLevel, 5), (SavedKeys.CurrentWorld, 2), (SavedKeys.Stage, 12), (SavedKeys.WorldReward, 8),
            (SavedKeys.Gold, 12400), (SavedKeys.Gem, 860), (SavedKeys.Talent, 2), (SavedKeys.KeyEpic, 2),
            (SavedKeys.Slot(EquipSlot.Weapon), "100.5.2.0;"), (SavedKeys.Items, "1.3.2.0;2.1.1.0;"));
        hub.RunFrame = Record;
        var opened = new JsonArray();
        foreach (var buttons in Windows) opened.Add(Open(hub, buttons));

        var lacking = frames.Where(frame => !frame.Ink.IsWhole).ToList();
        var worst = frames.MaxBy(frame => frame.Ms);
        return new JsonObject
        {
            [$"{name}Frames"] = frames.Count,
            [$"{name}LackingFrames"] = lacking.Count,
            [$"{name}Lacking"] = new JsonArray([.. lacking.Take(5).Select(frame => (JsonNode)$"{frame.Where}: {frame.Ink}")]),
            [$"{name}WorstFrameMs"] = worst.Ms.Rounded(),
            [$"{name}WorstFrame"] = worst.Where,
            [$"{name}WaitingFrames"] = frames.Count(frame => frame.Ink.WaitedMs > 0),
            [$"{name}LongestWaits"] = new JsonArray([.. frames.OrderByDescending(frame => frame.Ink.WaitedMs).Take(5)
                .Select(frame => (JsonNode)$"{frame.Ink.WaitedMs:0.0} ms: {frame.Where}")]),
            [$"{name}Windows"] = opened,
        };
    }

    /// <summary>Clicks through to a window and closes all that opened: what it reached, and where it stopped.</summary>
    static string Open(Driver driver, string[] buttons)
    {
        var reached = buttons.TakeWhile(button => driver.TryClick(button) && driver.Step(Moment) is not null).ToList();
        for (var closing = 0; closing < 8 && Closers.Any(driver.TryClick); closing++) driver.Step(Moment);
        var path = string.Join(" / ", reached);
        return reached.Count == buttons.Length ? path : $"{path} (no {buttons[reached.Count]})";
    }
}
