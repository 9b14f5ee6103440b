namespace Zephyrun.Playtest;

// The random things that the monkey does. Each takes a few frames at most.
public sealed partial class Monkey
{
    const int SecondFinger = 1;

    static readonly Key[] EveryKey = Enum.GetValues<Key>();
    static readonly Key[] MovingKeys = [Key.Left, Key.Right, Key.Space, Key.Z, Key.Down];
    static readonly int[] ClockJumpMinutes = [1, 7, 60, 24 * 60, 8 * 24 * 60, 400 * 24 * 60];

    /// <summary>Clicked as often as the other buttons, these would leave no time for a visit or a run.</summary>
    static readonly string[] WaysOut =
        ["Play", "Pause", "Leave", "Quit", "Restart run", "Wipe the save", DeveloperPanels.OpenerName];

    Vector2 AnyPoint => new Vector2(dice.Range(-0.02f, 1.02f), dice.Range(-0.02f, 1.02f)) * driver.World.ScreenSize;

    void Fidget()
    {
        var isFighting = Scene.Name == SceneNames.Stage && Time.Scale > 0;
        switch (dice.Value)
        {
            case < 0.0002f: QuitAndStartAgain(); break;
            case < 0.004f: JumpClock(); break;
            case < 0.01f: driver.World.ScreenSize = new Vector2(dice.Range(200, 3000), dice.Range(200, 1600)); break;
            case < 0.02f: PressTwoAtOnce(); break;
            case < 0.04f: driver.Press(dice.Pick(EveryKey)); break;
            case < 0.07f: driver.Wheel(AnyPoint, dice.Range(-8, 9)); break;
            case < 0.12f: driver.Drag(AnyPoint, AnyPoint, dice.Range(1, 12)); break;
            case < 0.2f: driver.Click(AnyPoint); break;
            case var roll when roll < (isFighting ? 0.23f : 0.8f): ClickAButton(); break;
            default: Steer(); break;
        }
    }

    void Steer()
    {
        var key = dice.Pick(MovingKeys);

        // With both arrows down one of them always wins, and the hero would end up at that wall.
        if (key is Key.Left or Key.Right) driver.Release(key == Key.Left ? Key.Right : Key.Left);
        driver.World.Input.SendKey(key, !Input.IsHeld(key));
        driver.Step(dice.Range(1, 16));
    }

    void ClickAButton()
    {
        if (Keeper.AimAtAButton(dice, WaysOut) is not { } point)
        {
            driver.Step(4);
            return;
        }

        for (var clicks = dice.Value < 0.8f ? 1 : dice.Range(2, 6); clicks > 0; clicks--) driver.Click(point);
    }

    /// <summary>Two fingers and a key that all arrive in one frame.</summary>
    void PressTwoAtOnce()
    {
        var (first, second) = (Keeper.AimAtAButton(dice, WaysOut) ?? AnyPoint, Keeper.AimAtAButton(dice, WaysOut) ?? AnyPoint);
        var (input, key) = (driver.World.Input, dice.Pick(EveryKey));
        input.SendTouch(SecondFinger, second, TouchPhase.Began);
        driver.PointerDown(first).Hold(key);
        input.SendTouch(SecondFinger, second, dice.Value < 0.8f ? TouchPhase.Ended : TouchPhase.Cancelled);
        driver.PointerUp(first).Release(key).Step();
    }

    void JumpClock()
    {
        var jump = TimeSpan.FromMinutes(dice.Pick(ClockJumpMinutes) * dice.Range(-0.6f, 1));
        driver.Clock.AdjustTime(driver.Clock.GetUtcNow() + jump);
    }
}
