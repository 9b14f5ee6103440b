/*
 * Follows the perk choice from its sources, a fruit, the angel, a talent or a direct call, to the
 * pick that closes it. While the panel is open the time scale is 0 and jumping is blocked, and a
 * pick must undo both. Every test starts in a fresh run with 100 gems, and fixed rolls decide the
 * rarities. Offers are read from the live panel, so a test that compares two of them keeps the
 * first in a variable.
 */
namespace Zephyrun.Tests;

public sealed class PerkChoiceTests
{
    readonly Driver driver = Rehearsal.Run(save: keys => keys.SetInt(SavedKeys.Gem, 100)).Step(30);

    static Perks Perks => test.Hero.Perks;
    static PerkChoice Panel => Scene.Get<PerkChoice>();
    /// <summary>
    /// Builds a new list at each read and drops empty slots, so it can hold fewer than three perks.
    /// </summary>
    static List<Perk> Offer => [.. Panel.slots.Select(slot => slot.perk).OfType<Perk>()];

    [Fact]
    public void AFruitStopsTheGameAndOffersTheRaritiesItRolled()
    {
        Analytics.Logging = true;
        Perks.availablePerkList.RemoveAll(perk => perk.id == PerkId.Heal);
        // The rolls map to the rarities slot by slot: 0.03 is epic, 0.5 common and 0.1 rare.
        Grow(test.Hero.Position + new Vector2(4, 0), 0.03f, 0.5f, 0.1f);
        driver.Hold(Key.Right).RunUntil(() => Scene.Find<PerkChoice>() is not null);
        driver.Release(Key.Right).Step(5);
        Assert.Equal([PerkRarity.Epic, PerkRarity.Common, PerkRarity.Rare], Offer.Select(perk => perk.color));
        Assert.Equal((0, true), (Time.Scale, test.Hero.isJumpingBlocked));

        var wanted = Offer[2];
        driver.Click("Perk3").Step();
        Assert.Equal([wanted], Perks.choosedPerks);
        Assert.Equal((1, false), (Time.Scale, test.Hero.isJumpingBlocked));
        Assert.Contains(wanted.perkDescription, driver.Texts());
        Assert.Contains($"analytics: PerkChoice; Perk name={wanted.perkName}", driver.Log);

        driver.StepSeconds(3.1f);
        Assert.True(Scene.Find<FruitPerk>() is null && Scene.Find<NewSkillPopup>() is null && Scene.Find<PerkChoice>() is null);
    }

