using static Zephyrun.DamageType;

namespace Zephyrun.Tests;

/// <summary>
/// Every way in which an enemy, a boss or a hazard hurts the hero, as the hero takes it in a fight against the shipped
/// templates: the kind of hit, whether the world scales it, and how much it is. A blow that lands and fits no row fails,
/// and so does a row that never lands.
/// </summary>
public sealed class BlowTableTests
{
    const int Second = Time.FramesPerSecond;

    /// <summary>One way to be hurt. <paramref name="Amount"/> is before the world's scale, if the world scales it.</summary>
    public sealed record Blow(string What, DamageType Type, float Amount, bool IsScaled = true)
    {
        /// <summary>
        /// Tells it from a row of the same amount: a blow of this row lands only while this holds before or after the frame.
        /// </summary>
        public Func<bool>? Source { get; init; }
    }

    /// <summary>While something of that kind is about.</summary>
    static Func<bool> About<T>() where T : Component => () => Scene.Find<T>() is not null;

    /// <summary>While shots that fly with this effect are about.</summary>
    static Func<bool> Shots(Template effect) => () => Scene.All<bullet>().Any(shot => shot.bulletFX == effect);

    static Func<bool> Lasers(bool isCarried) =>
        () => Scene.All<B8FrontBeam>().Any(laser => laser.Object.Parent is not null == isCarried);

    /// <summary>
    /// Flat defences far below any blow, which tell the kinds of hit apart by what they take off. A blow the hero takes at
    /// the least a hit can, 1, is told by nothing.
    /// </summary>
    static readonly Dictionary<DamageType, float> Tells = new() { [Ranged] = 0.25f, [Melee] = 0.5f, [DamageType.Boss] = 0.75f };

    /// <summary>
    /// What each enemy deals, read from its template as it is authored: a spawner scales the `damage` of the enemies it
    /// makes, so every blow that deals `damage` is scaled.
    /// </summary>
    static readonly Dictionary<string, Func<enemy, Blow[]>> Enemies = new()
    {
        // On the ground.
        ["slime"] = foe => [new("touch", Melee, foe.damage), new("its halves' touch", Melee, Young(foe).damage)],
        ["mushroom"] = foe => [new("lobbed ball", Melee, foe.damage)],
        ["walker"] = foe =>
        [
            new("touch", Melee, foe.damage),
            new("death ring", DamageType.Boss, foe.Get<MeleeWalker>().meleeWalkerSunBulletDamage),
        ],
        ["oldwalker"] = _ => [new("trample, the same in every world", DamageType.Boss, 20, IsScaled: false)],
        ["snake"] = foe => [new("swelling shot", Ranged, foe.damage)],
        ["hive"] = foe => [new("its young's charge", Melee, Young(foe).damage)],
        ["dummy"] = _ => [],

        // Robots and guards. The guard's blows are plain numbers, which the world scales like every enemy's.
        ["guard"] = _ => [new("stab", Melee, 10), new("charge", Melee, 30)],
        ["sniperbot"] = foe => [new("locked shot", Ranged, foe.damage)],
        ["spiderbot"] = foe => [new("shot", Ranged, foe.Get<Spiderbot>().spiderbotDamage)],
        ["macebot"] = foe => [new("mace", Melee, foe.Get<Macebot>().macebotDamage)],

        // In the air.
        ["drone"] = foe => [new("aimed shot", Ranged, foe.damage)],
        ["gunship"] = foe => [new("aimed shot and its two diagonals", Ranged, foe.damage)],
        ["wasp"] = foe => [new("charge", Melee, foe.damage)],
        ["biter"] = foe =>
            [new("bite", Melee, foe.damage), new("its young's blast, never rescaled", Melee, Young(foe).damage, false)],
        ["bomber"] = foe => [new("bomb", Ranged, foe.Get<Bomber>().bomberDamage)],
        ["lasereye"] = foe =>
        [
            new("beam", Ranged, foe.Get<Lasereye>().lasereyeDamage),
            new("beam, while inside", Ranged, foe.Get<Lasereye>().lasereyePeriodicDamage),
        ],
        ["radioactive"] = foe =>
        [
            new("aura", Melee, Aura(foe).damage),
            new("aura, while inside", Melee, Aura(foe).periodicDamage),
        ],
        ["cabbage"] = foe => [new("mini rocket, an eighth each", Ranged, foe.damage * 0.125f)],
        ["ghostoom"] = foe => [new("ring of slow shots", Ranged, foe.damage)],
        ["eleballbot"] = foe => [new("touch", Melee, foe.damage)],

        // Bosses.
        ["boss1"] = foe => Boss1(foe.Get<Boss1>()),
        ["boss2"] = foe => Boss2(foe.Get<Boss2>()),
        ["boss3"] = foe => Boss3(foe.Get<Boss3>()),
        ["boss4"] = foe => Boss4(foe.Get<Boss4>()),
        ["boss5"] = foe => Boss5(foe.Get<Boss5>()),
        ["boss6"] = foe => Boss6(foe.Get<Boss6>()),
        ["boss7"] = foe => Boss7(foe.Get<Boss7>()),
        ["boss8"] = foe => Boss8(foe.Get<Boss8>()),
        ["boss9"] = foe => Boss9(foe.Get<Boss9>()),
    };

