/*
 * Checks the interruptions of a run: the revive offer, the pause, the walk through the portal and
 * the question before quitting or closing. The tests press real buttons and keys through the
 * driver, then read Time.Scale (1 running, 0 stopped) and Time.Now to tell whether the game stands
 * still. Stepping the driver goes on while the game is stopped, which lets a countdown run out or
 * a pause be held. Prefs show what was paid or charged.
 */
namespace Zephyrun.Tests;

public sealed class ReviveAndPauseTests
{
    [Theory]
    [InlineData("Revive for free", 150, 0.5f, 150)]
    [InlineData("Gem revive", 100, 1, 0)]
    public void AReviveGoesOnWithTheRunOnce(string button, int gems, float hpShare, int gemsLeft)
    {
        var driver = Rehearsal.Run(save: saved => saved.SetInt("gem", gems)).Die();
        Assert.Contains("Resurect VIP (100 gem)", driver.Step(20).Texts());

        driver.Click(button);
        // The gem revive takes 100 of 100 gems and restores full health; the free one leaves all
        // 150 and restores half.
        Assert.Equal((hpShare, gemsLeft, 1), (test.Hero.HpShare, Prefs.GetInt("gem"), Time.Scale));

        // The revive is spent, so this second death must lead to the result window.
        driver.StepSeconds(6).Die();
        Assert.NotNull(Scene.Find<WinLoseWindow>());
    }

    [Fact]
    public void EscapeInTheFrameOfAClickOnPauseDoesNotLeaveTheGameStopped()
    {
        var driver = Rehearsal.Run().Step(30);
        var pause = HitTest.Reach(driver.FindButton("Pause")!)!.Value;
        // Escape goes down between the press and the release of the click, so both ask for a pause
        // together. One Resume must undo whatever they did, or the scale stays at 0.
        driver.PointerDown(pause).Hold(Key.Escape).PointerUp(pause).Release(Key.Escape).Click("Resume");
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void AHeroWhoHasReachedThePortalGetsThrough()
    {
        var driver = Rehearsal.Run().Step(30);
        var portal = Scene.Get<Portal>();
        test.Hero.Position = portal.Position;
        driver.RunUntil(() => test.Hero.isEnteringPortal);
        RunEndings.StrikeHeroDown();
        // This wait is the check itself: a hero struck after entering must still reach room 1.
        driver.RunUntil(() => portal.levelNumber == 1);
    }

    [Fact]
    public void WithTooFewGemsTheCountdownRunsOutWhileTheGameStandsStill()
    {
        var driver = Rehearsal.Run(save: saved => saved.SetInt("gem", 99)).Die();
        var offer = Scene.Get<ResurectWindow>();
        // One gem short of the price of 100, the call must be refused and leave the offer counting
        // down.
        offer.ResurectVIP();
        driver.StepSeconds(offer.countdownStartTime - 1);
        Assert.Equal((true, 0, "1"), (test.Hero.isDead, Time.Scale, offer.countdownText.Text));

        // Passes the end by a tenth of a second, so that the rounding to frames does not matter.
        driver.StepSeconds(1.1f);
        Assert.Single(Scene.All<WinLoseWindow>());
        Assert.Equal((false, 1, 99), (offer.Exists(), Time.Scale, Prefs.GetInt("gem")));
    }

    [Fact]
    public void EscapePausesListsThePerksBacksOutOfTheQuestionAndResumes()
    {
        var driver = Rehearsal.Run();
        var perks = Scene.Get<Perks>();
        perks.choosedPerks.Add(perks.perkList[0]);
        // The first Escape pauses, and the second closes only the question that Leave opened, so
        // the game is still stopped below.
        driver.Press(Key.Escape).Click("Leave").Press(Key.Escape);
        Assert.Equal(0, Time.Scale);
        Assert.Same(perks.perkList[0].perkImage, Assert.Single(Scene.All<PausePerk>()).perk.Sprite);

        driver.Press(Key.Escape);
        Assert.Equal(1, Time.Scale);
        Assert.Null(Scene.Find<GamePausePanel>());
    }

    [Fact]
    public void APauseOutlastsAWalkThroughThePortal()
    {
        var driver = Rehearsal.Run();
        test.Hero.EnteringLevel();
        driver.Click("Pause");
        var stopped = Time.Now;
        // Outlasts the walk, which must end without starting the clock again.
        driver.StepSeconds(2);

        Assert.False(test.Hero.isEnteringLevel);
        Assert.Equal(stopped, Time.Now);
    }

    [Fact]
    public void AQuitRunPaysNothingAndLosesItsDrops()
    {
        var driver = Rehearsal.Run();
        var state = TimelessTransponder.Current;
        Scene.Get<GoldVault>().currentGold = 500;
        state.AddStageDrop(Item.GetMaterial(1));
        state.AddStageDrop(Item.GetRandomItem());
        driver.Click("Pause").Click("Leave").Click("Quit").Step();

        Assert.Equal((SceneNames.Hub, 0, ""), (Scene.Name, Prefs.GetInt("gold"), Prefs.GetString("items")));
        // Material drops are counted in stageDropSchemes and items in the list, so both have to be
        // emptied.
        Assert.Equal((0, 0), (state.stageDropSchemes.Sum(), state.stageDropItemsList.Count));
    }

    // The walk through the portal ends while the question stands, and lets the game go on.
    public static TheoryData<string, Action<Driver>, float> RunMoments => new()
    {
        { "in play", _ => { }, 1 },
        { "in a pause", driver => driver.Click("Pause"), 0 },
        { "on the revive offer", driver => driver.Die(), 0 },
        { "on a walk through the portal", _ => test.Hero.EnteringLevel(), 1 },
    };

    [Theory]
    [MemberData(nameof(RunMoments))]
    public void ClosingTheWindowInARunAsksFirstStopsTheGameAndStayGoesBack(string moment, Action<Driver> reach, float scale)
    {
        var driver = Rehearsal.Run().Step(30);
        reach(driver);
        driver.Step();

        Assert.False(Application.MayClose(), moment);
        var stopped = Time.Now;
        driver.StepSeconds(1);
        Assert.Equal((0, stopped), (Time.Scale, Time.Now));

        driver.Click("Stay").Step();
        Assert.Equal(scale, Time.Scale);
        // These calls change state, so their order matters. Stay has armed the question again: the
        // first call asks and refuses, the next one in a row agrees.
        Assert.False(Application.MayClose(), "it asks again after a no");
        Assert.True(Application.MayClose(), "asked twice, it closes");
    }

    [Fact]
    public void QuitOnTheCloseQuestionEndsTheGameWithoutPaying()
    {
        var driver = Rehearsal.Run().Step(30);
        Scene.Get<GoldVault>().currentGold = 500;
        // Called for the question it opens; its answer is not needed.
        Application.MayClose();
        driver.Click("Quit").Step();

        Assert.True(Application.IsQuitting);
        Assert.Equal((SceneNames.Stage, 0), (Scene.Name, Prefs.GetInt("gold")));
    }
}
