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
        var session = HubSession.Start((SavedKeys.Items, string.Concat(hoard)));
        stand.Settle(session.World);
        session.RunFrame = stand.RunFrame;
        session.StepSeconds(1);

        var figures = new JsonObject();
        foreach (var (name, button) in new[] { ("inventory", "Inventory"), ("merge", "Merge") })
        {
            figures[$"{name}OpenMs"] = Open(stand, session, button).Rounded();
            var frames = Scroll(stand, session.StepSeconds(1));
            figures[$"{name}ScrollMs"] = frames.Median().Rounded();
            figures[$"{name}ScrollP99Ms"] = frames.Percentile(99).Rounded();
        }

        figures["itemsListed"] = session.ItemList.Records.Count;
        return figures;
    }

    /// <summary>From letting go of the button until the window's first frame has been shown.</summary>
    static double Open(Stand stand, Session session, string button)
    {
        session.Click(button);
        return stand.Latest.Whole;
    }

    /// <summary>Whole frames while the wheel turns a notch in every one.</summary>
    static List<double> Scroll(Stand stand, Session session)
    {
        var view = session.ItemList.view;
        var point = HitTest.Reach(session.ItemList.Icons.First().Icon.Get<Button>())!.Value;
        List<double> frames = [];
        while (frames.Count < ScrollFrames)
        {
            session.Wheel(point, -1);
            frames.Add(stand.Latest.Whole);
        }

        return view.Distance > 0 ? frames : throw new InvalidOperationException("The list did not scroll.");
    }
}
