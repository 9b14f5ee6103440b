/*
 * Opens the hub from saves made for the purpose, clicks through to a window by the names of its
 * buttons, and photographs what is there. Most scenes start from Midway, whose save is rich enough
 * to use the shop, the talents and the chests; the others list only the keys that their case
 * depends on. Each start gives a new driver, while clicks on one driver build on each other, so
 * the order of a chain decides which window is on top. Waits are counted in steps, usually
 * Settled, to let a window come to rest before the picture.
 */
namespace Zephyrun.Playtest;

/// <summary>The hub and each of its windows.</summary>
public sealed class HubShots : ShotSet
{
    /// <summary>
    /// Counted in steps, not seconds. A shorter wait risks a picture of a window that is still on
    /// the move.
    /// </summary>
    const int Settled = 45;

    public void Home() => Shot(Midway().Step(Settled));

    public void Worlds()
    {
        var driver = HubDriver.Start((SavedKeys.CurrentWorld, 5), (SavedKeys.WorldReward, 31));
        using var sheet = Sheet(columns: 3);
        // Worlds are numbered from 1, so the range starts there and ends at the count itself.
        foreach (var world in Enumerable.Range(1, WorldArt.All.Count))
        {
            MainHub.Current.SelectLevel(world);
            sheet.Add(driver.Step(Settled), $"world {world}");
        }
    }

    public void Life()
    {
        var driver = HubDriver.Start((SavedKeys.CurrentWorld, 3), (SavedKeys.Stage, 5));
        // The box is a share of the screen and so follows its size: centred at 0.36 and 0.48 and
        // 0.7 wide and high, it runs from 0.01 to 0.71 across and from 0.13 to 0.83 in height.
        var middle = Box.Around(driver.World.ScreenSize * new Vector2(0.36f, 0.48f), driver.World.ScreenSize * 0.7f);
        Strip(driver.Step(Settled), count: 6, every: 14, crop: () => middle);
    }

    public void WorldSelection() => Shot(Midway().Click("Worlds").Step(Settled));

    public void NewWorld() => Shot(HubDriver.Start((SavedKeys.CurrentWorld, 2), (SavedKeys.UnlockedNewWorld, 1)).Step(Settled));

    public void Milestone() => Shot(Midway().Click("MilestoneChest").Step(Settled));

    public void Energy() => Shot(Midway().Click("AddEnergy").Step(Settled));

    public void Quests() =>
        Shot(Midway().Click("Shop").Click("BuyGold").Click("Close").Step(150).Click("Quests").Click("Claim").Step(Settled));

    /// <summary>A double click on a claim, which pays once and leaves the desk open.</summary>
    public void QuestClaim()
    {
        var driver = Midway().Click("Quests");
        // The point is found once, before the first click, because that click may change or remove
        // the button. The second click must land on the same spot whatever is there by then, which
        // a click by name could not promise. Value throws if no point of the button can be
        // reached.
        var point = HitTest.Reach(driver.FindButton("Claim")!)!.Value;
        Shot(driver.Click(point).Step(4).Click(point).Step(Settled));
    }

    /// <summary>A double click on the gem refill, which takes one attempt and pays once.</summary>
    public void EnergyDoubleClick()
    {
        var driver = HubDriver.Start((SavedKeys.CurrentEnergy, 54), (SavedKeys.Gem, 100)).Click("AddEnergy").Step(Settled);
        // Measured only after the window has settled, since a point taken while it still moves
        // could miss the button later.
        var point = HitTest.Reach(driver.FindButton("BuyEnergy")!)!.Value;
        Shot(driver.Click(point).Step(4).Click(point).Step(Settled));
    }

    /// <summary>A notice that the gems are short, which must leave the cards' titles to be read.</summary>
    public void Refusal() =>
        Shot(HubDriver.Start((SavedKeys.AccountLevel, 4)).Click("Shop").Click("BuyEpicChest").Step(20));

