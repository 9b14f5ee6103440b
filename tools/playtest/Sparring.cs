namespace Zephyrun.Playtest;

/// <summary>The hero against one enemy on a bare floor, holding its fire until it is told otherwise.</summary>
public sealed class Sparring
{
    /// <param name="distance">How far to the left of the enemy the hero stands.</param>
    public Sparring(string kind, float distance, int world = 1, int seed = 0)
        : this(Rehearsal.Run(world, seed), kind, distance) { }

    /// <summary>Goes on into the next room of a run.</summary>
    public Sparring(Driver run, string kind, float distance)
    {
        Driver = run.Enter(Rehearsal.BareFloor, kind);
        Hero = test.Hero;
        Hero.SetShootingPossibility(false);
        Driver.RunUntil(() => Scene.Find<enemy>() is { isSpawnFinished: true });
        Foe = Scene.Get<enemy>();
        StandOff(distance);
    }

    public Driver Driver { get; }
    public test Hero { get; }
    public enemy Foe { get; }

    public bool IsHeroHurt => Hero.hp < Hero.FullHp;

    public void StandOff(float distance) => Hero.Position = Hero.Position with { X = Foe.Position.X - distance };

    /// <summary>Lets the hero shoot, with its hp kept full, until the room is cleared.</summary>
    public void Win(int maxSeconds = 60)
    {
        Hero.SetShootingPossibility(true);
        Driver.RunUntil(
            () =>
            {
                Hero.hp = Hero.FullHp;
                return Scene.Get<Portal>().isEnemiesEliminated;
            },
            maxSeconds * Time.FramesPerSecond);
    }
}