    static Blow[] Boss1(Boss1 boss) =>
    [
        new("trample, the same in every world", DamageType.Boss, 20, IsScaled: false),
        new("charge", DamageType.Boss, boss.boss1ChargeDamage),
        new("launched shell", DamageType.Boss, boss.boss1LaunchBulletsDamage),
        new("falling shell", DamageType.Boss, boss.boss1BulletDamage),
    ];

    static Blow[] Boss2(Boss2 boss)
    {
        var beet = boss.boss2Boulder.Spawn().Get<boss2Boulder>();
        return
        [
            new("homing carrot", DamageType.Boss, boss.boss2CarrotDamage),
            new("wide shot", DamageType.Boss, boss.boss2WideDamage),
            new("first beet, as its template has it", DamageType.Boss, beet.damage, IsScaled: false),
            new("second beet", DamageType.Boss, boss.boss2BoulderDamage),
            new("beet chunk", DamageType.Boss, beet.fractureBulletPieceDamage, IsScaled: false),
        ];
    }

    static Blow[] Boss3(Boss3 boss) =>
    [
        new("fly", DamageType.Boss, boss.boss3FlyDamage),
        new("second fly", DamageType.Boss, boss.boss3Fly2Damage) { Source = About<boss_3_fly>() },
        new("rain drop", DamageType.Boss, boss.boss3RainDropDamage) { Source = About<bullet>() },
        new("fist under a hero on the ground", DamageType.Boss, boss.boss3FistDamage, IsScaled: false),
        new("fist under a hero in the air", DamageType.Boss, boss.boss3FistDamage),
    ];

    static Blow[] Boss4(Boss4 boss) =>
    [
        new("rings, walking and standing", DamageType.Boss, boss.boss4Phase1BulletDamage),
        new("bouncing ball", DamageType.Boss, boss.boss4Phase3Damage),
    ];

    static Blow[] Boss5(Boss5 boss) =>
    [
        .. boss.boss5Suns.Select((sun, i) => new Blow($"sun {i + 1}", DamageType.Boss, sun.Damage)),
        new("pushing shot", DamageType.Boss, boss.boss5WideDamage),
        new("flying minion", DamageType.Boss, boss.boss5RoboMinionsDamage),
        new("push of the shot or of a minion, which costs the least a hit can", DamageType.Boss, 0),
    ];

    static Blow[] Boss6(Boss6 boss) =>
    [
        new("laser wheel, or one of its beams", DamageType.Boss, boss.boss6BeamsDamage) { Source = About<roundLaser>() },
        new("beam, while inside", DamageType.Boss, boss.boss6BeamsPeriodicDamage),
        new("wave bomb", DamageType.Boss, boss.boss6WaveBombDamage),
        new("shock wave", DamageType.Boss, boss.boss6WaveDamage) { Source = About<BlastWave>() },
        new("thrown bomb", DamageType.Boss, boss.boss6BombDamage),
    ];

