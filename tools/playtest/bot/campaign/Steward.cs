namespace Zephyrun.Playtest;

/// <summary>Spends what the runs bring in, through the hub's own windows, and follows the hub's lessons on the way.</summary>
sealed partial class Steward(Driver driver)
{
    /// <summary>Long enough for a window to ease in or out.</summary>
    const int Moment = 24;

    /// <summary>Long enough for a scrolled list to come to rest.</summary>
    const int Glide = 90;

    const int MostClicks = 300;

    static MainHub Hub => MainHub.Current;
    static TimelessTransponder State => TimelessTransponder.Current;

    /// <summary>The time that it has had to wait for energy.</summary>
    public TimeSpan Waited { get; private set; }

    /// <summary>Does all that is worth doing between two runs.</summary>
    public void Spend()
    {
        AcceptRewards();
        if (Hub.tutorial == TutorialStep.LearnTalent) LearnTalents();
        if (Hub.tutorial == TutorialStep.ShopChest && Hub.isPlayLocked) OpenGiftChest();
        Repeat(() => Hub.rChestF.Active, () => Click("MilestoneChest").AcceptRewards());

        // Quests pay for the shop, and the shop fulfils quests.
        ClaimQuests();
        Shop();
        if (ClaimQuests()) Shop();
        LearnTalents();
        if (Hub.inventoryButton.Active) TendEquipment();
    }

    /// <summary>Presses Play, after getting the energy for it.</summary>
    public void StartRun()
    {
        var energy = Scene.Get<EnergyBar>();
        if (energy.currentEnergy < EnergyBar.RunCost)
        {
            Click("AddEnergy");
            driver.TryClick("FreeEnergy");
            Close();
        }

        var wait = TimeSpan.FromSeconds(energy.restoreDuration * Math.Max(0, EnergyBar.RunCost - energy.currentEnergy));
        driver.Clock.Advance(wait);
        Waited += wait;
        driver.Step(2).ClickWhenReady("Play");
    }

    /// <summary>Acts for as long as there is reason to, which must not be for ever.</summary>
    static void Repeat(Func<bool> isDue, Action act)
    {
        for (var clicks = 0; isDue(); clicks++)
        {
            if (clicks == MostClicks) throw new StuckException($"In the hub, {MostClicks} clicks have changed nothing.");
            act();
        }
    }

    Steward Click(string button)
    {
        driver.ClickWhenReady(button).Step(Moment);
        return this;
    }

    Steward Close() => Click("Close");

    /// <summary>Clicks through whatever is presenting a reward.</summary>
    void AcceptRewards()
    {
        static bool Shows<T>() where T : Component => Scene.Find<T>() is not null;

        driver.Step(Moment);
        Repeat(
            () => Shows<ChestReveal>() || Shows<rewardsPanel>() || Shows<UnlockNewWoldWindow>() || Shows<MergeCompletePanel>(),
            () =>
            {
                _ = driver.TryClick("Skip") || driver.TryClick("Collect") || driver.TryClick("Continue");
                driver.Step(Moment);
            });
    }

    bool ClaimQuests()
    {
        if (!Quests.HasReward) return false;
        Click("Quests");
        Repeat(() => driver.CanClick("Claim"), () => Click("Claim"));
        Close();
        return true;
    }

    void LearnTalents()
    {
        if (!TalentTrack.Ordinary.CanLearnNext && !TalentTrack.Big.CanLearnNext) return;
        Click("Talents");
        Repeat(() => TalentTrack.Ordinary.CanLearnNext, () => Learn($"Talent{TalentTrack.Ordinary.Learned + 1}"));
        Repeat(() => TalentTrack.Big.CanLearnNext, () => Learn($"BigTalent{TalentTrack.Big.Learned + 1}"));
        Close();

        void Learn(string talent) => ScrollTo(talent, Scene.Get<TalentsPanel>().scrollRect).Click(talent).Click("Learn");
    }

    /// <summary>Turns the wheel over a list that runs sideways, until a button is well in view or the list ends.</summary>
    Steward ScrollTo(string name, ScrollView list)
    {
        var button = Scene.All<Button>().First(button => button.Object.Name == name);
        var middle = driver.World.ScreenSize / 2;
        var was = float.NaN;
        float Offset() => list.Object.ToLocal(button.Position).X / list.Rect().Actual.X;

        Repeat(() => Math.Abs(Offset()) > 0.4f && list.Distance != was, () =>
        {
            was = list.Distance;
            driver.Wheel(middle, -3 * Math.Sign(Offset())).Step(Glide);
        });
        return this;
    }
}
