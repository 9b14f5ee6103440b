namespace Zephyrun.Tests;

/// <summary>
/// The bot sees the screen and no more, and what it sees it sees late. Each row is a way in which what is off the screen, or
/// has only just come on it, could reach the bot's mind.
/// </summary>
public class LookoutTests
{
    const int Uneven = 4;

    /// <summary>A hall twice as wide as the view, with the enemy at its far end.</summary>
    static readonly string Hall = Corridor($"#..S{new string('.', 61)}a.F.P.#");

    /// <summary>The same hall with the enemy in view, and with a wall shooter far out of it.</summary>
    static readonly string Crossfire = Corridor($"#..S..a{new string('.', 58)}..F.P<#");

    static readonly Dictionary<string, Action> Leaks = new()
    {
        ["an enemy off the screen"] = AnEnemyOffTheScreen,
        ["an enemy that has gone off the screen"] = AnEnemyThatHasGoneOff,
        ["an enemy just beside the screen"] = AnEnemyJustBesideTheScreen,
        ["a saw that comes on the screen"] = () => AHazardThatShows("........O"),
        ["a geyser that is about to burn"] = () => AHazardThatShows("........!"),
        ["a wall shooter's shot"] = AShot,
        ["a crumbling platform's countdown"] = ACrumblingPlatform,
        ["the reach of a hazard that has not been on the screen"] = TheReachOfAnUnseenHazard,
        ["an arriving enemy's size and kind"] = AnArrivingEnemysSizeAndKind,
        ["an arriving enemy's body"] = AnArrivingEnemysBody,
        ["a lift's motion"] = ALiftsMotion,
        ["the portal's opening"] = ThePortalsOpening,
        ["a fruit"] = AFruit,
    };

    public static TheoryData<string> LeakNames => new(Leaks.Keys);

    [Theory]
    [MemberData(nameof(LeakNames))]
    public void Nothing_reaches_the_bot_that_the_screen_has_not_shown_a_reaction_before(string leak) => Leaks[leak]();

    static string Corridor(string floor) => string.Join('\n',
    [
        new string('#', 72),
        .. Enumerable.Repeat($"#{new string('.', 70)}#", 10),
        floor,
        new string('#', 72),
    ]);

    /// <summary>Brings the far enemy into view once the bot has looked away from it for a while.</summary>
    /// <returns>How many frames it took the bot to notice it.</returns>
    static int BringOn(out Eyes eyes, out enemy foe)
    {
        eyes = new Eyes(Rehearsal.Room(Hall, cast: "dummy"));
        foe = Scene.Get<enemy>();
        foe.hp = float.MaxValue;
        eyes.Watch(120);
        Assert.False(eyes.Course.Sight.Shows(eyes.Course.Local(foe.Get<Collider>().Bounds)));
        Assert.Empty(eyes.Lookout.Foes);

        foe.Position = test.Hero.Position + new Vector2(12, 0);
        var lookout = eyes.Lookout;
        return eyes.WatchUntil(() => lookout.Foes.Any());
    }

    static void AnEnemyOffTheScreen() =>
        Assert.InRange(BringOn(out _, out _), Sight.Reaction - Uneven, Sight.Reaction + Uneven);

    static void AnEnemyThatHasGoneOff()
    {
        BringOn(out var eyes, out var foe);
        var place = foe.targetPos - eyes.Course.Origin;
        foe.Position = Rehearsal.Origin + new Vector2(130, 0);
        eyes.Watch(Sight.Reaction + Uneven);
        Assert.True(Vector2.Distance(place, Assert.Single(eyes.Lookout.Foes).Target) < 0.1f);
        Assert.InRange(eyes.WatchUntil(() => !eyes.Lookout.Foes.Any()), 3.5f * Time.FramesPerSecond, 4 * Time.FramesPerSecond);
    }

    static void AnEnemyJustBesideTheScreen()
    {
        BringOn(out var eyes, out var foe);
        var half = foe.Get<Collider>().Bounds.Size.X / 2;
        foe.Position = foe.Position with { X = eyes.Course.Origin.X + eyes.Course.Sight.View.Max.X + half + 0.5f };
        eyes.Watch(2 * Time.FramesPerSecond);
        Assert.False(eyes.Course.Sight.Shows(eyes.Course.Local(foe.Get<Collider>().Bounds)));
        var place = Assert.Single(eyes.Lookout.Foes).Target;
        Assert.True(foe.targetPos.X - eyes.Course.Origin.X - place.X > half, "it is followed beyond the screen's edge");
    }

