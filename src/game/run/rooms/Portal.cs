namespace Zephyrun;

/// <summary>The state of a run, and the one portal that the hero walks into again and again.</summary>
public sealed partial class Portal : Component
{
    /// <summary>Where every room after the first stands.</summary>
    static readonly Vector2 RoomOrigin = new(30, 0);

    public required Template player;
    public required Template activationFX, suckingFX;
    public required SceneObject activationFXPosition, suckingFXPosition;

    /// <summary>The plate that says which room comes next.</summary>
    public required Label numbersUI;

    public Sprite? portalSprite;

    /// <summary>What each boost adds to the enemies' hp and attack.</summary>
    public required float buffForYHealth, buffForZDamage;

    public required int maxRerollNumber;

    public int levelNumber, boostNumber, rerollNumber;
    public bool isTutorial, isEnemiesEliminated, isPortalActive, isWorldCompleted;

    /// <summary>Set by the hero when it has vanished into the portal.</summary>
    public bool isEnteringPortal;

    public SceneObject? dummyActivationFx;
    public float totalPlayerDamageTakenInRoom;
    public int poisonedEnemies, freezedEnemies;

    /// <summary>Experience that is still to be handed out. Only the developers' read-out shows it.</summary>
    public float bufferedExp;

    public void OpenPortal()
    {
        isPortalActive = true;
        dummyActivationFx = activationFX.SpawnAt(activationFXPosition);
    }

    public void ClosePortal()
    {
        isPortalActive = false;
        if (!isTutorial || _tutorialLevelList.Count > 0) return;
        isTutorial = TimelessTransponder.Current.isTutorial = false;
        Prefs.SetInt(SavedKeys.Tutorial, (int)TutorialStep.LearnTalent);
    }

    public void ShowWinLoseWindow() => test.Hero.ShowWinLoseWindow();

    protected override void OnStart()
    {
        var state = TimelessTransponder.Current;

        // Nothing of a run that was left midway may reach into this one.
        enemy.enemiesCount = enemy.spawnedEnemiesCount = 0;
        state.ResetStageDrop();
        Layers.ResetPairs();

        isTutorial = state.isTutorial;
        if (portalSprite is not null && TryGet<SpriteView>() is { } look) (look.Sprite, look.Color) = (portalSprite, Color.White);
        LevelsReset();
        if (isTutorial)
        {
            state.tutorialGuide?.SpawnUnder(CanvasUI.Root);
            Scene.Find<GamePause>()?.Object.Active = false;
        }

        CreateFirstLevel();
        TakePlaces(CreateHero(state));
    }

    protected override void OnFrame()
    {
        if (isEnteringPortal) EnteredPortal();
    }

    // A hero who already stands in the portal when it opens must step out and in again, and so has time for the fruit.
    protected override void OnTriggerEnter(Collider other)
    {
        if (!isPortalActive || nextLevel is null || other.AsHero() is not { isDead: false } hero) return;
        DestroyCameraHelper();
        ClosePortal();
        Get<GoldVault>().DestroyAllCoins();
        hero.EnteringPortal();
        suckingFX.SpawnAt(suckingFXPosition);
    }

    test CreateHero(TimelessTransponder state)
    {
        var hero = player.Spawn(playerPos).Get<test>();
        (hero.damage, hero.maxHp, hero.isTutorial) = (state.playerAttack, state.playerHp, isTutorial);
        hero.Object.InChildren<HeroSkin>()?.SkinSet(state.weaponSkinId, state.trinketSkinId);
        hero.TakeTalents(state.Talents);
        return hero;
    }

    void EnteredPortal()
    {
        var hero = test.Hero;

        // A hero who came in from a moving platform is still that platform's child, and would go with the room.
        hero.Object.SetParent(null);
        lastLevel?.Destroy();
        CreateLevel(RoomOrigin);
        TakePlaces(hero);
        isEnemiesEliminated = isEnteringPortal = false;
        ClosePortal();
        hero.EnteringLevel();
    }

    void TakePlaces(test hero)
    {
        hero.Position = Scene.Get<CameraFollow3>().Position = playerPos;
        Position = portalPos;
    }
}
