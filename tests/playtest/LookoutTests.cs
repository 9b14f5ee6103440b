namespace Zephyrun.Tests;

/// <summary>The bot sees the screen and no more, and what it sees it sees late.</summary>
public class LookoutTests
{
    const int Uneven = 4;

    /// <summary>A hall twice as wide as the view, with the enemy at its far end.</summary>
    static readonly string Hall = string.Join('\n',
    [
        new string('#', 72),
        .. Enumerable.Repeat($"#{new string('.', 70)}#", 10),
        $"#..S{new string('.', 61)}a.F.P.#",
        new string('#', 72),
    ]);

    [Fact]
    public void An_enemy_off_the_screen_is_unknown_until_it_comes_on_and_is_remembered_where_it_went_off()
    {
        var eyes = new Eyes(Rehearsal.Room(Hall, cast: "dummy"));
        var foe = Scene.Get<enemy>();
        var far = foe.Position;
        foe.hp = float.MaxValue;
        eyes.Watch(120);
        Assert.False(eyes.Course.Sight.Shows(eyes.Course.Local(foe.Get<Collider>().Bounds)));
        Assert.Empty(eyes.Lookout.Foes);

        foe.Position = test.Hero.Position + new Vector2(12, 0);
        Assert.InRange(eyes.WatchUntil(() => eyes.Lookout.Foes.Any()), Sight.Reaction - Uneven, Sight.Reaction + Uneven);

        var place = foe.targetPos - eyes.Course.Origin;
        foe.Position = far;
        eyes.Watch(Sight.Reaction + Uneven);
        Assert.True(Vector2.Distance(place, Assert.Single(eyes.Lookout.Foes).Target) < 0.1f);
        Assert.InRange(eyes.WatchUntil(() => !eyes.Lookout.Foes.Any()), 3.5f * Time.FramesPerSecond, 4 * Time.FramesPerSecond);
    }

    [Theory]
    [InlineData("........O")]
    [InlineData("........!")]
    public void A_hazard_is_heeded_a_reaction_after_it_shows(string map)
    {
        var eyes = new Eyes(ProvingGround.Open([map]));
        var (feet, reach) = (new Vector2(8, 0), Box.At(13, 0, 16, 5));
        ProvingGround.PutHero(feet.X);
        eyes.WatchUntil(() => Scene.All<SawTrap>().Any() || Scene.All<beam>().Any());

        var heeded = eyes.WatchUntil(() =>
        {
            eyes.Lookout.Foresee(feet);
            return eyes.Lookout.PerilAt(reach, 0) != Peril.None;
        });
        Assert.InRange(heeded, Sight.Reaction - Uneven, Sight.Reaction + Uneven);
    }

    [Fact]
    public void A_crumbling_platform_is_thought_whole_until_its_shudder_is_noticed_and_then_gone()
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

    /// <summary>The bot's eyes on the present room, watching every frame as a bot would.</summary>
    sealed class Eyes
    {
        readonly Driver driver;

        public Eyes(Driver driver)
        {
            this.driver = driver;
            Course = new Course(Scene.Get<Blueprint>());
            Lookout = new Lookout(Course, new Random(1));
        }

        public Course Course { get; }

        public Lookout Lookout { get; }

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

        void Frame()
        {
            driver.Step();
            Course.Watch();
            Lookout.Watch();
        }
    }
}
