namespace Zephyrun.Playtest;

/// <summary>Where the bot wants to be: in a line of fire during a fight, then at the angel, the fruit and the portal.</summary>
sealed class Purpose(Course course, Compass compass)
{
    /// <summary>The seconds without progress after which it starts to change its ways.</summary>
    public const float Patience = 8;

    /// <summary>The distances to an enemy between which it likes to fight.</summary>
    const float TooNear = 13, TooFar = 28;

    // Prices in seconds.
    const float NoTarget = 30, LesserTarget = 2, Exposed = 5, Shaky = 3, Cornered = 0.8f, Crowded = 6, PerUnitTooFar = 0.15f;

    static readonly Vector2 Hip = new(0, 1.4f), Muzzle = new(0, 2.3f);

    readonly List<enemy> foes = [];

    int reviews;

    /// <summary>What it is on its way to touch, if anything.</summary>
    public Box? Prize { get; private set; }

    Chart Chart => course.Chart;

    public void Review(in Puppet hero, float idleSeconds)
    {
        const int ThoroughEvery = 3;
        if (reviews++ % ThoroughEvery != 0) return;
        if (idleSeconds < Patience / 2) Array.Clear(compass.Tolls);
        else GrowTiredOf(hero.Feet);

        foes.Clear();
        foes.AddRange(Scene.All<enemy>().Where(foe => !foe.isDead));
        Prize = Errand(idleSeconds) is { } errand ? course.Local(errand.Bounds).Grown(-0.2f) : null;
        if (Prize is not { } prize)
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

    Collider? Errand(float idleSeconds)
    {
        var portal = Scene.Get<Portal>();
        if (!portal.isPortalActive)
        {
            var zone = Scene.All<spawner3>()
                .FirstOrDefault(zone => zone is { isStartTrigger: true, isActive: false, isSpawned: false });
            return foes.Count == 0 ? zone?.TryGet<Collider>() : null;
        }

        // The portal hands over a fruit that was left behind, so one that is hard to get at is not worth long.
        Component? gift = Scene.Find<Angel>() is { isUIShowed: false } angel ? angel
            : idleSeconds > Patience ? null
            : Scene.Find<Fruit>() is { isTaken: false } fruit ? fruit
            : Scene.Find<FruitPerk>() is { isTaken: false } perkFruit ? perkFruit : null;
        return (gift ?? portal).Get<Collider>();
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
        return (Chart.IsExposed[footing] ? Exposed : 0) + (Chart.IsFirm[footing] ? 0 : Shaky)
            + (IsWall(-1) || IsWall(1) ? Cornered : 0);
    }

    float FightPrice(Vector2 feet, float range)
    {
        var (aim, crowding) = (foes.Count == 0 ? 0 : NoTarget, 0f);
        foreach (var foe in foes)
        {
            var target = foe.targetPos - course.Origin;
            var distance = Vector2.Distance(feet + Hip, target);
            var price = Math.Max(0, distance - range) * PerUnitTooFar * TooFar / range;
            if (!foe.IsTargetable || foe.isSpawnedEnemy) price += LesserTarget;
            if (price < aim && course.IsInSight(feet + Hip, target) && course.IsInSight(feet + Muzzle, target)) aim = price;

            // With nothing in sight from anywhere, the nearer the better.
            aim = Math.Min(aim, NoTarget / 2 + distance / 4);
            var bulk = foe.Get<Collider>().Bounds.Size.X / 2;
            crowding += Crowded * MathF.Pow(Math.Clamp(1 - (distance - bulk) / Math.Min(TooNear, range / 2), 0, 1), 2);
        }

        return aim + crowding;
    }
}
