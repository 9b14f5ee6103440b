using System.Text.Json.Nodes;

namespace Zephyrun.Playtest;

/// <summary>The inventory and the merge window with 1000 items, each opened for the first time in its process.</summary>
static class InventoryBench
{
    const int Items = 1000, ScrollFrames = 180;

    public static JsonObject Measure()
    {
        using var stand = new Stand();
        var random = new RandomSource(0);
        var hoard = Enumerable.Range(0, Items).Select(_ => ItemString.Format(
            new Item(id: random.Pick(ItemCatalogue.Equipment).Id, level: random.Range(1, 10), grade: random.Range(1, 8))));
        var driver = HubDriver.Start((SavedKeys.Items, string.Concat(hoard)));
        stand.Settle(driver.World);
        driver.RunFrame = stand.RunFrame;
        driver.StepSeconds(1);

        var figures = new JsonObject();
        foreach (var (name, button) in new[] { ("inventory", "Inventory"), ("merge", "Merge") })
        {
            figures[$"{name}OpenMs"] = Open(stand, driver, button).Rounded();
            var frames = Scroll(stand, driver.StepSeconds(1));
            figures[$"{name}ScrollMs"] = frames.Median().Rounded();
            figures[$"{name}ScrollP99Ms"] = frames.Percentile(99).Rounded();
        }

        figures["itemsListed"] = driver.ItemList.Records.Count;
        return figures;
    }

    /// <summary>From letting go of the button until the window's first frame has been shown.</summary>
    static double Open(Stand stand, Driver driver, string button)
    {
        driver.Click(button);
        return stand.Latest.Whole;
    }

    /// <summary>Whole frames while the wheel turns a notch in every one.</summary>
    static List<double> Scroll(Stand stand, Driver driver)
    {
        var view = driver.ItemList.view;
        var point = HitTest.Reach(driver.ItemList.Icons.First().Icon.Get<Button>())!.Value;
        List<double> frames = [];
        while (frames.Count < ScrollFrames)
        {
            driver.Wheel(point, -1);
            frames.Add(stand.Latest.Whole);
        }

        return view.Distance > 0 ? frames : throw new InvalidOperationException("The list did not scroll.");
    }
}
