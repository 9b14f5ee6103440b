/*
 * Checks which element gets a press, a drag, the wheel or a key, and when a click counts. Most
 * buttons come from AddButton, which writes the button's name into "clicks", so a test acts
 * through the driver or the input and then compares that list. Input sent directly takes effect
 * only with the next Driver.Step, while the driver's own gestures bring their frames with them.
 */
namespace Zephyrun.Tests;

public sealed class PointerTests : UiBench
{
    readonly List<string> clicks = [];

    [Fact]
    public void OnlyTheTopmostTargetTakesAClickEvenWhenItIsDisabled()
    {
        AddButton(Root, "under");
        var over = AddButton(Root, "over");
        ClickAt(0, 0);
        // The disabled button logs nothing, yet it still keeps the click from "under".
        over.Interactable = false;
        ClickAt(0, 0);
        over.Object.Active = false;
        // "under" has just come beneath the resting pointer and takes no press until it has
        // settled. Without this wait the third click would be lost.
        Driver.Step(SettlingFrames);
        ClickAt(0, 0);
        // An empty modal group is enough to swallow the fourth click, and clicking by name has to
        // throw when the button is covered.
        Root.Group().Modal();
        ClickAt(0, 0);

        Assert.Equal(["over", "under"], clicks);
        Assert.Throws<InvalidOperationException>(() => Driver.Click("under"));
    }

    [Fact]
    public void AClickMustBeginAndEndOnTheButtonAsItIsScaledAndTurned()
    {
        var button = AddButton(Root, "turned").Object;
        (button.Scale, button.LocalAngle) = (new Vector2(2), 90);
        Drag(new(0, 0), new(400, 0));
        Drag(new(400, 0), new(0, 0));
        ClickAt(140, 0);
        Assert.Empty(clicks);

        ClickAt(0, 280);
        Assert.Single(clicks);
    }

    [Fact]
    public void TwoFingersInOneFrameCloseAWindowOnce()
    {
        var button = AddButton(Root, "close");
        // Destruction waits for the end of the frame, so the second finger is lifted while the
        // button still exists. It must not click again.
        button.Clicked += button.Object.Destroy;
        foreach (var phase in new[] { TouchPhase.Began, TouchPhase.Ended })
        {
            // Both touches are sent before the one step, which puts them into the same frame.
            for (var finger = 0; finger < 2; finger++) Driver.World.Input.SendTouch(finger, Canvas.ToScreen(default), phase);
            Driver.Step();
        }

        Assert.Single(clicks);
    }

    [Fact]
    public void EscapeClosesOneWindowAtATime()
    {
        var window = new Template("Window", root => root.Window("Title", 800, 600, root.Destroy));
        var (lower, upper) = (CanvasUI.Open(window), CanvasUI.Open(window));
        // A single press must stop at the upper window and not go on to the one that this
        // uncovers.
        Driver.Press(Key.Escape);
        Assert.Equal((true, false), (lower.Exists(), upper.Exists()));

        Driver.Press(Key.Escape);
        Assert.False(lower.Exists());
    }

    /// <summary>A question over a panel, both of which Esc answers; the question's button is clicked away.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void EscapeWorksAtOnceAfterAClickClosedTheWindowAbove(bool hasMouse)
    {
        Driver.Click(PlaceQuestionOverPanel());
        // Without a hover point the input is that of a touch screen, where no pointer rests on
        // anything after the click.
        if (!hasMouse) Driver.World.Input.Hover = null;
        Driver.Press(Key.Escape);

        Assert.Equal(["stay", "resume"], clicks);
    }

    /// <summary>
    /// The same question over the same panel, on a machine so slow that a click and a key may fall between two frames.
    /// The mouse comes down on "stay" (v) and goes up (^), Esc is pressed and let go (E), and a frame passes (|).
    /// </summary>
    [Theory]
    [InlineData("v^E", "stay resume")]
    [InlineData("v|^E", "stay resume")]
    [InlineData("v^|E", "stay resume")]
    [InlineData("v|E|^", "stay")]
    [InlineData("vE^", "stay")]
    [InlineData("E|v^", "stay")]
    public void KeysAndClicksBetweenTwoFramesActInTheOrderInWhichTheyCame(string events, string clicked)
    {
        // In "v^E" the click closes the question first, so Esc reaches "resume". In "vE^" Esc
        // answers the question while the mouse is down, so the release finds its button gone and
        // logs nothing.
        var input = Driver.World.Input;
        var point = PlaceQuestionOverPanel();
        input.Hover = point;
        foreach (var step in events)
        {
            switch (step)
            {
                case 'v': input.SendTouch(0, point, TouchPhase.Began); break;
                case '^': input.SendTouch(0, point, TouchPhase.Ended); break;
                case '|': Driver.Step(); break;
                default:
                    input.SendKey(Key.Escape, true);
                    input.SendKey(Key.Escape, false);
                    break;
            }
        }

        // Some strings end without a frame, so these steps are what handles their last events.
        Driver.Step(4);
        Assert.Equal(clicked, string.Join(' ', clicks));
    }

