/*
 * Checks the plans of the worlds, mostly as data and in one test by standing in the rooms. Plans
 * is read once and shared, Fights flattens it anew at each use, and Kinds reduces a fight to its
 * set of enemy names. The tests then compare sets: where the result of Except must be empty, a
 * failure lists what no plan offers.
 */
namespace Zephyrun.Tests;

/// <summary>What the five plans promise a player.</summary>
public sealed class WorldPlanTests
{
    const int LeastLayouts = 60, MostWorldsForALayout = 3, LeastOwnLayouts = 4;

    /// <summary>How long a hero may stand and take a new room in.</summary>
    const float BreathingSpace = 2;

    static readonly WorldPlan[] Plans = [.. Enumerable.Range(1, RoomFiles.WorldCount).Select(RoomFiles.Plan)];

    static IEnumerable<Booking> Fights => Plans.SelectMany(plan => plan.Fights);

    [Fact]
    public void NoWorldRepeatsALayoutAndEachHasSomeOfItsOwn()
    {
        // Counts the fights in all plans that use a layout. No plan may repeat a layout, as
        // checked below, so the count is also the number of worlds that use it, and a count of 1
        // marks a world's own.
        var uses = Fights.CountBy(fight => fight.Layout.Name).ToDictionary();
        Assert.InRange(uses.Count, LeastLayouts, int.MaxValue);
        Assert.DoesNotContain(uses, use => use.Value > MostWorldsForALayout);
        Assert.All(Plans, plan =>
        {
            // The angel's rooms join the fights here, so they may not share a layout with a fight
            // of the same world, though they are left out of the counts above.
            Assert.Distinct(plan.Fights.Concat(plan[WorldPlan.Angel]).Select(booking => booking.Layout.Name));
            Assert.InRange(plan.Fights.Count(fight => uses[fight.Layout.Name] == 1), LeastOwnLayouts, int.MaxValue);
        });
    }

    [Fact]
    public void EveryKindHazardAndSpawnerIsMet()
    {
        Assert.Empty(Bestiary.OrdinaryNames.Except(Fights.SelectMany(Kinds)));
        Assert.Empty(Enum.GetValues<SpawnerKind>().Except(Fights.Select(fight => fight.Layout.Spawner)));

        var fixtures = Fights.SelectMany(fight => fight.Layout.Marks).Select(mark => mark.Fixture.Name);
        Assert.Empty(HazardFixtures.All.Select(fixture => fixture.Name).Append("lift").Except(fixtures));
    }

    /// <summary>A pool is shuffled, so only what came in an earlier pool counts as known.</summary>
    [Fact]
    public void EachWorldBringsNewKindsAndShowsThemAloneFirst()
    {
        // The dummy does nothing that needs showing.
        HashSet<string> known = [DummyFoe.Template.Name];
        foreach (var plan in Plans)
        {
            // The set carries over from world to world, so a kind met in world 1 is not new in
            // world 2.
            var knownBefore = known.Count;
            foreach (var pool in Enumerable.Range(1, WorldPlan.PoolCount).Select(number => plan[WorldPlan.Pool(number)]))
            {
                // The pool is checked before its own kinds are added. A pool with one fight of a
                // alone and one of a with b fails if a was not known before, even though a also
                // appears alone.
                Assert.All(pool.Where(fight => Kinds(fight).Count > 1), mix => Assert.Subset(known, Kinds(mix)));
                known.UnionWith(pool.SelectMany(Kinds));
            }

            Assert.True(known.Count > knownBefore, $"{plan.Deck.Name} brings nothing new");
        }
    }

    /// <summary>Zone spawners scale nobody, and the young of a breeder ask a list spawner for their strength.</summary>
    [Fact]
    public void ZoneSpawnersServeOnlyTheFirstFightsAndNoBreeders()
    {
        var early = Plans[0][WorldPlan.Pool(1)].Concat(Plans[0][WorldPlan.Pool(2)]);
        Assert.All(Fights.Where(fight => fight.Layout.Spawner != SpawnerKind.List), fight =>
        {
            // Compared by reference, so another booking with the same contents would not pass.
            // This works because both sides come from the shared Plans.
            Assert.Contains(early, booking => ReferenceEquals(booking, fight));
            Assert.Empty(Kinds(fight).Intersect(["slime", "biter", "hive"]));
        });
    }

    [Theory]
    [MemberData(nameof(ShippedRoomTests.Worlds), MemberType = typeof(ShippedRoomTests))]
    public void NothingHitsAHeroWhoHasJustArrived(int world)
    {
        static bool IsHurt(Driver driver)
        {
            // Health is read after the room is built, so what counts is harm done while the hero
            // stands still.
            var hp = test.Hero.hp;
            driver.StepSeconds(BreathingSpace);
            return test.Hero.hp < hp;
        }

        // Worlds count from 1 and the array from 0. The query runs when the list is made below,
        // building and playing one room after another.
        var unfair = Plans[world - 1].Fights.Where(fight => IsHurt(Rehearsal.Room(fight, world)));
        Assert.Empty(unfair.Select(fight => fight.Layout.Name).ToList());
    }

    /// <summary>
    /// Being a set, it counts kinds and not foes: two slimes and a hive give 2.
    /// </summary>
    static HashSet<string> Kinds(Booking fight) => [.. fight.Enemies.Select(entry => entry.Enemy)];
}
