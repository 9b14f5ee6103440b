namespace Zephyrun.Playtest;

/// <summary>The hub and each of its windows.</summary>
public sealed class HubShots : ShotSet
{
    const int Settled = 45;

    public void Home() => Shot(Midway().Step(Settled));

    public void Worlds()
    {
        var session = HubSession.Start((SavedKeys.CurrentWorld, 5), (SavedKeys.WorldReward, 31));
        using var sheet = Sheet(columns: 3);
        foreach (var world in Enumerable.Range(1, WorldArt.All.Count))
        {
            MainHub.Current.SelectLevel(world);
            sheet.Add(session.Step(Settled), $"world {world}");
        }
    }

    public void Life()
    {
        var session = HubSession.Start((SavedKeys.CurrentWorld, 3), (SavedKeys.Stage, 5));
        var middle = Box.Around(session.World.ScreenSize * new Vector2(0.36f, 0.48f), session.World.ScreenSize * 0.7f);
        Strip(session.Step(Settled), count: 6, every: 14, crop: () => middle);
    }

    public void WorldSelection() => Shot(Midway().Click("Worlds").Step(Settled));

    public void NewWorld() => Shot(HubSession.Start((SavedKeys.CurrentWorld, 2), (SavedKeys.UnlockedNewWorld, 1)).Step(Settled));

    public void Milestone() => Shot(Midway().Click("MilestoneChest").Step(Settled));

    public void Energy() => Shot(Midway().Click("AddEnergy").Step(Settled));

    public void Quests() =>
        Shot(Midway().Click("Shop").Click("BuyGold").Click("Close").Step(150).Click("Quests").Click("Claim").Step(Settled));

    public void Shop()
    {
        var session = Midway();
        Shot(session.Click("Shop").Step(Settled), "chests");
        Shot(session.Click("Close").Click("AddGems").Click("Gems1").Step(Settled), "currencies");
    }

    public void Chest()
    {
        var session = Midway().Click("Shop").Click("BuyEpicChest");
        Strip(session, count: 12, every: 8, suffix: "opening");
        Shot(session.Step(Settled));
    }

    public void TenChests()
    {
        var session = Midway().Click("Shop").Click("BuyTenChests");
        Shot(session.Step(2 * Settled), "one");
        Shot(session.Click("Skip").Step(Settled), "all");
    }

    public void Talents()
    {
        var session = Midway().Click("Talents");
        Shot(session.Step(Settled));
        Shot(session.Click("Talent13").Step(Settled), "popup");
        Shot(session.Click("Learn").Step(Settled).Click("BigTalent2").Step(Settled), "big");
    }

    public void Lessons()
    {
        using var sheet = Sheet(columns: 2);
        var session = HubSession.Start((SavedKeys.Tutorial, TutorialStep.LearnTalent), (SavedKeys.Gold, 3000));
        sheet.Add(session.Step(Settled), "talent");
        sheet.Add(session.Click("Talents").Step(Settled), "track");
        sheet.Add(session.Click("Talent1").Step(Settled), "learn");
        session = HubSession.Start((SavedKeys.Tutorial, TutorialStep.ShopChest), (SavedKeys.AccountLevel, 4));
        sheet.Add(session.Step(Settled), "shop");
        sheet.Add(session.Click("Shop").Step(Settled), "chest");
        session = HubSession.Start((SavedKeys.Tutorial, TutorialStep.ShopChest));
        sheet.Add(session.Click("Shop").Step(Settled), "no chests yet");
        session = HubSession.Start((SavedKeys.Tutorial, TutorialStep.UpgradeItem), (SavedKeys.CurrentEnergy, 3));
        sheet.Add(session.Step(Settled), "upgrade");
    }

    /// <summary>A player in the second world, with something to do behind every button.</summary>
    static Session Midway() => HubSession.Start(
        (SavedKeys.AccountLevel, 5), (SavedKeys.AccountExperience, 90), (SavedKeys.CurrentWorld, 2), (SavedKeys.Stage, 12),
        (SavedKeys.WorldReward, 8), (SavedKeys.Gold, 12400), (SavedKeys.Gem, 860), (SavedKeys.Talent, 2), (SavedKeys.KeyEpic, 2),
        (SavedKeys.TalentLevel, 12), (SavedKeys.BigTalentLevel, 1), (SavedKeys.Slot(EquipSlot.Weapon), "100.5.2.0;"));
}
