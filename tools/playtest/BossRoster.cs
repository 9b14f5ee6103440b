namespace Zephyrun.Playtest;

/// <summary>One attack of a boss.</summary>
/// <param name="State">The state in which it begins. It counts as going on until another attack begins.</param>
/// <param name="Seconds">About how long it takes from there until its last shot has landed.</param>
public sealed record BossAttack(string Name, int State, float Seconds);

public sealed record BossBill(string Boss, string Arena, params BossAttack[] Attacks);

/// <summary>The bosses with their arenas and attacks: the table behind both their tests and their screenshots.</summary>
public static class BossRoster
{
    public static IReadOnlyList<BossBill> All { get; } =
    [
        new("boss1", "freight-run", new("charge", Boss1.ChargePrep, 4), new("volley", Boss1.Volley, 5)),
        new("boss2", "beet-patch",
            new("carrots", Boss2.Carrot, 4), new("beets", Boss2.Boulders, 4), new("pollen", Boss2.WideShot, 3.5f)),
        new("boss3", "hothouse", new("flies", Boss3.Flies, 5), new("rain", Boss3.Rain, 5), new("fists", Boss3.Fists, 4.5f)),

        new("boss4", "fish-tank", new("quills", Boss4.Patrol, 6), new("bubbles", Boss4.Rings, 6), new("cannon", Boss4.GunOut, 7)),
        new("boss5", "sun-room", new BossAttack("suns", Boss5.Attacks, 4.5f)),
        new("boss6", "beacon-quay",
            new("beams", Boss6.Lasers, 6), new("buoys", Boss6.WaveBomb, 5.5f), new("mines", Boss6.Bombs, 5)),

        new("boss7", "bilge", new("hops", Boss7.Hops, 3.2f), new("leap", Boss7.TakeOff, 4.2f), new("spawn", Boss7.RunToWall, 8)),
        new("boss8", "bridge",
            new("bomb", Boss8.Bomb, 4), new("balls", Boss8.GravityBalls, 6), new("ring", Boss8.PointCharge, 3)),
        new("boss9", "mainframe",
            new("laser", Boss9.LaserOn, 3.2f), new("scissors", Boss9.DiagonalLasers, 3.9f), new("spit", Boss9.Spit, 4.5f)),
    ];

    public static BossBill Of(string boss) => All.First(bill => bill.Boss == boss);
}
