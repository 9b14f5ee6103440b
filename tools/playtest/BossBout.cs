namespace Zephyrun.Playtest;

/// <summary>A boss in its arena, against a hero who cannot die and holds its fire until it is told otherwise.</summary>
public sealed class BossBout
{
    const int BossRoom = 10, Patience = 120 * Time.FramesPerSecond;

    /// <summary>Ends in the frame in which the boss appears.</summary>
    public BossBout(string boss, int world = 1, int seed = 0)
    {
        Bill = BossRoster.Of(boss);
        Driver = Rehearsal.Room(Bill.Arena, world, number: BossRoom, seed: seed);
        Hero = test.Hero;
        Hero.SetShootingPossibility(false);
        Driver.RunUntil(() => Scene.Find<enemy>() is { isSpawnFinished: true });
        Foe = Scene.Get<enemy>();
    }

    public BossBill Bill { get; }
    public Driver Driver { get; }
    public test Hero { get; }
    public enemy Foe { get; }

    public bool IsCleared => Scene.Get<Portal>().isEnemiesEliminated;

    /// <summary>One frame. Gives the hero back what it lost in it, and tells how much that was.</summary>
    public float Step()
    {
        Hero.hp = Hero.FullHp;
        Driver.Step();
        var lost = Hero.FullHp - Hero.hp;
        Hero.hp = Hero.FullHp;
        return lost;
    }

    /// <summary>Plays on, and tells how much the hero lost.</summary>
    public float Play(float seconds) => Enumerable.Range(0, (int)(seconds * Time.FramesPerSecond)).Sum(_ => Step());

    public void PlayUntil(Func<bool> condition, int maxFrames = Patience) => Driver.RunUntil(
        () =>
        {
            Hero.hp = Hero.FullHp;
            return condition();
        },
        maxFrames);

    /// <summary>Shoots down a first form, if the boss has one.</summary>
    public BossBout Rouse()
    {
        Step();
        if (!Foe.Behaviour.CanDie) Foe.hp = 0;
        return this;
    }

    public BossBout Await(int state)
    {
        PlayUntil(() => Foe.moveState == state);
        return this;
    }

    /// <summary>Stands the hero on the floor, or on the top platform, that share of the way across the arena.</summary>
    public void Place(float across, bool onPlatform = false)
    {
        const float Elbowroom = 3, Headroom = 8;
        var inside = ArenaPin.Inside;
        var above = new Vector2(float.Lerp(inside.Min.X + Elbowroom, inside.Max.X - Elbowroom, across), inside.Max.Y - Headroom);
        var floor = Physics.Raycast(above, -Vector2.UnitY, inside.Size.Y, onPlatform ? Layers.FloorMask : Layers.SolidMask);
        (Hero.Position, Hero.Body.Velocity) = (floor!.Value.Point, default);
    }
}
