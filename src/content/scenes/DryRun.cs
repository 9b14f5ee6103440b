namespace Zephyrun.Content;

/// <summary>A few seconds of a run in a world of its own, which nobody sees or hears and whose save is thrown away.</summary>
public static class DryRun
{
    const int Glance = 3, Fight = 150;
    const float Unbeatable = 1e6f;

    /// <summary>Plays on the calling thread, and after each act tells the share that is done.</summary>
    public static IEnumerable<float> Play()
    {
        var (world, picture) = (new World(), new DrawList());
        (Action Begin, int Frames)[] acts =
        [
            (() => StartRun(world), Glance),
            (EnterNextRoom, Glance),
            (CallEnemies, Fight),
            (KillEnemies, Fight / 5),
            (() => test.Hero.Perks.ShowPerkChoiceUI(), Glance),
            (() => Scene.Get<PerkChoice>().PerkSelected(1), Glance),
            (() => test.Hero.ShowWinLoseWindow(), Fight),
            (() => Scene.Load(SceneNames.Hub), Glance),
            (() => MainHub.Current.OpenInventoryWindow(), Glance),
            (() => Scene.Get<InventoryPanel>().OpenMerge(), Glance),
            (() => MainHub.Current.OpenTalentsWindow(), Glance),
            (() => MainHub.Current.OpenShop(MainHub.ShopAtStart), Glance),
            (() => MainHub.Current.OpenQuestDesk(), Glance),
            (() => MainHub.Current.OpenSelecLevelWindow(), Glance),
        ];
        foreach (var (index, (begin, frames)) in acts.Index())
        {
            begin();
            for (var frame = 0; frame < frames; frame++) world.Step();
            world.Draw(picture);
            yield return (index + 1f) / acts.Length;
        }
    }

    static void StartRun(World world)
    {
        Prefs.SetInt(SavedKeys.Tutorial, (int)TutorialStep.Done);
        Prefs.SetString(SavedKeys.Items, ItemString.Format(new Item(id: ItemId.Blaster, level: 1, grade: 1)));
        Game.Start(world);
        var state = GameState.Template.Spawn().Get<TimelessTransponder>();
        state.UpdatePlayerStats();
        state.UpdateSkinId();
        state.UpdateWeaponStats();
        Scene.Load(SceneNames.Stage);
    }

    static void EnterNextRoom()
    {
        Scene.Get<Portal>().isEnteringPortal = true;
        test.Hero.hp = test.Hero.maxHp = Unbeatable;
    }

    static void CallEnemies()
    {
        Time.Scale = 1;
        foreach (var name in Bestiary.OrdinaryNames) Bestiary.Get(name).Spawn(Scene.Get<Portal>().Position);
    }

    static void KillEnemies()
    {
        foreach (var foe in Scene.All<enemy>()) foe.hp = 0;
    }
}