    static Blow[] Boss7(Boss7 boss) =>
    [
        new("touch, idle or throwing", Melee, boss.boss7OtherDamage),
        new("touch, hopping", Melee, boss.boss7JumpDamage),
        new("touch, landing", Melee, boss.boss7LandDamage),
        new("landing's knock-back, which costs the least a hit can", DamageType.Boss, 0),
        new("bouncing ball", DamageType.Boss, boss.boss7BounceDamage),
    ];

    static Blow[] Boss8(Boss8 boss) =>
    [
        new("bomb", DamageType.Boss, boss.boss8BombDamage),
        new("bomb's ring", DamageType.Boss, boss.boss8BombSunBulletDamage) { Source = Shots(boss.boss8BombSunBulletsFX) },
        new("gravity ball", DamageType.Boss, boss.boss8GravityBallDamage),
        new("closing ring", DamageType.Boss, boss.boss8PointChargeBulletDamage) { Source = Shots(boss.boss8PointChargeFX) },
    ];

    /// <summary>The front laser is carried by the boss; the sweeping ones stand alone.</summary>
    static Blow[] Boss9(Boss9 boss) =>
    [
        new("front laser", DamageType.Boss, boss.boss9SpiderbotLaserDamage) { Source = Lasers(isCarried: true) },
        new("front laser, while inside", DamageType.Boss, boss.boss9SpiderbotLaserPeriodicDamage)
        {
            Source = Lasers(isCarried: true),
        },
        .. boss.boss9SpiderbotBeams.SelectMany((sweep, i) => (Blow[])
        [
            new($"sweeping laser {i + 1}", DamageType.Boss, sweep.Damage) { Source = Lasers(isCarried: false) },
            new($"sweeping laser {i + 1}, while inside", DamageType.Boss, sweep.PeriodicDamage)
            {
                Source = Lasers(isCarried: false),
            },
        ]),
        new("spit", DamageType.Boss, boss.boss9SpiderbotSpitBulletDamage),
    ];

    /// <summary>The young that it breeds or splits into, as their template has them.</summary>
    static enemy Young(enemy foe) => foe.Behaviour switch
    {
        Hive hive => hive.spawnedEnemy,
        Slime slime => slime.spawnedEnemy!,
        Biter biter => biter.spawnedEnemy!,
        _ => throw new ArgumentException($"{foe} has no young."),
    } is var young ? young.Spawn().Get<enemy>() : null!;

    static radioactiveAura Aura(enemy foe) => foe.Get<Radioactive>().radioactive.Spawn().Get<radioactiveAura>();

    /// <summary>The hazards by their mark on a floor, with what they deal.</summary>
    public static TheoryData<string, string> Hazards => new()
    {
        { "........O", nameof(SawTrap) },
        { ".......^^^", nameof(spike) },
        { "........X//", nameof(spike) },
        { "........!", nameof(gaiser) },
        { ">/", nameof(TrapShooter) },
    };

    static Blow[] HazardBlows() => Scene.Find<Hazard>() switch
    {
        SawTrap saw => [new("saw", None, saw.damage), new("saw, while inside", None, saw.periodicDamage)],
        spike spikes => [new("spikes", None, spikes.damage), new("spikes, while inside", None, spikes.periodicDamage)],
        gaiser geyser =>
            [new("geyser", None, geyser.damage), new("geyser, while inside", None, geyser.periodicDamage)],
        _ => [new("wall shooter's shot, the same in every world", DamageType.Boss, Scene.Get<TrapShooter>().damage, false)],
    };

    public static TheoryData<string> Names => [.. Bestiary.Names];

    [Fact]
    public void The_table_leaves_no_enemy_out() => Assert.Equal(Bestiary.Names.Order(), Enemies.Keys.Order());

