/*
 * Fights each promise twice on a PerkBench, first with the perks in Having and then with the
 * tested perk added, and compares one figure. The Gain decides how Fight sets up the bench, what
 * it does in each frame and which figure it returns. Names comes from the catalogue, so a shipped
 * perk without an entry in Promises fails. A perk may have several entries, and all of them must
 * hold.
 */
namespace Zephyrun.Tests;

/// <summary>Every shipped perk, fought with and without, does what its card says.</summary>
public sealed class PerkFightTests
{
    /// <summary>
    /// Game time: the fight is stepped frame by frame and does not wait for a clock.
    /// </summary>
    const float Seconds = 20;

    /// <summary>A situation, and the figure in it that a perk should raise.</summary>
    public enum Gain
    {
        Damage, DamageUpClose, DamageByAWall, DamageWhenWounded, DamageUnderFire,
        Spill, Slowing, Safety, Health, Lifesteal, Coins, Blasts,
    }

    /// <summary>Each perk, its gain, and the perks that the hero has in both fights.</summary>
    static readonly (string Perk, Gain Gain, string[] Having)[] Promises =
    [
        ("Hot Loads", Gain.Damage, []), ("Quick Trigger", Gain.Damage, []), ("Keen Eye", Gain.Damage, []),
        ("Twin Barrel", Gain.Damage, []), ("Fan Fire", Gain.DamageUpClose, []), ("Long Barrel", Gain.Damage, []),
        ("Cannonball", Gain.Damage, ["Hot Loads"]), ("Hair Trigger", Gain.Damage, ["Quick Trigger"]),
        ("Overcharge", Gain.Damage, ["Hot Loads", "Cannonball"]),

        ("Mini Rocket", Gain.Damage, []), ("Volatile", Gain.Blasts, []), ("Magma Rounds", Gain.Damage, []),
        ("Shrapnel", Gain.Spill, []), ("Point Blank", Gain.DamageUpClose, []), ("Rocket Rack", Gain.Damage, ["Mini Rocket"]),
        ("Chain Reaction", Gain.Blasts, ["Volatile"]), ("Octopus", Gain.Damage, []), ("Eruption", Gain.Damage, ["Magma Rounds"]),

        ("Frost Rounds", Gain.Slowing, []), ("Ice Orbit", Gain.DamageUpClose, []), ("Icicle", Gain.Spill, []),
        ("Shatter", Gain.Damage, ["Frost Rounds"]), ("Mirror Shell", Gain.Safety, []),
        ("Bank Shot", Gain.DamageByAWall, ["Icicle"]),
        ("Comet Ring", Gain.DamageUpClose, ["Ice Orbit"]), ("Blizzard", Gain.Spill, []), ("Blizzard", Gain.Slowing, []),
        ("Deep Freeze", Gain.Damage, ["Frost Rounds", "Shatter"]),

        ("Venom Rounds", Gain.Damage, []), ("Vitality", Gain.Health, []), ("Field Kit", Gain.Health, []),
        ("Leech", Gain.Lifesteal, []),
        ("Toxic Sphere", Gain.Spill, []), ("Virulence", Gain.Spill, ["Venom Rounds", "Icicle"]),
        ("Blood Powder", Gain.Damage, []),
        ("Plague", Gain.Damage, ["Venom Rounds"]), ("Symbiote", Gain.Lifesteal, ["Leech"]),

        ("Footwork", Gain.Safety, []), ("Bounty", Gain.Coins, []), ("Last Stand", Gain.DamageWhenWounded, []),
        ("Ricochet", Gain.Spill, []), ("Berserk", Gain.DamageUnderFire, []), ("Phase Cloak", Gain.Safety, []),
        ("Dead or Alive", Gain.Damage, ["Bounty"]), ("Weak Spot", Gain.Damage, ["Loaded Dice"]), ("One Shot", Gain.Damage, []),
        ("Loaded Dice", Gain.Damage, []),
    ];

    public static TheoryData<string> Names => [.. PerkCatalogue.All().Select(perk => perk.perkName)];

    [Theory]
    [MemberData(nameof(Names))]
    public void APerkKeepsItsPromise(string name)
    {
        // Matched by the exact card name, so renaming a perk means changing its entries, and any
        // Having that lists it, too.
        var promises = Promises.Where(promise => promise.Perk == name).ToList();
        Assert.NotEmpty(promises);
        foreach (var (_, gain, having) in promises)
        {
            var (without, with) = (Fight(gain, having), Fight(gain, [.. having, name]));
            // The gain must exceed 5 percent: 100 has to become more than 105. From 0, any
            // positive figure is enough.
            Assert.True(with > without * 1.05f, $"{gain} went from {without} to {with}.");
        }
    }

    /// <summary>
    /// Runs one fight on a new bench and returns the figure for the gain, where higher is better.
    /// The units differ between gains, so figures compare only within one gain.
    /// </summary>
    static float Fight(Gain gain, string[] perks)
    {
        var bench = new PerkBench(distance: gain switch { Gain.DamageUpClose => 5.5f, Gain.DamageByAWall => 64, _ => 16 });
        var (hero, dummy) = (bench.Hero, bench.Dummy);
        // A quarter of full health leaves room for healing to show, and puts the hero in the
        // wounded state that one gain asks for.
        if (gain is Gain.DamageWhenWounded or Gain.Health or Gain.Lifesteal) hero.hp = hero.FullHp / 4;
        // Exists for Spill alone, the one case that reads it at the end. The main dummy's loss
        // does not count there.
        var bystander = gain == Gain.Spill ? bench.AddDummy(20) : null;
        hero.Learn(perks);

        var (slowFrames, hitsSpared) = (0, 0);
        // Starts as null, so the first frame of a gain that needs prey brings one in.
        enemy? prey = null;
        bench.OpenFire();
        for (var frame = 0; frame < Seconds * Time.FramesPerSecond; frame++)
        {
            // The "or" joins the three gains before "&&" applies. The prey has 200 health so that
            // it can die, and it is replaced once gone, which keeps kills coming for all 20
            // seconds.
            if (gain is Gain.Lifesteal or Gain.Coins or Gain.Blasts && !prey.Exists()) prey = bench.AddDummy(12, hp: 200);
            // Hurt stands last, so it runs on every 15th frame and just for these two gains: at 60
            // frames a second, 80 attempts in a fight. A result of 0 is a hit spared. Under fire,
            // the call matters for its effect on the hero, and the count is not used.
            if (gain is Gain.Safety or Gain.DamageUnderFire && frame % 15 == 0 && bench.Hurt(1) == 0) hitsSpared++;
            // Counts frames and not strength, so a deeper slow of the same length gives no higher
            // figure.
            if (dummy.slowEffect < 1) slowFrames++;
            bench.Driver.Step();
        }

        Scene.Get<GoldVault>().DestroyAllCoins();
        // Gains without a case of their own, Blasts among them, read what the main dummy lost;
        // damage to the prey is not counted.
        return gain switch
        {
            Gain.Spill => PerkBench.Lost(bystander!),
            Gain.Slowing => slowFrames,
            Gain.Safety => hitsSpared,
            Gain.Health or Gain.Lifesteal => hero.hp,
            Gain.Coins => Scene.Get<GoldVault>().currentGold,
            _ => PerkBench.Lost(dummy),
        };
    }
}
