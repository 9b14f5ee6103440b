/*
 * Plays the tutorial by clicking where the hand is, and checks the step kept in the save and
 * whether Play is locked. The first test walks the whole chain from the hub, with or without
 * restarts. The others open the inventory at a chosen step and try other courses: everything
 * recycled, nothing owned, a refused upgrade, a long list. A last one checks where the glove lies
 * on the item.
 */
namespace Zephyrun.Tests;

public class TutorialTests : InventoryTest
{
    static TutorialStep Saved => (TutorialStep)Prefs.GetInt("tutorial");

    /// <summary>The player clicks what the hand points at. A raised account level stands in for the runs between.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void FollowingTheHandLeadsFromTheFirstLessonToTheEnd(bool restartsAtEachStep)
    {
        var driver = HubDriver.Start(("tutorial", TutorialStep.LearnTalent), ("gold", 3000));

        Follow(TutorialStep.LearnTalent, then: TutorialStep.ShopChest);
        Assert.True(driver.Click("Close").Step().CanClick("Play"));

        ReachLevel(4);
        Follow(TutorialStep.ShopChest, then: TutorialStep.EquipItem);
        driver.RunUntil(() => Scene.Get<RewardChest>().isAnimationFinish);
        driver.Click("Continue");

        if (restartsAtEachStep) driver = driver.Restart().AwaitHub().Click("Inventory");
        // This lesson starts inside the inventory, which was reopened just above if the game
        // restarted; a restart in Follow would lead back to the hub.
        Follow(TutorialStep.EquipItem, then: TutorialStep.SchemeGift, mayRestart: false);
        Assert.True(driver.Click("Close").Step().CanClick("Play"));

        ReachLevel(6);
        // The save must have moved on from SchemeGift to UpgradeItem without the hand, or Follow
        // fails at its first assertion.
        Follow(TutorialStep.UpgradeItem, then: TutorialStep.Done);
        Assert.True(driver.Click("Close").Click("Close").Step().CanClick("Play"));
        Assert.Equal(("1.2.2.0;", 2), (Prefs.GetString("slot1"), Prefs.GetInt("scheme1")));
        Assert.Null(Hand());

        void ReachLevel(int level)
        {
            // Saved before the hub loads again, so that the new hub starts with the raised level.
            // A restart returns another driver, which is why the shared variable is assigned.
            Prefs.SetInt("accountLevel", level);
            driver = restartsAtEachStep ? driver.Restart().AwaitHub() : driver.ReloadHub();
        }

        void Follow(TutorialStep step, TutorialStep then, bool mayRestart = true)
        {
            if (restartsAtEachStep && mayRestart) driver = driver.Restart().AwaitHub();
            Assert.Equal(step, Saved);
            Assert.False(driver.Step().CanClick("Play"));
            // The hand is looked up anew before each click because it moves with the lesson. The
            // limit of five makes a hand that leads nowhere fail at the next assertion and not
            // loop for ever.
            for (var clicks = 0; Saved == step && clicks < 5; clicks++) driver.Click(Canvas.ToScreen(Hand()!.Position)).Step(2);
            Assert.Equal(then, Saved);
        }
    }

    [Theory]
    [InlineData(TutorialStep.EquipItem)]
    [InlineData(TutorialStep.UpgradeItem)]
    public void RecyclingEverythingEndsTheLesson(TutorialStep step)
    {
        // Grades 1 and 2 leave no item behind when recycled. While the worn one remains the lesson
        // goes on; with both gone the step must advance by one.
        var driver = Open("3.1.1.0;", worn: "1.1.2.0;", ("tutorial", (int)step));
        driver.ClickItem(3, grade: 1).Click("Recycle").Click("Recycle").Click("Close");
        Assert.Equal(step, Saved);

        driver.ClickSlot(1).Click("Recycle").Click("Recycle").Click("Close").Step();
        Assert.Equal(step + 1, Saved);
        Assert.True(driver.CanClick("Play"));
    }

    [Fact]
    public void AnUpgradeLessonThatBeginsWithoutEquipmentEndsOnOpeningTheInventory()
    {
        var driver = Open("", "", ("tutorial", (int)TutorialStep.UpgradeItem)).Click("Close").Step();
        Assert.Equal(TutorialStep.Done, Saved);
        Assert.True(driver.CanClick("Play"));
        Assert.Null(Hand());
    }

    [Fact]
    public void ARefusedUpgradeEndsTheLessonToo()
    {
        // Open is given no gold, so the click buys nothing and the item stays at level 1, but the
        // lesson must still end and unlock Play.
        Open("3.1.1.0;", "", ("tutorial", (int)TutorialStep.UpgradeItem)).ClickItem(3, grade: 1).Click("Upgrade");
        Assert.Equal((TutorialStep.Done, false, "3.1.1.0;"), (Saved, MainHub.Current.isPlayLocked, Stored));
    }

    [Fact]
    public void TheHandFindsTheBestWeaponFarDownTheListAndReturnsToIt()
    {
        var others = string.Concat(Enumerable.Repeat("2.1.3.0;", 80));
        // Both weapons have grade 1, so level 9 makes 101 the better one; the 80 items of higher
        // grade belong to another slot and must not attract the hand.
        var driver = Open($"{others}1.1.1.0;101.9.1.0;", "", ("tutorial", (int)TutorialStep.EquipItem));
        for (var visit = 0; visit < 2; visit++)
        {
            driver.Step().Click(Canvas.ToScreen(Hand()!.Position));
            Assert.Equal(101, Details.item.id);
            driver.Click("Close");
        }
    }

    [Theory]
    [InlineData(TutorialStep.EquipItem)]
    [InlineData(TutorialStep.UpgradeItem)]
    public void TheHandTouchesTheItemAndLeavesItsLevelToBeRead(TutorialStep step)
    {
        var driver = Open("1.1.1.0;2.1.3.0;", worn: "1.1.2.0;", ("tutorial", (int)step)).Step(2);
        var hand = Hand()!;
        var item = hand.Parent!.InChildren<Item>()!;

        Assert.False(Glove(hand).Overlaps(item.bottomText.Get<Rect>().Bounds));
        driver.Click(Canvas.ToScreen(hand.Position));
        Assert.Equal((item.id, item.grade), (Details.item.id, Details.item.grade));
    }

    /// <summary>The glove fills the hand's frame from the fingertip to the frame's far corner; the ripple stays out.</summary>
    static Box Glove(SceneObject hand)
    {
        var (frame, tip) = (hand.InChildren<Skeleton>()!.Bounds, hand.Position);
        return new Box(tip, tip).Including(new Vector2(Far(frame.Min.X, frame.Max.X, tip.X), Far(frame.Min.Y, frame.Max.Y, tip.Y)));

        // Takes the end farther from the tip: between 0 and 10, a tip at 2 gives 10, a tip at 9
        // gives 0, and a tie at 5 gives high.
        static float Far(float low, float high, float from) => from - low > high - from ? low : high;
    }

    /// <summary>The hand in the topmost window that has one.</summary>
    static SceneObject? Hand() => CanvasUI.Root.Tree().LastOrDefault(thing => thing.Name == $"{HubArt.Hand.Name}(Clone)");
}