    [Theory]
    [MemberData(nameof(Names))]
    public void Every_blow_of_an_enemy_lands_as_the_table_has_it(string name)
    {
        Driver.Empty();
        var table = Enemies[name](Bestiary.Get(name).Spawn().Get<enemy>());
        AssertLandsAsTabled(table, name.StartsWith("boss", StringComparison.Ordinal) ? BossFight(name) : Sparring(name));
    }

    /// <summary>An aimed shot hits as the first of its maker's roles of ranged, melee and boss, and as a ranged one without.</summary>
    [Theory]
    [InlineData(true, true, true, Ranged)]
    [InlineData(false, true, true, Melee)]
    [InlineData(false, false, true, DamageType.Boss)]
    [InlineData(false, false, false, Ranged)]
    public void An_aimed_shot_hits_as_its_makers_first_role(bool isRanged, bool isMelee, bool isBoss, DamageType type)
    {
        Driver.Empty();
        var shot = Enemies["drone"](Bestiary.Get("drone").Spawn().Get<enemy>())[0] with { Type = type };
        AssertLandsAsTabled([shot], table =>
        {
            var fight = Sparring("drone")(table);
            var foe = Scene.Get<enemy>();
            (foe.isRanged, foe.isMelee, foe.isBoss) = (isRanged, isMelee, isBoss);
            return fight;
        });
    }

    [Theory]
    [MemberData(nameof(Hazards))]
    public void Every_blow_of_a_hazard_lands_as_the_table_has_it(string map, string hazard)
    {
        var driver = ProvingGround.Open(map.Split('/'), world: 2).StepSeconds(1);
        ProvingGround.PutHero(17);
        Assert.Equal(hazard, (Scene.Find<Hazard>() ?? (Component)Scene.Get<TrapShooter>()).GetType().Name);
        AssertLandsAsTabled(HazardBlows(), table => Fight(driver, _ => { }, 20 * Second, table));
    }

    /// <summary>
    /// The hero stands in turn at these distances to the left of where the enemy began, and now and then where an enemy is.
    /// </summary>
    static Func<Blow[], IEnumerable<(float, HashSet<Blow>)>> Sparring(string name) => table =>
    {
        float[] stands = [14, 3, 22, -5, 8, 0.5f, 30, -12];
        var bout = new Sparring(name, stands[0]);
        var home = bout.Foe.Position.X;

        // Some blows come only with its death, or from its young: it dies with the hero beside it.
        var dies = table.Any(blow => blow.What.Contains("young") || blow.What.Contains("halves") || blow.What.Contains("death"));
        return Fight(bout.Driver, frame =>
        {
            var (slot, isSlotStart) = (frame / (3 * Second), frame % (3 * Second) == 0);
            if (isSlotStart && slot % 3 == 2 && Scene.Find<enemy>() is { } foe) StandAt(foe.Position);
            else if (isSlotStart) StandAt(new(home - stands[slot % stands.Length], bout.Hero.Position.Y));
            if (!dies || frame != 13 * Second || !bout.Foe.Exists()) return;
            bout.Foe.hp = 0;
            StandAt(bout.Foe.Position - new Vector2(5, 0));
        }, 60 * Second, table);
    };

    /// <summary>As a player might: anywhere on the floor, on a platform, under the boss's feet or over its muzzle.</summary>
    static Func<Blow[], IEnumerable<(float, HashSet<Blow>)>> BossFight(string name) => table =>
    {
        var bout = new BossBout(name).Rouse();
        var (dice, choice) = (new Random(1), 0);
        return Fight(bout.Driver, frame =>
        {
            if (name == "boss3") HangOverFists(bout);
            if (frame % (3 * Second) == 0) choice = dice.Next(5);

            // The shells of the charger's volley go straight up.
            var isVolley = name == "boss1" && bout.Foe.moveState == Zephyrun.Boss1.Volley;
            if (choice == 1 || isVolley) StandAt(bout.Foe.shootFXPosition.Position + new Vector2(0, 1));
            if (frame % (3 * Second) != 0) return;
            if (choice == 0) StandAt(bout.Foe.Position);
            else if (choice > 1) bout.Place(dice.NextSingle(), onPlatform: dice.Next(4) == 0);
        }, 240 * Second, table);
    };

