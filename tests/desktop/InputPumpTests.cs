/*
 * Performs real mouse and key actions on a window and checks what Input reports in the frames
 * after them. Seen carries out the actions, then polls and steps six frames and joins their
 * entries into one line. The calls must stay in order, since the pointer's place and a held button
 * carry over from one to the next.
 */
using Zephyrun.Desktop;

namespace Zephyrun.Tests;

[Collection(nameof(Screen))]
public class InputPumpTests(Screen screen)
{
    [SkippableFact]
    public void NothingThatHappensBetweenTwoFramesIsLost()
    {
        screen.Require();
        using var window = new GameWindow();
        var world = Driver.Empty().World;
        var pump = new InputPump(world.Input);
        pump.Poll();
        var id = screen.Do($"search --sync --name {GameInfo.Title}");

        // All the actions are over before the first poll.
        string Seen(string actions)
        {
            // The pause gives the events time to reach the window before the first poll.
            screen.Do(actions + " sleep 0.2");
            var seen = new List<string>();
            for (var frame = 0; frame < 6; frame++)
            {
                pump.Poll();
                world.Step();
                seen.AddRange(Input.Touches.Select(touch => $"{touch.Phase}@{touch.Position.X}"));
                seen.AddRange(Enum.GetValues<Key>().Where(Input.WasPressed).Select(key => $"+{key}"));
                seen.AddRange(Enum.GetValues<Key>().Where(Input.WasReleased).Select(key => $"-{key}"));
                if (Input.Wheel != 0) seen.Add($"wheel{Input.Wheel}");
            }
            // Merges equal neighbours, since a held touch reports itself in frame after frame:
            // Began, Held, Held becomes Began, Held.
            return string.Join(' ', seen.Where((entry, i) => i == 0 || entry != seen[i - 1]));
        }

        // Button 3 is the right one: it must start no touch, while the move still sets the hover
        // position.
        Assert.Equal("", Seen($"mousemove --window {id} 100 200 click 3"));
        Assert.Equal(new Vector2(100, 200), Input.Hover);
        Assert.Equal("Began@100 Ended@100", Seen("click 1"));
        Assert.Equal("Began@100 Ended@100", Seen("click 1"));
        Assert.Equal("Began@100 Held@100", Seen("mousedown 1"));
        Assert.Equal("Held@300", Seen($"mousemove --window {id} 300 200"));
        Assert.Equal("Ended@300", Seen("mouseup 1"));
        // X reports a turn of the wheel as a button, and 4 is upwards.
        Assert.Equal("wheel1", Seen("click 4"));
        Assert.Equal("+Space -Space +Space -Space", Seen("key space key space"));
        // The key stays down through all six frames and must still count as pressed once.
        Assert.Equal("+Left", Seen("keydown Left"));
        Assert.Equal("-Left", Seen("keyup Left"));
        Assert.Equal("+Escape -Escape", Seen("key Escape"));
        Assert.Equal("Began@300 Ended@300 +Escape -Escape", Seen("click 1 key Escape"));
        Assert.False(window.IsCloseRequested);
    }
}
