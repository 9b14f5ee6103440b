/*
 * Runs two frames of a Cabinet on one empty world: the first with three steps and an overlay, the
 * second with no steps after a tidy has been asked for. The second relies on the frame count that
 * the first leaves.
 */
using Zephyrun.Desktop;

namespace Zephyrun.Tests;

/// <summary>The frame that the game and the bench share.</summary>
[Collection(nameof(Screen))]
public class CabinetTests(Screen screen)
{
    [SkippableFact]
    public void AFrameStepsAsOftenAsDueFollowsTheWindowDrawsTheOverlayOnTopAndTidiesWhenAsked()
    {
        screen.Require();
        using var cabinet = new Cabinet(Assert.Fail, isHidden: true, parsesArt: false);
        var world = Driver.Empty(screenSize: new Vector2(640, 360)).World;
        var marker = Color.Hex(0xff0000);
        List<long> stepped = [];

        var times = cabinet.RunFrame(world, steps: 3, _ => stepped.Add(Time.Frame),
            list => list.Patch(null, Box.At(0, 0, 4, 4), Matrix3x2.Identity, marker));
        Assert.Equal([1, 2, 3], stepped);
        Assert.Equal(cabinet.Window.Size, world.ScreenSize);
        // The last command is drawn on top, so the overlay's patch must be there.
        Assert.Equal(marker, cabinet.Picture.Commands[^1].Ink.Tint);
        Assert.Equal(0, times.Tidy);

        Scene.Rebuilt();
        // Read before the frame, so that a collection of generation 1 or higher during it shows.
        var collections = GC.CollectionCount(1);
        Assert.True(cabinet.RunFrame(world, steps: 0).Tidy > 0);
        Assert.True(GC.CollectionCount(1) > collections);
        // The frame must have used up the request, or the next one would tidy again.
        Assert.False(world.TakeTidyRequest());
        Assert.Equal(3, Time.Frame);
    }
}