    static void AHazardThatShows(string map)
    {
        var eyes = new Eyes(ProvingGround.Open([map]));
        var (feet, reach) = (new Vector2(8, 0), Box.At(13, 0, 16, 5));
        ProvingGround.PutHero(feet.X);
        eyes.WatchUntil(() => Scene.All<SawTrap>().Any() || Scene.All<beam>().Any());
        Assert.InRange(eyes.WatchUntil(() => eyes.Heeds(feet, reach)), Sight.Reaction - Uneven, Sight.Reaction + Uneven);
    }

    /// <summary>A shot may be noticed much later than a reaction, but never sooner.</summary>
    static void AShot()
    {
        var eyes = new Eyes(ProvingGround.Open([$"{new string('.', 29)}<", "", ""]));
        ProvingGround.PutHero(40);
        eyes.WatchUntil(() => Scene.All<TrapBullet>().Any());
        var shot = Scene.Get<TrapBullet>();
        Assert.True(eyes.Course.Sight.Shows(shot.Position - eyes.Course.Origin));

        var heeded = eyes.WatchUntil(() =>
        {
            var place = shot.Position - eyes.Course.Origin;
            return eyes.Heeds(place, Box.Around(place, new Vector2(2)));
        });
        Assert.InRange(heeded, Sight.Reaction - Uneven, int.MaxValue);
    }

    static void ACrumblingPlatform()
    {
        var eyes = new Eyes(ProvingGround.Open([".......~~~", "", ""]));
        var platform = Scene.Get<PlatformChoppy>();
        var top = eyes.Course.Local(platform.Get<Collider>().Bounds).Max with { X = 17 };
        ProvingGround.PutHero(top.X, top.Y + 0.05f);
        bool Bears(int framesAhead) =>
            eyes.Course.Floor(top + new Vector2(0, 0.05f), 0.5f, 0.1f, framesAhead, isDropping: false, out _) is not null;

        eyes.WatchUntil(() => platform.isTriggered);
        var shudder = platform.disappearanceTime * Time.FramesPerSecond;
        Assert.True(Bears(framesAhead: (int)shudder + 10), "the platform's countdown shows nowhere");

        var noticed = eyes.WatchUntil(() => !Bears(0));
        Assert.Equal(Sight.Reaction, noticed, tolerance: 1);
        Assert.True(platform.isTriggered && platform.Get<Collider>().Enabled);
    }

    /// <summary>The map shows where a wall shooter's lane would run, but not whether there is a shooter.</summary>
    static void TheReachOfAnUnseenHazard()
    {
        var eyes = new Eyes(Rehearsal.Room(Crossfire, cast: "dummy"));
        var (course, chart) = (eyes.Course, eyes.Course.Chart);
        ProvingGround.PutHero(95);
        eyes.Watch(60);
        var shooter = Assert.Single(chart.Hazards);
        Assert.False(course.Sight.Shows(shooter));
        int[] lane = [.. Enumerable.Range(0, chart.Footings.Length).Where(footing => chart.ExposedTo[footing].Length > 0)
            .Where(footing => course.Sight.HasShown(chart.Footings[footing]))];
        Assert.NotEmpty(lane);
        Assert.DoesNotContain(lane, course.IsExposed);

        ProvingGround.PutHero(128);
        eyes.WatchUntil(() => course.Sight.Shows(shooter));
        Assert.Equal(Sight.Reaction, eyes.WatchUntil(() => lane.All(course.IsExposed)), tolerance: 1);
    }

    /// <summary>Watches an enemy arrive in view, checking each frame of its arrival, and then how long it takes to notice it.</summary>
    static int Arrival(Action<Eyes, enemy> meanwhile, Func<Eyes, bool> isNoticed)
    {
        var eyes = new Eyes(Rehearsal.Room(Crossfire, cast: "dummy"));
        var body = Scene.Get<enemy>();
        Assert.True(body.isUnappeared);
        for (var frames = 0; body.isUnappeared; frames++)
        {
            Assert.InRange(frames, 0, 600);
            eyes.Watch(1);
            meanwhile(eyes, body);
        }

        return eyes.WatchUntil(() => isNoticed(eyes));
    }

    /// <summary>What is still arriving shows only the mark where it will be. Even a boss is then a mere mark.</summary>
    static void AnArrivingEnemysSizeAndKind()
    {
        var noticed = Arrival(
            (eyes, body) =>
            {
                body.isBoss = true;
                foreach (var foe in eyes.Lookout.Foes) Assert.Equal((0, false, true), (foe.Bulk, foe.IsBoss, foe.IsLesser));
            },
            eyes => eyes.Lookout.Foes.Any(foe => foe.Bulk > 0 && foe.IsBoss));
        Assert.InRange(noticed, Sight.Reaction - Uneven, Sight.Reaction + Uneven);
    }