    [Fact]
    public void TheStickFollowsItsFingerBeyondItsEdgeAndSpringsBack()
    {
        var stick = Root.Group().Sized(200).Add(new Joystick { Reach = 100 });
        Driver.PointerDown(Canvas.ToScreen(new(-50, 10)));
        Assert.Equal(-0.5f, stick.Horizontal, 0.001f);
        // The finger is 10 above the middle, yet the vertical axis reads exactly 0, so a slight
        // slant does not count. Sideways, 50 of a reach of 100 gives 0.5.
        Assert.Equal(0, stick.Vertical);

        Driver.PointerMove(Canvas.ToScreen(new(0, -500)));
        Assert.Equal(-1, stick.Vertical, 0.001f);

        // The place of release does not matter; both axes go back to exactly 0.
        Driver.PointerUp(default);
        Assert.Equal((0, 0), (stick.Horizontal, stick.Vertical));
    }

    [Fact]
    public void DraggingAListScrollsItInsteadOfClickingAndItGlidesOn()
    {
        var list = LongList();
        Drag(new(0, -100), new(0, 100));
        // The list follows the finger for its 200 units and little more. The rest of the way is
        // the glide, which goes on after the release.
        Assert.InRange(list.Distance, 200, 230);

        Driver.Step(120);
        Assert.InRange(list.Distance, 260, 600);
        Assert.Empty(clicks);
    }

    [Fact]
    public void TheWheelAndTheThumbScrollAsFarAsTheEnds()
    {
        var list = LongList();
        Driver.Wheel(Canvas.ToScreen(default), 3).Step(60);
        // At the top, turning the wheel upwards must not move the list past its start.
        Assert.Equal(0, list.Distance);

        Driver.Wheel(Canvas.ToScreen(default), -2).Step(60);
        Assert.Equal(340, list.Distance, 2f);

        // The thumb is pulled 500 down in a view 400 high, so the progress has to stop at 1.
        Drag(list.Thumb!.Position, list.Thumb.Position - new Vector2(0, 500));
        Assert.Equal(1, list.Progress);
    }

    [Fact]
    public void WhatIsScrolledOutOfSightIsNeitherDrawnNorClicked()
    {
        var list = LongList();
        list.ScrollTo(list.Content.Object.Children[700]);
        Assert.InRange(Drawn(DrawKind.Text).Length, 3, 7);

        ClickAt(0, 0);
        // The view ends at -200, so this point lies just outside it, where a row of the list would
        // be if it were not cut off.
        ClickAt(0, -224);
        Assert.Equal(["700"], clicks);
        Assert.False(Driver.CanClick("0"));
    }

    /// <summary>A panel with "resume" and a question over it with "stay", both clicked by Esc; gives where "stay" is.</summary>
    Vector2 PlaceQuestionOverPanel()
    {
        var panel = Root.Group("Panel").Fill();
        panel.Modal();
        AddButton(panel, "resume").On(Key.Escape).At(0, -300);
        var question = Root.Group("Question").Fill();
        question.Modal();
        // AddButton has already attached the logging handler, so "stay" is noted before the
        // question is destroyed.
        AddButton(question, "stay").On(Key.Escape).Clicked += question.Destroy;
        // Without this frame the buttons would have no laid-out place for Reach to find.
        Driver.Step();
        return HitTest.Reach(Driver.FindButton("stay")!)!.Value;
    }

    Button AddButton(INode parent, string name) => parent.Button(name, Tone.Green, () => clicks.Add(name));

    ScrollView LongList()
    {
        var list = Root.ScrollList(Axes.Vertical).Sized(400);
        for (var i = 0; i < 1000; i++) AddButton(list.Content, $"{i}");
        Driver.Step();
        return list;
    }
}
