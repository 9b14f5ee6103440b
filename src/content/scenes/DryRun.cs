namespace Zephyrun.Content;

/// <summary>
/// A few seconds of the hub and of a run in a world of its own, which nobody sees or hears, on a copy of the player's save
/// that is thrown away: the hub shows their world and their equipment, and a new player's run is the tutorial.
/// </summary>
public static class DryRun
{
    const int Glance = 3, Fight = 150;

    /// <summary>Long enough for the hero to walk through a portal and come out in the next room.</summary>
    const int Passage = 180;

    /// <summary>Long enough for the result window to give way to the room reached and the rewards.</summary>
    const int Results = 420;

    /// <summary>Long enough for a room to be cleared once its last enemy is gone, and for its fruit to grow in.</summary>
    const int Clearing = 90;

    /// <summary>Long enough for the last card of the perk panel to have come in.</summary>
    const int ComingIn = 30;
    const float Unbeatable = 1e6f;

    static readonly Item Blaster = new(id: ItemId.Blaster, level: 1, grade: 1);

    /// <summary>Its whole cast is more than any run meets, and each run meets its own first behind a room's fade.</summary>
    static readonly Action[] Fights = [CallEnemies, KillEnemies];

    /// <summary>Plays on the calling thread, and after each act tells the share that is done.</summary>
    /// <param name="seen">
    /// Is shown the picture of each frame but the fight's, so that it sees what comes in at every size it passes: the hub and
    /// its windows first, then a run's.
    /// </param>
    /// <param name="save">What the player's save holds, as <see cref="Preferences.Snapshot"/> gives it.</param>
    /// <param name="done">Is told the name of a scene once all that the dry run shows of it has been seen.</param>
    public static IEnumerable<float> Play(
        Action<DrawList>? seen = null, IReadOnlyDictionary<string, object>? save = null, Action<string>? done = null)
    {
        var (world, picture) = (new World(device: new Device { Preferences = Copy(save) }), new DrawList());
        var isNewPlayer = false;
        (Action Begin, int Frames)[] acts =
        [
            (() => isNewPlayer = EnterHub(world), Glance),
            (() => MainHub.Current.OpenInventoryWindow(), Glance),
            (() => Scene.Get<InventoryPanel>().OpenItemInfo(Blaster), Glance),
            (() => Scene.Get<InventoryPanel>().OpenMerge(), Glance),
            (() => Scene.Get<MergePanel>().OpenMergeInfo(), Glance),
            (() => MainHub.Current.OpenTalentsWindow(), Glance),
            (() => MainHub.Current.OpenShop(MainHub.ShopAtStart), Glance),
            (() => Scene.Get<Shop>().OpenChest(ChestKind.Epic), Glance),
            (() => MainHub.Current.OpenQuestDesk(), Glance),
            (() => Scene.Get<EnergyBar>().ShowEnergyFillPanel(), Glance),
            (() => MainHub.Current.OpenSelecLevelWindow(), Glance),
            (() =>
            {
                done?.Invoke(SceneNames.Hub);
                StartRun(isNewPlayer);
            }, Glance),
            (EnterNextRoom, Passage),
            (CallEnemies, Fight),
            (KillEnemies, Fight / 5),
            // The portal opens and the fruit comes.
            (() => { }, Clearing),
            (() => test.Hero.Perks.ShowPerkChoiceUI(), ComingIn),
            .. DealsOfEveryPerk(),
            (() => Scene.Get<PerkChoice>().PerkSelected(1), Glance),
            .. NoticesOfEveryRarity(),
            (() => Scene.Get<HarmFrame>().Harmed(), Glance),
            (() => test.Hero.ShowResurectWindow(), ComingIn),
            (() => Scene.Get<ResurectWindow>().Close(), Results),
            (() => Scene.Load(SceneNames.Hub), Glance),
        ];
        foreach (var (index, (begin, frames)) in acts.Index())
        {
            begin();
            var isSeen = seen is not null && !Fights.Contains(begin);
            for (var frame = 1; frame <= frames; frame++)
            {
                world.Step();
                if (!isSeen && frame < frames) continue;
                world.Draw(picture);
                if (isSeen) seen!(picture);
            }
            yield return (index + 1f) / acts.Length;
        }
    }

    /// <summary>The perk panel deals every perk, and each rarity, since any of them may be offered.</summary>
    static IEnumerable<(Action, int)> DealsOfEveryPerk()
    {
        const int Cards = 3;
        var perks = PerkCatalogue.All().Count;
        for (var first = 0; first < perks; first += Cards)
        {
            var from = first;
            yield return (() => Deal(from), Glance);
        }
    }

    /// <summary>The notice of a perk taken has a banner for each rarity.</summary>
    static IEnumerable<(Action, int)> NoticesOfEveryRarity() => Enum.GetValues<PerkRarity>().Select(rarity => ((Action)(() =>
    {
        var perk = test.Hero.Perks.perkList[(int)rarity];
        perk.color = rarity;
        CanvasUI.Open(PerkWindows.NewSkill).Get<NewSkillPopup>().Show(perk, PerkCatalogue.Badge(perk.schoolId));
    }), ComingIn));

    static void Deal(int first)
    {
        var (perks, slots) = (test.Hero.Perks.perkList, Scene.Get<PerkChoice>().slots);
        var rarities = Enum.GetValues<PerkRarity>();
        for (var card = 0; card < slots.Length; card++)
        {
            var index = first + card;
            slots[card].Show(perks[index % perks.Count], rarities[index % rarities.Length]);
        }
    }

    static Preferences Copy(IReadOnlyDictionary<string, object>? save)
    {
        var copy = new Preferences();
        foreach (var (key, value) in save ?? new Dictionary<string, object>())
        {
            if (value is int number) copy.SetInt(key, number);
            else if (value is string text) copy.SetString(key, text);
        }
        return copy;
    }

    /// <summary>Gives whether the save is a new player's, who is next sent into the tutorial.</summary>
    static bool EnterHub(World world)
    {
        world.MakeCurrent();
        var isNewPlayer = (TutorialStep)Prefs.GetInt(SavedKeys.Tutorial) == TutorialStep.TutorialRun;
        Prefs.SetInt(SavedKeys.Tutorial, (int)TutorialStep.Done);
        var hasItems = ItemString.ParseList(Prefs.GetString(SavedKeys.Items)).Count > 0;
        if (!hasItems) Prefs.SetString(SavedKeys.Items, ItemString.Format(Blaster));
        Game.Start(world);
        GameState.Template.Spawn();
        Scene.Load(SceneNames.Hub);
        return isNewPlayer;
    }

    static void StartRun(bool isTutorial)
    {
        var state = TimelessTransponder.Current;
        if (isTutorial) (state.portalIndex, state.isTutorial) = (0, true);
        state.UpdatePlayerStats();
        state.UpdateSkinId();
        state.UpdateWeaponStats();
        Scene.Load(SceneNames.Stage);
    }

    static void EnterNextRoom()
    {
        test.Hero.hp = test.Hero.maxHp = Unbeatable;
        test.Hero.EnteringPortal();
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
