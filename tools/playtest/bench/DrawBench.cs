/*
 * Measures drawing through one Stand, which all the parts share. Measure first takes frame rates
 * for a fight from each world, for the hub and for a StressRoom. Compare then draws the stress
 * room's world without stepping it, in turns with BareDrawing, so that both times are for the same
 * picture.
 */
using System.Text.Json.Nodes;

namespace Zephyrun.Playtest;

/// <summary>What drawing costs, in a window of 1280x720.</summary>
static class DrawBench
{
    const int Frames = 150;

    public static JsonObject Measure()
    {
        using var stand = new Stand();
        var decks = new JsonObject();
        for (var world = 1; world <= RoomFiles.WorldCount; world++)
        {
            var plan = RoomFiles.Plan(world);
            // The index counts from zero, so world 1 takes the sixth fight and world 2 the eighth.
            var (layout, cast) = plan.Fights.ElementAt(3 + 2 * world);
            var fight = Rehearsal.Room(layout.Name, world, string.Join(' ', cast.Names)).StepSeconds(2);
            decks[plan.Deck.Name] = FramesASecond(stand, fight, () => fight.Step());
        }

        var hub = HubDriver.Start();
        var hubRate = FramesASecond(stand, hub, () => hub.Step());
        var room = new StressRoom(load: 1);
        var figures = new JsonObject { ["fps"] = FramesASecond(stand, room.Driver, room.Step) };
        (figures["deckFps"], figures["hubFps"]) = (decks, hubRate);
        Compare(stand, room.Driver.World, figures);
        return figures;
    }

    /// <summary>How many frames fit into a second, by the median of whole frames: rules, drawing and showing.</summary>
    static double FramesASecond(Stand stand, Driver driver, Action step)
    {
        stand.Settle(driver.World);
        driver.RunFrame = stand.RunFrame;
        // The median is in milliseconds: 8 ms a frame gives 125 frames a second.
        return Math.Round(1000 / Enumerable.Range(0, Frames).Select(_ => Watch.Time(step)).ToList().Median());
    }

    static void Compare(Stand stand, World world, JsonObject figures)
    {
        stand.Settle(world);
        var inks = new Dictionary<Sprite, Box>();
        // Keeps each sprite's ink after its first lookup, so only the first bare drawings pay for
        // it and the median hardly sees that.
        using var bare = new BareDrawing(
            stand.Picture, sprite => inks.TryGetValue(sprite, out var ink) ? ink : inks[sprite] = stand.InkOf(sprite));
        List<double> ours = [], theirs = [];
        for (var frame = 0; frame < Frames; frame++)
        {
            // The world has settled already, so this normally draws one frame, with no step of the
            // rules.
            ours.Add(Watch.Time(() => stand.Settle(world)));
            theirs.Add(Watch.Time(bare.Draw));
        }

        figures["drawRatio"] = (ours.Median() / theirs.Median()).Rounded();
        figures["drawMs"] = ours.Median().Rounded();
        figures["bareDrawMs"] = theirs.Median().Rounded();
        figures["drawnSprites"] = bare.Count;
    }
}
