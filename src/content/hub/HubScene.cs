/*
 * Assembles the hub screen in one pass. Build makes the canvas and the fades, then spawns a
 * template whose builder lays out backdrop, world, chest, tiles, dashboard and top edge. MainHub
 * comes last, since its initialiser takes the controls made before it and creates the remaining
 * labels, dots and hand places on the spot. Clicks and watchers reach it later through Hub, and
 * Play starts the fade directly.
 */
namespace Zephyrun.Content;

/// <summary>The hub: the chosen world as seen from the ranger's shuttle, with everything to do between runs around it.</summary>
public static class HubScene
{
    const float WorldScale = 0.94f;

    /// <summary>
    /// Looked up at each use, not stored: the buttons are wired before MainHub is added, so their
    /// lambdas must not fetch it until they run.
    /// </summary>
    static MainHub Hub => MainHub.Current;

    public static void Build()
    {
        // Canvas and fades come first because the builder below captures both, the fades for the
        // Play button.
        var canvas = Kit.CreateCanvas();
        var fades = Transitions.CreateForHub();
        new Template("Hub", root => Build(root.Fill(), canvas, fades)).SpawnUnder(canvas);
        DeveloperPanels.AddInDebugBuilds(CheatPanel.Template, canvas);
    }

    static void Build(SceneObject root, SceneObject canvas, LoadScreen fades)
    {
        HubBackdrop.AddTo(root);
        var world = root.Group("World").At(0, -52).Bobbing(9, 5);
        // World art is 840 px wide at its own size, so it shows here at about 790.
        world.Scale = new Vector2(WorldScale);
        var worldHolder = world.Group("WorldHolder");
        // The ranger hangs under the world and so shares its scale and bobbing, but stays outside
        // the holder that MainHub is given for the world pictures.
        Ranger(world);

        // Kept in a variable because MainHub needs four of its parts: button, animation, text and
        // glory.
        var chest = new MilestoneChest(root, () => Hub.WorldReward2());
        var worlds = Tile(root, "Worlds", "worlds", Tone.Indigo, () => Hub.OpenSelecLevelWindow()).At(690, 10);
        var console = HubBackdrop.Dashboard(root);
        PlayButton(console, fades);
        var shop = Tile(root, "Shop", "shop", Tone.Blue, () => Hub.OpenShop(MainHub.ShopAtStart)).At(Anchor.Bottom, -810, 44);
        Tile(root, "Quests", "quests", Tone.Blue, () => Hub.OpenQuestDesk()).At(Anchor.Bottom, -570, 44);
        var talents = Tile(root, "Talents", "talents", Tone.Violet, () => Hub.OpenTalentsWindow()).At(Anchor.Bottom, 570, 44);
        var inventory = Tile(root, "Inventory", "gear", Tone.Violet, () => Hub.OpenInventoryWindow()).At(Anchor.Bottom, 810, 44);
        TopEdge(root);

        HubSounds.AddTo(root.AddChild("Sound"));
        root.Add<Notification>();
        // Keep this after everything it refers to. The initialiser also builds controls as it
        // goes, so moving a line here can change the order in which they are added to their
        // parents.
        root.Add(new MainHub
        {
            uiCanvas = canvas,
            worlds = [.. WorldArt.All.Select(art => art.Template)],
            worldHolder = worldHolder,
            worldCaptionText = root.Ribbon("", Tone.Violet, 660, 88).At(0, 386).Caption(),
            worldStageText = console.Pill(330, 56).At(Anchor.Top, 0, 20).Label("", 30, Hue.Gold).Fill(24, 4, 24, 4),
            stageText = Record(worlds),
            worldChest = chest.Button,
            worldChestAnimation = chest.Animation,
            worldRewardsText = chest.Text,
            rChestF = chest.Glory,
            inventoryButton = inventory.Object,
            talentNotifyIcon = talents.Dot().Hidden().Object,
            shopNotifyIcon = shop.Dot().Hidden().Object,
            tutorialHand = HubArt.Hand,
            tutorialHandTalentPosition = HandPlace(talents),
            tutorialHandShopPosition = HandPlace(shop),
            tutorialHandInventoryPosition = HandPlace(inventory),
            levelSelectPanel = WorldWindows.Selection,
            unlockNewWoldPanel = WorldWindows.NewWorld,
            inventoryPanel = InventoryWindow.Template,
            talentsPanel = TalentsWindow.Template,
            shopPanel = ShopWindow.Template,
            questPanel = QuestWindow.Template,
            rewardsWindow = RewardWindows.List,
            spawnGoldRewardFx = HubEffects.CoinShower,
        });
    }