    static void AnArrivingEnemysBody()
    {
        bool Heeds(Eyes eyes)
        {
            var body = eyes.Course.Local(Scene.Get<enemy>().Get<Collider>().Bounds);
            return eyes.Heeds(body.Center, body);
        }

        var noticed = Arrival((eyes, _) => Assert.False(Heeds(eyes)), Heeds);
        Assert.InRange(noticed, Sight.Reaction - Uneven, Sight.Reaction + Uneven);
    }

    static void ALiftsMotion()
    {
        var eyes = new Eyes(ProvingGround.Open(["......MM", "", ""]));
        var lift = Assert.Single(eyes.Course.Ledges, ledge => ledge.IsLift);
        var surface = Scene.All<Collider>().Single(collider => collider.OneWay && collider.Object.InChildren<movingPlatform>() is not null);
        Vector2 Top() => surface.Bounds.Center with { Y = surface.Bounds.Max.Y } - eyes.Course.Origin;
        float Error() => Vector2.Distance(lift.TopAt(0), Top());
        eyes.Watch(60);
        var steady = Error() + 0.3f;

        var goal = Vector2.Distance(Top(), lift.Near) > Vector2.Distance(Top(), lift.Far) ? lift.Near : lift.Far;
        surface.Object.Position += (goal - Top()) / 2;
        Assert.True(Error() > steady);
        Assert.InRange(eyes.WatchUntil(() => Error() < steady), Sight.Reaction, Sight.Reaction + 2);
    }

    /// <summary>The far side of the proving ground, with its portal and fruit in view, before the room is cleared.</summary>
    static Eyes BeforeTheClear()
    {
        var driver = ProvingGround.Open([""]);
        Scene.Get<Portal>().ClosePortal();
        ProvingGround.PutHero(40);
        var eyes = new Eyes(driver);
        eyes.Watch(60);
        Assert.False(eyes.Purpose.IsCleared);
        return eyes;
    }

    static void ThePortalsOpening()
    {
        var eyes = BeforeTheClear();
        var portal = Scene.Get<Portal>();
        Assert.True(eyes.Course.Sight.Shows(eyes.Course.Local(portal.Get<Collider>().Bounds)));
        portal.LevelCleared();
        Assert.Equal(Sight.Reaction, eyes.WatchUntil(() => eyes.Purpose.IsCleared || eyes.Purpose.HasSpotted(portal)), tolerance: 1);
        Assert.True(eyes.Purpose.IsCleared && eyes.Purpose.HasSpotted(portal));
    }

    static void AFruit()
    {
        var eyes = BeforeTheClear();
        Scene.Get<Level>().isBananaAppears = true;
        Scene.Get<Portal>().LevelCleared();
        var fruit = Scene.Get<Fruit>();
        eyes.Watch(1);
        Assert.True(eyes.Course.Sight.Shows(eyes.Course.Local(fruit.Get<Collider>().Bounds)));
        Assert.Equal(Sight.Reaction, 1 + eyes.WatchUntil(() => eyes.Purpose.HasSpotted(fruit)), tolerance: 1);
    }

    /// <summary>The bot's eyes on the present room, watching every frame as a bot would.</summary>
    sealed class Eyes
    {
        readonly Driver driver;

        public Eyes(Driver driver)
        {
            this.driver = driver;
            Course = new Course(Scene.Get<Blueprint>());
            Lookout = new Lookout(Course, new Random(1));
            Purpose = new Purpose(Course, new Compass(Course.Chart), Lookout);
        }

        public Course Course { get; }

        public Lookout Lookout { get; }

        public Purpose Purpose { get; }

        public void Watch(int frames)
        {
            for (var i = 0; i < frames; i++) Frame();
        }

        /// <returns>How many frames it took.</returns>
        public int WatchUntil(Func<bool> condition, int most = 600)
        {
            for (var frames = 1; frames <= most; frames++)
            {
                Frame();
                if (condition()) return frames;
            }

            throw new TimeoutException($"Not within {most} frames");
        }

        /// <summary>Whether, for a hero standing there, it expects anything to hurt in an area now.</summary>
        public bool Heeds(Vector2 feet, Box area)
        {
            Lookout.Foresee(feet);
            return Lookout.PerilAt(area, 0) != Peril.None;
        }

        void Frame()
        {
            driver.Step();
            Course.Watch();
            Lookout.Watch();
            Purpose.Glance();
        }
    }
}
