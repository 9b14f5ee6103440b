namespace Zephyrun.Tests;

/// <summary>Every boss of the <see cref="BossRoster"/>, as it is shipped, in its own arena.</summary>
public sealed class BossTests
{
    const int Second = Time.FramesPerSecond;

    public static TheoryData<string> Bosses => [.. BossRoster.All.Select(bill => bill.Boss)];

    [Fact]
    public void The_roster_leaves_no_boss_out() =>
        Assert.Equal(Bestiary.Names.Except(Bestiary.OrdinaryNames).Order(), BossRoster.All.Select(bill => bill.Boss).Order());

    [Theory]
    [MemberData(nameof(Bosses))]
    public void In_three_minutes_every_attack_hurts_and_it_neither_strays_nor_stalls(string boss)
    {
        const int LongestLull = 25 * Second, Stay = 4 * Second;
        var bout = new BossBout(boss).Rouse();
        var (harmless, dice, strays) = (bout.Bill.Attacks.ToHashSet(), new Random(1), new List<float>());
        ArmourAgainstItsHits(bout.Hero, boss);
        var arena = Box.Around(ArenaPin.Inside.Center, ArenaPin.Inside.Size + Vector2.One);
        var (lastAttackAt, current) = (0, default(BossAttack));

        for (var frame = 0; frame < 180 * Second; frame++)
        {
            if (frame % Stay == 0) bout.Place(dice.NextSingle(), onPlatform: dice.Next(4) == 0);
            var state = bout.Foe.moveState;
            var leftovers = Scene.All<bullet>().Select(shot => shot.Root).Concat(Marked()).ToArray();
            var lost = bout.Step();
            if (lost > 0 && current is not null) harmless.Remove(current);
            if (lost is > 0 and not 1) strays.Add(lost);

            if (bout.Foe.moveState != state && bout.Bill.Attacks.FirstOrDefault(a => a.State == bout.Foe.moveState) is { } begun)
            {
                // An attack must not get the credit for what an earlier one left in the air.
                if (begun != current && harmless.Contains(begun)) Array.ForEach(leftovers, leftover => leftover.Destroy());
                (lastAttackAt, current) = (frame, begun);
            }

            Assert.True(arena.Contains(bout.Foe.Position), $"It is at {bout.Foe.Position} in state {bout.Foe.moveState}.");
            Assert.True(frame - lastAttackAt < LongestLull, $"It has stalled in state {bout.Foe.moveState}.");
        }

        Assert.Empty(harmless);

        // Every hit was of a kind that the raised defences stop, which leaves it the least that a hit can take.
        Assert.Empty(strays);
    }

    /// <summary>A boss hits as a boss, but for the bilge king's touch, which hits as a melee enemy's.</summary>
    static void ArmourAgainstItsHits(test hero, string boss)
    {
        const float Wall = 1_000_000;
        (hero.defBoss, hero.defMelee, hero.defRanged) = (Wall, boss == "boss7" ? Wall : 0, 0);
        (hero.defBossPercent, hero.defGroundPercent, hero.defFlyingPercent, hero.dodgeChance) = (0, 0, 0, 0);
    }

    [Theory]
    [MemberData(nameof(Bosses))]
    public void It_can_be_shot_dead(string boss)
    {
        var bout = new BossBout(boss);
        bout.Hero.damage *= 3;
        bout.Hero.SetShootingPossibility(true);
        bout.PlayUntil(() => bout.IsCleared);
        Assert.True(bout.Foe.isDead);
    }

    [Theory]
    [MemberData(nameof(Bosses))]
    public void Killing_it_in_any_attack_clears_the_room_and_leaves_nothing_that_hurts(string boss)
    {
        foreach (var attack in BossRoster.Of(boss).Attacks)
        {
            foreach (var share in (float[])[0.1f, 0.35f, 0.6f])
            {
                var bout = new BossBout(boss).Rouse().Await(attack.State);
                bout.Play(attack.Seconds * share);
                bout.Foe.hp = 0;
                bout.PlayUntil(() => bout.IsCleared, maxFrames: 4 * Second);
                bout.Step();

                Assert.Empty(Threats());
                Assert.Equal(0, bout.Play(2));
                bout.Driver.Enter(Rehearsal.BareFloor, "dummy");
                Assert.Equal(0, bout.Play(2));
                Assert.Empty(Threats());
            }
        }
    }

    static IEnumerable<SceneObject> Marked() => Scene.All<DeleteMarker>().Select(marker => marker.Object);

    /// <summary>All that waits for the hero's touch, but for the portal and the fruit.</summary>
    static IEnumerable<string> Threats() =>
        from collider in Scene.All<Collider>()
        let thing = collider.Object
        where collider.IsTrigger && thing.Layer is Layers.Hitbox or Layers.Default
        where thing.InParents<Portal>() is null && thing.InParents<Fruit>() is null && thing.InParents<FruitPerk>() is null
        select thing.Name;
}