    static void TopEdge(SceneObject root)
    {
        root.AccountLevelBar().At(Anchor.TopLeft, 30, -14);
        var counters = root.Row(spacing: 36).At(Anchor.TopRight, -36, -28);
        // The row is filled in call order. Talents get no plus, as that counter offers no way to
        // the shop.
        counters.EnergyCounter();
        counters.GoldCounter(leadsToShop: true);
        counters.GemCounter(leadsToShop: true);
        counters.TalentCounter();
    }

    /// <summary>A large square button whose picture stands out over its top.</summary>
    static Button Tile(INode parent, string name, string picture, Tone tone, Action clicked)
    {
        // The name serves as both object name and visible label. The tile reaches 90 px above its
        // centre, and the picture 48 + 85 = 133, so it overlaps the top by 43.
        var tile = parent.Raised(name, tone, clicked, 210, 180);
        tile.Icon(HubArt.Button(picture), 170).At(0, 48);
        tile.Label(name, 32).At(0, -46);
        return tile;
    }

    /// <summary>The best room of the newest world. It shows only while the label over Play says something else.</summary>
    static Label Record(Button worlds) => worlds.Pill(270, 52).At(Anchor.Bottom, 0, -62)
        .ShownWhile(() => Hub.stageText.Text != Hub.worldStageText.Text)
        .Label("", 26, Hue.Soft).Fill(20, 4, 20, 4);

    // The hand comes down from above and to the right onto the picture, and leaves the name beneath it to be read.
    static SceneObject HandPlace(Button tile) => tile.Group("HandPlace").At(6, 44).With(place => place.LocalAngle = 90);

    static void PlayButton(INode console, LoadScreen fades)
    {
        // A click and the Enter key both start the fade that leads out of the hub.
        var play = console.Group().At(Anchor.Bottom, 0, 96).Pulsing(0.02f, 1.6f)
            .Raised("Play", Tone.Green, fades.StartFadeInMainHub, 480, 150).Pays().On(Key.Enter);
        play.Label("PLAY", 76).At(-70, 10);
        var price = play.Row(spacing: 0).At(140, 10);
        price.Icon(ItemArt.Energy, 70);
        var cost = price.Label($"{EnergyBar.RunCost}", 46);
        // The button needs enough energy and no lock, while the price colour follows energy alone:
        // a locked button with enough energy still shows a white price.
        play.EnabledWhile(() => CanPay() && !Hub.isPlayLocked).Watching(() => cost.Color = CanPay() ? Color.White : Hue.Bad);

        // The bar is fetched at each check because TopEdge adds it only after PlayButton has
        // returned. Energy exactly equal to the cost is enough.
        static bool CanPay() => Scene.Get<EnergyBar>().currentEnergy >= EnergyBar.RunCost;
    }

    static void Ranger(SceneObject world)
    {
        var stand = world.Stand().At(-160, -2);
        stand.Add(new Skeleton(HeroRig.Rig, loop: "idle"));
        var (skin, state) = (stand.Add<HeroSkin>(), TimelessTransponder.Current);
        // The state object is taken once, but its two ids are read each time this runs, so a newly
        // chosen skin reaches the ranger without rebuilding the hub.
        stand.Watching(() => skin.SkinSet(state.weaponSkinId, state.trinketSkinId));
    }
}
