/*
 * Checks the guards against hasty clicks: a button that changes under a resting pointer takes no
 * click until it has settled, and a payment button refuses a quick second click. Arrange builds
 * one of five ways in which a click on "first" brings up "second", steps a frame and gives the
 * point to click. The buttons write their names into "clicks", which the tests compare with the
 * clicks that should have counted.
 */
namespace Zephyrun.Tests;

public sealed class PressGuardTests : UiBench
{
    /// <summary>The frames between the two clicks of a slow double click, each of which takes two frames.</summary>
    static readonly int DoubleClickGap = (int)(Button.DoubleClickSeconds * Time.FramesPerSecond) - 4;

    readonly List<string> clicks = [];

    /// <summary>The ways in which a click on "first" puts "second" where the pointer rests.</summary>
    public static TheoryData<string> Changes => ["appears", "reorders", "refills", "opens", "uncovers"];

    [Theory, MemberData(nameof(Changes))]
    public void TheSecondClickOfADoubleClickIsLostAndALaterOneLands(string change)
    {
        var point = Arrange(change);
        // The second click falls within the time of a double click, so it hits "second" while that
        // is still settling and is lost. It must not reach anything else either.
        Driver.Click(point).Step(DoubleClickGap).Click(point);
        Assert.Equal(["first"], clicks);
        Assert.True(Driver.FindButton("second")!.IsSettling);

        // The pointer has not moved, so waiting alone must make the button ready.
        Driver.Step(SettlingFrames).Click(point);
        Assert.Equal(["first", "second"], clicks);
    }

    /// <summary>
    /// The limit for payments lies between 0.45 and 0.55 seconds and holds for mouse and key alike.
    /// Other buttons take both clicks even with no pause.
    /// </summary>
    [Theory]
    [InlineData(true, false, 0, 1)]
    [InlineData(true, false, 0.45f, 1)]
    [InlineData(true, true, 0.45f, 1)]
    [InlineData(true, false, 0.55f, 2)]
    [InlineData(true, true, 0.55f, 2)]
    [InlineData(false, false, 0, 2)]
    [InlineData(false, true, 0, 2)]
    public void ADoubleClickPaysOnce(bool pays, bool byKey, float secondsBetween, int clicksTaken)
    {
        var button = AddButton(Root, "till").On(Key.Enter);
        button.IsPayment = pays;
        Driver.Step();
        var point = HitTest.Reach(button)!.Value;

        Click();
        Driver.StepSeconds(secondsBetween);
        Click();
        Assert.Equal(clicksTaken, clicks.Count);

        void Click()
        {
            if (byKey) Driver.Press(Key.Enter);
            else Driver.Click(point);
        }
    }

    [Fact]
    public void APointerThatMovesToWhatHasJustAppearedClicksItAtOnce()
    {
        var point = Arrange("opens");
        Driver.Click(point);
        var elsewhere = HitTest.Reach(Driver.FindButton("other")!)!.Value;
        // "other" has appeared in the same window, but the pointer has to move to it, so neither
        // click is held back.
        Driver.Click(elsewhere).Click(elsewhere);
        Assert.Equal(["first", "other", "other"], clicks);
    }

    [Fact]
    public void AListScrolledUnderTheRestingPointerCanStillBeDraggedAtOnce()
    {
        var list = Root.ScrollList(Axes.Vertical).Sized(400);
        for (var i = 0; i < 20; i++) AddButton(list.Content, $"{i}");
        Driver.Wheel(Canvas.ToScreen(default), -1);
        // Waits for the moment at which scrolling has brought a settling button under the pointer,
        // since the drag has to begin on just such a one.
        Driver.RunUntil(() => HitTest.At(default) is Button { IsSettling: true }, maxFrames: 20);

        var before = list.Distance;
        Drag(new(0, 0), new(0, 150), frames: 4);
        // Settling blocks clicks but not drags: most of the 150 units must reach the list.
        Assert.True(list.Distance > before + 100);
        Assert.Empty(clicks);
    }

    /// <summary>Builds the change and returns the screen point of "first".</summary>
    Vector2 Arrange(string change)
    {
        switch (change)
        {
            case "appears":
                var first = AddButton(Root, "first");
                first.Clicked += () =>
                {
                    // The old button stays until the end of the frame, so for a moment both stand
                    // in the same place.
                    first.Object.Destroy();
                    AddButton(Root, "second");
                };
                break;
            case "reorders":
                var column = Root.Column();
                // Becoming the last child moves "first" down the column, and "second" slides up to
                // where the pointer rests.
                AddButton(column, "first").Clicked += () => Driver.FindButton("first")!.Object.BringToFront();
                AddButton(column, "second");
                break;
            case "refills":
                var view = Root.Scroll(Axes.Vertical).Sized(400);
                var grid = view.Content.Object.Add(new CellGrid { View = view, Columns = 1, Pitch = 120 });
                // Both names are plain, so the grid may show "second" in the very widget that was
                // clicked. The guard must notice a change of content and not just a new object.
                grid.Show(new NamedCells(["first"], name =>
                {
                    clicks.Add(name);
                    grid.Show(new NamedCells(["second"], clicks.Add));
                }));
                break;
            case "opens":
                AddButton(Root, "first").Clicked += () => CanvasUI.Open(new Template("Window", root =>
                {
                    var frame = root.Window(null, 900, 700);
                    AddButton(frame, "second");
                    AddButton(frame, "other").At(0, -200);
                }));
                break;
            default:
                // "second" is there from the start but lies under a modal window, and closing that
                // window uncovers it.
                AddButton(Root, "second");
                var window = Root.Group("Window").Fill();
                window.Modal();
                AddButton(window, "first").Clicked += window.Destroy;
                break;
        }

        Driver.Step();
        return HitTest.Reach(Driver.FindButton("first")!)!.Value;
    }

    Button AddButton(INode parent, string name) => parent.Button(name, Tone.Green, () => clicks.Add(name));
}
