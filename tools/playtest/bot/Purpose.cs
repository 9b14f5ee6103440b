namespace Zephyrun.Playtest;

/// <summary>
/// Where the bot wants to be: in a line of fire during a fight, then at the angel, the fruit and the portal. It wants only
/// what it has seen; while there is nothing to want, it goes to look where the screen has not shown for a while.
/// </summary>
sealed class Purpose(Course course, Compass compass, Lookout lookout)
{
    /// <summary>The seconds without progress after which it starts to change its ways.</summary>
    public const float Patience = 8;

    /// <summary>The distances to an enemy between which it likes to fight.</summary>
    const float TooNear = 13, TooFar = 28;

    // Prices in seconds.
    const float NoTarget = 30, LesserTarget = 2, Exposed = 5, Shaky = 3, Cornered = 0.8f, Crowded = 6, PerUnitTooFar = 0.15f;

    /// <summary>After how many frames a part of the room that is off the screen is worth another look.</summary>
    const int Staleness = 5 * Time.FramesPerSecond;

    static readonly Vector2 Hip = new(0, 1.4f), Muzzle = new(0, 2.3f);

    readonly List<Foe> foes = [];

    /// <summary>The things to touch that the screen has shown, and where, once they are noticed.</summary>
    readonly Dictionary<Component, Box> spotted = [];

    /// <summary>Where the screen showed them in the frames that have not yet been noticed.</summary>
    readonly Queue<(long Frame, Component Thing, Box Place)> glimpses = [];

    readonly Portal portal = Scene.Get<Portal>();

    int reviews;

    /// <summary>The frame in which the portal opened; 0 while it is closed.</summary>
    long opened;

    /// <summary>What it is on its way to touch, if anything.</summary>
    public Box? Prize { get; private set; }

    Chart Chart => course.Chart;

    Sight Sight => course.Sight;

    /// <summary>Whether it has noticed that the room is cleared: the portal opens, and the music changes with it.</summary>
    public bool IsCleared => opened > 0 && Sight.Frame - opened >= Sight.Reaction;

    /// <summary>Takes note of the pickups and the portal that are on the screen, a reaction after they showed there.</summary>
    public void Glance()
    {
        while (glimpses.TryPeek(out var glimpse) && Sight.Frame - glimpse.Frame >= Sight.Reaction)
        {
            glimpses.Dequeue();
            spotted[glimpse.Thing] = glimpse.Place;
        }

        if (!portal.isPortalActive) return;
        if (opened == 0) opened = Sight.Frame;
        Spot(portal);
        if (Scene.Find<Angel>() is { } angel) Spot(angel);
        if (Scene.Find<Fruit>() is { } fruit) Spot(fruit);
        if (Scene.Find<FruitPerk>() is { } perkFruit) Spot(perkFruit);
    }

    /// <summary>Whether it knows where something is.</summary>
    public bool HasSpotted(Component thing) => spotted.ContainsKey(thing);

    public void Review(in Puppet hero, float idleSeconds)
    {
        const int ThoroughEvery = 3;
        if (reviews++ % ThoroughEvery != 0) return;
        if (idleSeconds < Patience / 2) Array.Clear(compass.Tolls);
        else GrowTiredOf(hero.Feet);

        foes.Clear();
        foes.AddRange(lookout.Foes);
        Prize = Errand(idleSeconds)?.Grown(-0.2f);
        if (IsCleared && Prize is null)
        {
            // It was cleared out of sight of the portal; anything that was seen before it opened says nothing.
            compass.Point(footing => Novelty(footing, opened));
        }
        else if (Prize is null && foes.Count == 0)
        {
            compass.Point(footing => Discomfort(footing) + Novelty(footing, Math.Max(1, Sight.Frame - Staleness)));
        }
        else if (Prize is not { } prize)
        {
            var range = TooFar / (1 + MathF.Pow(idleSeconds / (2 * Patience), 2));
            compass.Point(footing => Discomfort(footing) + FightPrice(Chart.Footings[footing].Feet, range));
        }
        else if (prize.Overlaps(hero.Box))
        {
            // A portal that opens round the hero takes only one who steps out and in again.
            Prize = null;
            compass.Point(footing => prize.Grown(1).Overlaps(Chart.Standing(Chart.Footings[footing])) ? NoTarget : 0);
        }
        else
        {
            compass.Point(footing => Gap(Chart.Standing(Chart.Footings[footing]), prize));
        }
    }

