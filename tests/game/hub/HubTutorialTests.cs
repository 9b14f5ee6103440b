/*
 * Starts the hub at a saved tutorial step and checks where the pointing hand lies, what is locked
 * and which step is saved next. The hand's target is found by a hit test at its position, so a
 * hand that misses its button fails even if it was meant for it. Account level and gold decide
 * whether a lesson begins, which is why most tests save 3000 gold.
 */
namespace Zephyrun.Tests;

public class HubTutorialTests : HubTest
{
    /// <summary>
    /// The rows sit on each side of a lesson's level: the shop's waits at 3 and points at 4, and
    /// the gift of schemes waits at 5 and is given at 6. A step past Done counts as done.
    /// </summary>
    [Theory]
    [InlineData(TutorialStep.LearnTalent, 1, TutorialStep.LearnTalent, "Talents", false)]
    [InlineData(TutorialStep.ShopChest, 3, TutorialStep.ShopChest, null, false)]
    [InlineData(TutorialStep.ShopChest, 4, TutorialStep.ShopChest, "Shop", false)]
    [InlineData(TutorialStep.EquipItem, 9, TutorialStep.EquipItem, null, true)]
    [InlineData(TutorialStep.SchemeGift, 5, TutorialStep.SchemeGift, null, true)]
    [InlineData(TutorialStep.SchemeGift, 6, TutorialStep.UpgradeItem, "Inventory", true)]
    [InlineData(TutorialStep.UpgradeItem, 6, TutorialStep.UpgradeItem, "Inventory", true)]
    [InlineData(TutorialStep.Done + 3, 9, TutorialStep.Done + 3, null, true)]
    public void ALessonPointsAtItsButtonAndLocksPlay(
        TutorialStep step, int level, TutorialStep after, string? button, bool hasInventory)
    {
        var driver = Rested((SavedKeys.Tutorial, step), (SavedKeys.AccountLevel, level), (SavedKeys.Gold, 3000));

        Assert.Equal((int)after, Saved(SavedKeys.Tutorial));
        // Only the gift at level 6 moves the step during the start, and it brings three weapon
        // schemes.
        Assert.Equal(after == step ? 0 : 3, Saved(SavedKeys.Scheme(EquipSlot.Weapon)));
        Assert.Equal(button, Hub.tutorialHandDummy is { } hand ? HitTest.At(hand.Position)!.Object.Name : null);
        // Play is open exactly when no lesson points at a button.
        Assert.Equal((button is null, hasInventory), (driver.CanClick("Play"), driver.CanClick("Inventory")));
    }

    [Fact]
    public void TheHandStaysOnItsButtonWhenTheScreenChangesShape()
    {
        var driver = Rested((SavedKeys.Tutorial, TutorialStep.LearnTalent), (SavedKeys.Gold, 3000));

        driver.World.ScreenSize = new Vector2(800, 1000);
        driver.Step(2);

        Assert.Equal("Talents", HitTest.At(Hub.tutorialHandDummy!.Position)?.Object.Name);
    }

    [Fact]
    public void TheTalentLessonHoldsItsWindowOpenUntilTheFirstIsLearned()
    {
        var driver = Rested((SavedKeys.Tutorial, TutorialStep.LearnTalent), (SavedKeys.Gold, 3000));

        // Close must do nothing here, or Talent1 could not be clicked next. Talent3 then takes the
        // player off the lesson and brings the hand back.
        driver.Click("Talents").Click("Close").Click("Talent1").Click("Talent3");
        Assert.Equal("Talent1", HitTest.At(Assert.Single(Hands()).Position)!.Object.Name);

        driver.Click("Talent1").Click("Learn").Click("Close").Step();
        Assert.Equal((int)TutorialStep.ShopChest, Saved(SavedKeys.Tutorial));
        Assert.Empty(Hands());
        // The shop's lesson waits for level 4, so nothing is locked in between.
        Assert.True(driver.CanClick("Play"));
        Assert.Null(driver.Click("Shop").FindButton("BuyEpicChest"));
    }

    [Theory]
    [InlineData("Talent3", true)]
    [InlineData("Talent2", true)]
    [InlineData("BigTalent1", false)]
    public void DuringTheTalentLessonOnlyAnotherThanAFirstTalentBringsTheHandBack(string slot, bool isHandBack)
    {
        var driver = Rested((SavedKeys.Tutorial, TutorialStep.LearnTalent), (SavedKeys.Gold, 3000));

        driver.Click("Talents").Click("Talent1").Click(slot);

        // BigTalent1 leaves no hand at all, so the expected list is empty.
        Assert.Equal(isHandBack ? ["Talent1"] : [], Hands().Select(hand => HitTest.At(hand.Position)!.Object.Name));
    }

    [Fact]
    public void ScrollingTheTalentTrackClosesItsPopupAndBringsTheLessonsHandBack()
    {
        var driver = Rested((SavedKeys.Tutorial, TutorialStep.LearnTalent), (SavedKeys.Gold, 3000));
        driver.Click("Talents").Click("Talent1");

        var view = Scene.Get<TalentsPanel>().scrollRect.Object;
        // The drag works in screen coordinates and must begin over the track to scroll it.
        var middle = Canvas.ToScreen(view.Position);
        driver.Drag(middle, middle - new Vector2(300, 0)).Step();

        Assert.Null(Scene.Find<TalentInfoPanel>());
        Assert.Single(Hands());
    }

    /// <summary>
    /// Either way the first talent cannot be learned, so the lesson would never end; it is passed
    /// over at the start, without a click.
    /// </summary>
    [Theory]
    [InlineData(1, 3000)]
    [InlineData(0, 0)]
    public void AFirstTalentThatIsLearnedAlreadyOrTooDearDoesNotLockTheGame(int learned, int gold)
    {
        var driver = Rested(
            (SavedKeys.Tutorial, TutorialStep.LearnTalent), (SavedKeys.TalentLevel, learned), (SavedKeys.Gold, gold));

        Assert.Equal((int)TutorialStep.ShopChest, Saved(SavedKeys.Tutorial));
        Assert.True(driver.CanClick("Play"));
    }

    [Fact]
    public void TheShopLessonGivesAChestForNothingAndLeadsToTheInventory()
    {
        var driver = Rested((SavedKeys.Tutorial, TutorialStep.ShopChest), (SavedKeys.AccountLevel, 4), (SavedKeys.KeyEpic, 1));
        driver.Click("Shop");
        Assert.Equal("FREE", driver.FindButton("BuyEpicChest")!.Caption().Text);

        // The two seconds let the chest's opening run before Continue is pressed.
        driver.Click("BuyEpicChest").StepSeconds(2).Click("Continue");

        Assert.Equal("1.1.2.0;3.1.1.0;", Prefs.GetString(SavedKeys.Items));
        // The step goes from 2 to 3, while the key is kept and the chest quest stays at 0.
        Assert.Equal((3, 1, 0), (Saved(SavedKeys.Tutorial), Saved(SavedKeys.KeyEpic), Saved(SavedKeys.DayQChest)));
        Assert.Equal("Inventory", HitTest.At(Assert.Single(Hands()).Position)!.Object.Name);
        Assert.False(driver.CanClick("Play"));
    }

    /// <summary>
    /// Searches the whole canvas, windows included, so Single also proves that no second hand is
    /// left behind.
    /// </summary>
    static IEnumerable<SceneObject> Hands() => CanvasUI.Root.Tree().Where(thing => thing.Name.StartsWith(HubArt.Hand.Name));
}