    /// <summary>
    /// Under the ceiling, clear of the shelves, while the fists are called, so that they rise in the air; then over each of them.
    /// </summary>
    static void HangOverFists(BossBout bout)
    {
        if (bout.Foe.moveState != Zephyrun.Boss3.Fists) return;
        var marker = Scene.All<boss_3_fist_fx>().LastOrDefault();
        StandAt(marker?.Position ?? new(ArenaPin.Inside.Min.X + 3, ArenaPin.Inside.Max.Y - 5));
    }

    static void StandAt(Vector2 place) => (test.Hero.Position, test.Hero.Body.Velocity) = (place, default);

    /// <summary>
    /// What the hero loses in each frame in which it is hit, with its defences set to tell the kinds apart, and the rows
    /// whose source was about.
    /// </summary>
    static IEnumerable<(float Lost, HashSet<Blow> Sourced)> Fight(Driver driver, Action<int> move, int frames, Blow[] table)
    {
        var sourced = table.Where(blow => blow.Source is not null).ToArray();
        var hero = test.Hero;
        (hero.defRanged, hero.defMelee, hero.defBoss) = (Tells[Ranged], Tells[Melee], Tells[DamageType.Boss]);
        (hero.defBossPercent, hero.defGroundPercent, hero.defFlyingPercent) = (0, 0, 0);
        (hero.dodgeChance, hero.perkDodge, hero.itemDodge, hero.shield) = (0, 0, 0, 0);
        hero.SetShootingPossibility(false);

        for (var frame = 0; frame < frames; frame++)
        {
            move(frame);
            (hero.hp, hero.isHitInvul) = (hero.FullHp, false);
            var before = sourced.Where(blow => blow.Source!()).ToHashSet();
            driver.Step();
            if (hero.hp >= hero.FullHp) continue;
            yield return (hero.FullHp - hero.hp, [.. before, .. sourced.Where(blow => blow.Source!())]);
        }
    }

    static void AssertLandsAsTabled(Blow[] table, Func<Blow[], IEnumerable<(float Lost, HashSet<Blow> Sourced)>> fight)
    {
        var hits = fight(table);
        var scale = TimelessTransponder.Current.GetWorldScaleAtk();

        // Rows of one amount are told apart by their sources, unless they are the same blow twice, as a list may have it.
        var alike = table
            .Where(blow => table.Any(other => other != blow && Fits(other, Taken(blow, scale)) && !Apart(blow, other)))
            .ToArray();
        Assert.True(alike.Length == 0, $"Rows that no amount tells apart: {string.Join("; ", alike.Select(blow => blow.What))}.");

        var unseen = table.ToHashSet();
        List<float> strays = [];
        foreach (var (lost, sourced) in hits)
        {
            var fits = table.Where(blow => Fits(blow, lost) && (blow.Source is null || sourced.Contains(blow))).ToArray();
            if (fits.Length == 0) strays.Add(lost);
            unseen.ExceptWith(fits);
        }

        Assert.True(strays.Count == 0, $"Blows that fit no row: {string.Join(", ", strays.Distinct())}.");
        Assert.True(unseen.Count == 0, $"Rows that never landed: {string.Join("; ", unseen.Select(blow => blow.What))}.");

        bool Fits(Blow blow, float lost) => Math.Abs(Taken(blow, scale) - lost) < 0.01f;
    }

    static bool Apart(Blow one, Blow other) => one.Source is null == other.Source is null
        && (one.Source is not null || (one.Type, one.Amount, one.IsScaled) == (other.Type, other.Amount, other.IsScaled));

    static float Taken(Blow blow, float scale) =>
        Math.Max(1, blow.Amount * (blow.IsScaled ? scale : 1) - Tells.GetValueOrDefault(blow.Type));
}