    /// <summary>Gems for a supply chest and nothing dearer, and the day's free gold taken: the rest are grey.</summary>
    public void ShortOfGems()
    {
        // Counted from the driver's own start time and not from the machine's clock, so the reset
        // lies twenty hours ahead in every run and the saved mark for today's free gold still
        // holds.
        var tomorrow = Clock.Format(Driver.StartTime.DateTime.AddHours(20));
        (string, object)[] saved =
            [(SavedKeys.AccountLevel, 4), (SavedKeys.Gem, 20), (SavedKeys.DailyAdGold, 1), (SavedKeys.AdGoldResetTime, tomorrow)];
        // Both pictures start from the same save in a hub of their own, so nothing done in the
        // first window can touch the second.
        Shot(HubDriver.Start(saved).Click("Shop").Step(Settled), "chests");
        Shot(HubDriver.Start(saved).Click("AddGold").Step(Settled), "gold");
    }

    public void Shop()
    {
        var driver = Midway();
        Shot(driver.Click("Shop").Step(Settled), "chests");
        Shot(driver.Click("Close").Click("AddGems").Click("Gems1").Step(Settled), "currencies");
    }

    public void Chest()
    {
        var driver = Midway().Click("Shop").Click("BuyEpicChest");
        // From the first frame to the last is 11 * 8 = 88 steps; the same driver then goes on, so
        // the last picture shows the chest once the opening is over.
        Strip(driver, count: 12, every: 8, suffix: "opening");
        Shot(driver.Step(Settled));
    }

    public void TenChests()
    {
        var driver = Midway().Click("Shop").Click("BuyTenChests");
        Shot(driver.Step(2 * Settled), "one");
        Shot(driver.Click("Skip").Step(Settled), "all");
    }

    public void Talents()
    {
        var driver = Midway().Click("Talents");
        Shot(driver.Step(Settled));
        // Midway saves a TalentLevel of 12 and a BigTalentLevel of 1, so number 13 and big number
        // 2 are the next in line. Change those saved levels and these button names must change
        // with them.
        Shot(driver.Click("Talent13").Step(Settled), "popup");
        Shot(driver.Click("Learn").Step(Settled).Click("BigTalent2").Step(Settled), "big");
    }

    /// <summary>Head Start's price in talent points, none of which the player has.</summary>
    public void TalentOutOfReach() =>
        Shot(HubDriver.Start((SavedKeys.AccountLevel, 2)).Click("Talents").Click("BigTalent1").Step(Settled));

    public void Lessons()
    {
        using var sheet = Sheet(columns: 2);
        var driver = HubDriver.Start((SavedKeys.Tutorial, TutorialStep.LearnTalent), (SavedKeys.Gold, 3000));
        sheet.Add(driver.Step(Settled), "talent");
        sheet.Add(driver.Click("Talents").Step(Settled), "track");
        sheet.Add(driver.Click("Talent1").Step(Settled), "learn");
        // Each lesson is set by the save, so moving to another one takes a new hub.
        driver = HubDriver.Start((SavedKeys.Tutorial, TutorialStep.ShopChest), (SavedKeys.AccountLevel, 4));
        sheet.Add(driver.Step(Settled), "shop");
        sheet.Add(driver.Click("Shop").Step(Settled), "chest");
        // The same lesson as above but without the saved account level, which is the one
        // difference behind the "no chests yet" picture.
        driver = HubDriver.Start((SavedKeys.Tutorial, TutorialStep.ShopChest));
        sheet.Add(driver.Click("Shop").Step(Settled), "no chests yet");
        driver = HubDriver.Start((SavedKeys.Tutorial, TutorialStep.UpgradeItem), (SavedKeys.CurrentEnergy, 3));
        sheet.Add(driver.Step(Settled), "upgrade");
    }

    /// <summary>A player in the second world, with something to do behind every button.</summary>
    static Driver Midway() => HubDriver.Start(
        (SavedKeys.AccountLevel, 5), (SavedKeys.AccountExperience, 90), (SavedKeys.CurrentWorld, 2), (SavedKeys.Stage, 12),
        (SavedKeys.WorldReward, 8), (SavedKeys.Gold, 12400), (SavedKeys.Gem, 860), (SavedKeys.Talent, 2), (SavedKeys.KeyEpic, 2),
        (SavedKeys.TalentLevel, 12), (SavedKeys.BigTalentLevel, 1), (SavedKeys.Slot(EquipSlot.Weapon), "100.5.2.0;"));
}
