namespace Zephyrun.Playtest;

/// <summary>
/// Moves the monkey on. When its time in the hub is up, the keeper starts a run by the means that a player has. In a run
/// it cheats: it heals, wears the enemies down, and carries the hero to the fruit and the portal.
/// </summary>
sealed class Keeper(RandomSource dice)
{
    const int LongestVisit = 4000;

    static readonly TimeSpan EnergyWait = TimeSpan.FromHours(2);

    Component? place;
    long handsOffUntil;
    int lastSafeRoom;

    /// <summary>Where to click one of the buttons within reach, if there is any.</summary>
    /// <param name="shunned">Buttons that are seldom chosen.</param>
    public static Vector2? AimAtAButton(RandomSource dice, params string[] shunned)
    {
        var buttons = Scene.All<Button>().Where(button => !shunned.Contains(button.Object.Name) || dice.Value < 0.05f).ToList();

        // Asking whether a button is covered is slow, and the newest are the likeliest to lie on top.
        for (var tries = 0; buttons.Count > 0 && tries < 24; tries++)
        {
            var index = buttons.Count - 1 - (int)(dice.Value * dice.Value * (buttons.Count - 0.01f));
            if (HitTest.Reach(buttons[index]) is { } point) return point;
            buttons.RemoveAt(index);
        }

        return null;
    }

    /// <summary>Lends a hand where one is due. True when that took the monkey's turn.</summary>
    public bool TakesOver(Driver driver)
    {
        if (Scene.Find<MainHub>() is { } hub) return SeeOutOfHub(driver, hub);
        if (Scene.Find<Level>() is { } room && Time.Scale > 0 && test.Hero is { isDead: false } hero) SeeThrough(room, hero);
        return false;
    }

    bool SeeOutOfHub(Driver driver, MainHub hub)
    {
        if (place != hub) (place, handsOffUntil) = (hub, Time.Frame + dice.Range(0, LongestVisit));
        if (Time.Frame < handsOffUntil || dice.Value < 0.3f) return false;

        var hand = CanvasUI.Root.Tree().LastOrDefault(thing => thing.Name.StartsWith(HubArt.Hand.Name, StringComparison.Ordinal));
        if (hand is not null && dice.Value < 0.7f) Follow(driver, hand);
        else if (driver.FindButton("Play") is not { } play) driver.Press(Key.Escape);
        else if (!play.Interactable) driver.Clock.Advance(EnergyWait);
        else Depart(driver, hub, play);
        driver.Step(8);
        return true;
    }

    static void Follow(Driver driver, SceneObject hand)
    {
        if (hand.InParents<ScrollView>() is { } list && !list.Rect().Bounds.Contains(hand.Position))
            driver.Wheel(Canvas.ToScreen(list.Position), notches: 5);
        else driver.Click(Canvas.ToScreen(hand.Position));
    }

    void Depart(Driver driver, MainHub hub, Button play)
    {
        if (dice.Value < 0.7f) hub.SelectLevel(dice.Range(0, Math.Clamp(hub.lastUnlockedWorldNumber, 1, hub.maxWorldNumber)) + 1);
        driver.Click(play);
    }

    void SeeThrough(Level room, test hero)
    {
        var portal = Scene.Get<Portal>();
        if (place != room)
        {
            // Half of the runs are seen to their end; in the others the hero is left to fall somewhere on the way.
            if (portal.levelNumber == 0) lastSafeRoom = dice.Range(0, 2 * RoomPlan.LastRoom);
            var longest = RoomPlan.KindOf(portal.levelNumber) == RoomKind.Boss ? 2400 : 400;
            (place, handsOffUntil) = (room, Time.Frame + dice.Range(0, longest));
        }

        if (portal.levelNumber <= lastSafeRoom) hero.hp = Math.Max(hero.hp, hero.FullHp * dice.Value);
        else if (dice.Value < 0.01f) RunEndings.StrikeHeroDown();
        if (Time.Frame < handsOffUntil) return;

        // Only those that the gun could aim at: one that hides for good must hold the room up.
        foreach (var foe in Scene.All<enemy>())
        {
            if (foe.IsTargetable) foe.hp -= foe.maxHp * dice.Value * (foe.isBoss ? 0.03f : 0.3f);
        }

        if (dice.Value < 0.25f && Errand(portal) is { } goal) hero.Position = goal;
    }

    Vector2? Errand(Portal portal)
    {
        if (Scene.Find<spawner3>() is { isSpawned: false } zone && !portal.isPortalActive) return zone.Position;

        // Some enemies show themselves only to a hero who comes near.
        if (!portal.isPortalActive) return dice.Value < 0.1f ? Scene.Find<enemy>()?.Position + Vector2.UnitY : null;

        Component? gift = Scene.Find<FruitPerk>() ?? Scene.Find<Angel>() ?? (Component?)Scene.Find<Fruit>();
        return dice.Value switch
        {
            < 0.5f when gift is not null => gift.Position,
            < 0.8f => portal.Position,
            _ => portal.playerPos,
        };
    }
}
