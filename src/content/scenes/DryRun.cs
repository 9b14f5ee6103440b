namespace Zephyrun.Content;

/// <summary>A few seconds of a run in a world of its own, which nobody sees or hears and whose save is thrown away.</summary>
public static class DryRun
{
    const int Glance = 3, Fight = 150;
    const float Unbeatable = 1e6f;

    /// <summary>Plays on the calling thread, and after each act tells the share that is done.</summary>
    /// <param name="seen">Is shown the picture at the end of each act: the hub and its windows first, then a run's.</param>
    public static IEnumerable<float> Play(Action<DrawList>? seen = null)
    {
        var (world, picture) = (new World(), new DrawList());
        (Action Begin, int Frames)[] acts =
        [
            (() => EnterHub(world), Glance),
            (() => MainHub.Current.OpenInventoryWindow(), Glance),
            (() => Scene.Get<InventoryPanel>().OpenMerge(), Glance),
            (() => MainHub.Current.OpenTalentsWindow(), Glance),
            (() => MainHub.Current.OpenShop(MainHub.ShopAtStart), Glance),
            (() => MainHub.Current.OpenQuestDesk(), Glance),
            (() => MainHub.Current.OpenSelecLevelWindow(), Glance),
            (StartRun, Glance),
            (EnterNextRoom, Glance),
            (CallEnemies, Fight),
            (KillEnemies, Fight / 5),
            (() => test.Hero.Perks.ShowPerkChoiceUI(), Glance),
            (() => Scene.Get<PerkChoice>().PerkSelected(1), Glance),
            (() => test.Hero.ShowWinLoseWindow(), Fight),
            (() => Scene.Load(SceneNames.Hub), Glance),
        ];
        foreach (var (index, (begin, frames)) in acts.Index())
        {
            begin();
            for (var frame = 0; frame < frames; frame++) world.Step();
            world.Draw(picture);
            seen?.Invoke(picture);
            yield return (index + 1f) / acts.Length;
        }
    }

    static void EnterHub(World world)
    {
        Prefs.SetInt(SavedKeys.Tutorial, (int)TutorialStep.Done);
        Prefs.SetString(SavedKeys.Items, ItemString.Format(new Item(id: ItemId.Blaster, level: 1, grade: 1)));
        Game.Start(world);
        GameState.Template.Spawn();
        Scene.Load(SceneNames.Hub);
    }

    static void StartRun()
    {
        var state = TimelessTransponder.Current;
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