    /// <summary>Height can be jumped, and width cannot.</summary>
    static float Gap(Box hero, Box prize) =>
        3 * Math.Max(0, Math.Max(prize.Min.X - hero.Max.X, hero.Min.X - prize.Max.X))
        + 6 * Math.Max(0, hero.Min.Y - prize.Max.Y) + 2 * Math.Max(0, prize.Min.Y - hero.Max.Y);

    Box? Errand(float idleSeconds)
    {
        if (!IsCleared) return null;

        // Every angel room has its angel, which is looked for until it is found. The portal hands over a fruit that was left
        // behind, so one that is hard to get at is not worth long.
        Component? gift = Scene.Find<Angel>() is { isUIShowed: false } angel ? angel
            : idleSeconds > Patience ? null
            : Scene.Find<Fruit>() is { isTaken: false } fruit && spotted.ContainsKey(fruit) ? fruit
            : Scene.Find<FruitPerk>() is { isTaken: false } perkFruit && spotted.ContainsKey(perkFruit) ? perkFruit : null;
        return spotted.TryGetValue(gift ?? portal, out var place) ? place : null;
    }

    void Spot(Component thing)
    {
        var place = course.Local(thing.Get<Collider>().Bounds);
        if (Sight.Shows(place)) glimpses.Enqueue((Sight.Frame, thing, place));
    }

    /// <summary>Nothing is to be had where the screen has shown all since a frame.</summary>
    float Novelty(int footing, long since)
    {
        var cell = Chart.Footings[footing];
        return Sight.HasShown(cell, since) && Sight.HasShown(cell.Moved(0, 1), since) ? NoTarget : 0;
    }

    void GrowTiredOf(Vector2 feet)
    {
        const float Reach = 5, Tedium = 0.4f;
        for (var footing = 0; footing < Chart.Footings.Length; footing++)
        {
            if (Vector2.Distance(Chart.Footings[footing].Feet, feet) < Reach) compass.Tolls[footing] += Tedium;
        }
    }

    float Discomfort(int footing)
    {
        const int Elbowroom = 2;
        var cell = Chart.Footings[footing];
        bool IsWall(int side) => Chart[cell.Moved(side * Elbowroom, 1)] == RoomGrid.Solid;
        return (course.IsExposed(footing) ? Exposed : 0) + (Chart.IsFirm[footing] ? 0 : Shaky)
            + (IsWall(-1) || IsWall(1) ? Cornered : 0);
    }

    float FightPrice(Vector2 feet, float range)
    {
        var (aim, crowding) = (foes.Count == 0 ? 0 : NoTarget, 0f);
        foreach (var foe in foes)
        {
            var target = foe.Target;
            var distance = Vector2.Distance(feet + Hip, target);
            var price = Math.Max(0, distance - range) * PerUnitTooFar * TooFar / range;
            if (foe.IsLesser) price += LesserTarget;
            if (price < aim && course.IsInSight(feet + Hip, target) && course.IsInSight(feet + Muzzle, target)) aim = price;

            // With nothing in sight from anywhere, the nearer the better.
            aim = Math.Min(aim, NoTarget / 2 + distance / 4);
            var bulk = foe.Bulk;
            crowding += Crowded * MathF.Pow(Math.Clamp(1 - (distance - bulk) / Math.Min(TooNear, range / 2), 0, 1), 2);
        }

        return aim + crowding;
    }
}
