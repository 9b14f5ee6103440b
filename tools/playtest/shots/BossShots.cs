/*
 * Photographs each boss by the list of attacks on its bill, so the pictures follow that data.
 * Portfolio starts a new bout for nearly every sheet, so that one attack leaves no trace in the
 * next; only the arena and the entrance share one. Strip shows close-ups, and Photograph shows the
 * whole screen.
 */
namespace Zephyrun.Playtest;

/// <summary>Every boss in its arena: its entrance, each of its attacks, and its end.</summary>
public sealed class BossShots : ShotSet
{
    const int Pictures = 9, CloseUps = 12;

    public void One() => Portfolio("boss1");

    public void Two() => Portfolio("boss2");

    public void Three() => Portfolio("boss3");

    public void Four() => Portfolio("boss4");

    public void Five() => Portfolio("boss5");

    public void Six() => Portfolio("boss6");

    public void Seven() => Portfolio("boss7");

    public void Eight() => Portfolio("boss8");

    public void Nine() => Portfolio("boss9");

    static Box CloseTo(Vector2 feet) => Around(feet + new Vector2(0, 6.5f), 22, 20);

    void Portfolio(string boss)
    {
        var entrance = new BossBout(boss);
        entrance.Play(0.7f);
        Shot(entrance.Driver, "arena");
        Strip(entrance.Rouse().Driver, CloseUps, 11, () => CloseTo(entrance.Foe.Position), "entrance");

        foreach (var attack in entrance.Bill.Attacks)
        {
            var near = new BossBout(boss).Rouse().Await(attack.State);
            Strip(near.Driver, CloseUps, 9, () => CloseTo(near.Foe.Position), $"{attack.Name}-wind-up");
            Photograph(new BossBout(boss).Rouse().Await(attack.State), attack);
        }

        var end = new BossBout(boss).Rouse().Await(entrance.Bill.Attacks[0].State);
        // Kept before the boss dies, so the view stays on the place of death.
        var grave = end.Foe.Position;
        end.Foe.hp = 0;
        Strip(end.Driver, CloseUps, 9, () => CloseTo(grave), "end");
    }

    void Photograph(BossBout bout, BossAttack attack)
    {
        using var sheet = Sheet(attack.Name, columns: 3);
        for (var i = 1; i <= Pictures; i++)
        {
            // Nine equal steps cover the attack, each photographed at its end. The peak is picture
            // 9 / 2 + 1 = 5, five ninths of the way through.
            bout.Play(attack.Seconds / Pictures);
            sheet.Add(bout.Driver, $"{attack.Name} {i}");
            if (i == Pictures / 2 + 1) Shot(bout.Driver, $"{attack.Name}-peak");
        }
    }
}