    [Fact]
    public void AFruitLeftBehindIsTakenAtThePortalAndItsChoiceOutlastsTheWalk()
    {
        var portal = Scene.Get<Portal>();
        portal.nextLevel = portal.angelLevelsList[0];
        // Grown 15 above the hero, who is then moved to the portal, so the fruit is never walked
        // into.
        Grow(test.Hero.Position + new Vector2(0, 15), 0.5f, 0.5f, 0.5f);
        test.Hero.Position = portal.Position;
        driver.StepSeconds(4);
        // The next level has been reached, yet time still stands at 0: the choice must survive the
        // change of room.
        Assert.Equal((1, 0), (portal.levelNumber, Time.Scale));

        driver.Press(Key.Left).Press(Key.Enter);
        Assert.Null(Scene.Find<PerkChoice>());
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void AFruitWaitsUnderADeadHeroUntilItRevives()
    {
        test.Hero.isDead = true;
        // The fruit grows right on the hero, so death is all that holds the choice back.
        Grow(test.Hero.Position, 0.5f, 0.5f, 0.5f);
        driver.Step(10);
        Assert.Null(Scene.Find<PerkChoice>());

        test.Hero.isDead = false;
        driver.Step(2);
        Assert.NotNull(Scene.Find<PerkChoice>());
    }

    [Fact]
    public void NoChoiceOpensOverTheResult()
    {
        // The result window must be up before the fruit is touched.
        test.Hero.ShowWinLoseWindow();
        Grow(test.Hero.Position, 0.5f, 0.5f, 0.5f);
        driver.Step(10);
        Assert.Null(Scene.Find<PerkChoice>());
        Assert.NotNull(Scene.Find<WinLoseWindow>());
    }

    [Fact]
    public void TwoKeysInOneFrameTakeOnePerk()
    {
        Open(available: 3);
        // Both keys go down before a frame runs; the first pick must shut out the second.
        driver.Hold(Key.Digit1, Key.Digit2).Step(2);
        Assert.Single(Perks.choosedPerks);
    }

    /// <summary>
    /// A reroll prefers perks that were not just shown. With 5 available, two are new and one slot
    /// repeats; with 3, nothing is new and all three repeat.
    /// </summary>
    [Theory]
    [InlineData(6, new int[0]), InlineData(5, new[] { 2 }), InlineData(4, new[] { 1, 2 }), InlineData(3, new[] { 0, 1, 2 })]
    public void ARerollRepeatsOnlyWhatItMust(int available, int[] repeatedSlots)
    {
        Open(available, roll: 0.01f);
        var first = Offer;
        driver.Click("Reroll");
        // Intersect keeps the order of the first offer, so the repeats must match its slots in
        // order too.
        Assert.Equal(repeatedSlots.Select(slot => first[slot]), first.Intersect(Offer));
        Assert.Equal([PerkRarity.Epic, PerkRarity.Epic], Offer.Skip(1).Select(perk => perk.color));
        Assert.Equal((100 - Panel.rerollPrice, 1), (Prefs.GetInt(SavedKeys.Gem), Scene.Get<Portal>().rerollNumber));
        Assert.False(driver.CanClick("Reroll"));
    }

    [Fact]
    public void ARerollNeedsGemsAndIsRationed()
    {
        // One gem is less than the price, so the click must change neither the offer nor the
        // purse.
        Prefs.SetInt(SavedKeys.Gem, 1);
        Open(available: 6);
        var first = Offer;
        driver.Click("Reroll");
        Assert.Equal(first, Offer);
        Assert.Equal((1, Panel.tooDearColor), (Prefs.GetInt(SavedKeys.Gem), Panel.rerollText.Color));

        // Picks a perk to close this choice, so that the next one opens on its own with the ration
        // used up.
        driver.Press(Key.Digit1);
        Scene.Get<Portal>().rerollNumber = Scene.Get<Portal>().maxRerollNumber;
        Open(available: 6);
        Assert.False(driver.CanClick("Reroll"));
    }

    [Fact]
    public void WithTooFewPerksTheGameJustGoesOn()
    {
        // One short of the three a choice needs, so neither the pause nor the jump block may be
        // left on.
        Open(available: 2);
        Assert.Null(Scene.Find<PerkChoice>());
        Assert.Equal((1, false), (Time.Scale, test.Hero.isJumpingBlocked));
        Assert.Contains("Not enough perks in list", driver.Log);
    }

    [Fact]
    public void TheAngelOffersHealingOrAnotherPerkOnce()
    {
        for (var visit = 0; visit < 8; visit++)
        {
            // Narrows the list to the angel's two perks, so the third slot stays empty and the key
            // for it must do nothing.
            Perks.availablePerkList.RemoveAll(perk => perk.id is not (PerkId.Heal or PerkId.MaxHp));
            var angel = GuardianAngel.Template.SpawnAt(test.Hero.Object);
            driver.Step(3).Press(Key.Digit3);
            Assert.Equal([PerkId.Heal, PerkId.MaxHp], Offer.Select(perk => perk.id));
            Assert.False(driver.CanClick("Reroll") || driver.CanClick("Perk3"));

            driver.Click("Perk1").Step(3);
            Assert.Equal("outro", angel.Get<Skeleton>().Current);
            Assert.Null(Scene.Find<PerkChoice>());
            // Clears this angel away before the next visit spawns another.
            angel.Destroy();
        }
    }

    [Fact]
    public void TheTalentOpensAChoiceAsTheRunStarts()
    {
        // Starts another run, because the talent must be in the save before the run begins. The
        // saved level is one above the talent's number.
        Rehearsal.Run(save: keys => keys.SetInt(SavedKeys.BigTalentLevel, (int)BigTalent.ExtraPerkOnStart + 1)).Step(5);
        Assert.Equal((3, 0), (Offer.Count, Time.Scale));
    }

    /// <summary>
    /// Sets the rolls straight after spawning, before a frame can let the hero take the fruit.
    /// </summary>
    static void Grow(Vector2 place, params float[] rolls) => PerkFruit.Template.Spawn(place).Get<FruitPerk>().rolls = rolls;

    void Open(int available, float roll = 0)
    {
        // Keeps the first perks of the list; it throws if fewer than the wanted number are there.
        Perks.availablePerkList.RemoveRange(available, Perks.availablePerkList.Count - available);
        Perks.ShowPerkChoiceUIPredicted(roll, roll, roll);
        driver.Step(2);
    }
}
