namespace Zephyrun.Playtest;

/// <summary>
/// A real room of a real run that is kept filled with 30 enemies of the ordinary kinds, 300 shots and 100 coins, or a multiple of
/// that. Half the shots are the hero's: they hit, burst and raise numbers, but nobody dies. What hives breed beyond the
/// room's count is taken away again, or the load would grow for as long as the room runs.
/// </summary>
sealed class StressRoom
{
    const int Enemies = 30, ShotCount = 300, Coins = 100;
    const float ShotSpeed = 25, ShotLife = 3, Sturdiness = 1e7f;
    const int SettlingFrames = 4 * Time.FramesPerSecond;

    /// <summary>The width and height of <see cref="Rehearsal.BareFloor"/>, less a margin.</summary>
    static readonly Box Air = new(new(3, 1), new(77, 20));

    readonly RandomSource random = new(0);
    readonly string[] kinds = [.. Bestiary.OrdinaryNames];
    readonly int load;
    int made;

    public StressRoom(int load)
    {
        this.load = load;
        Driver = Rehearsal.Against(kinds[0]);
        test.Hero.Position = Rehearsal.Origin + Air.Center with { Y = 0 };
        for (var frame = 0; frame < SettlingFrames; frame++) Step();
    }

    public Driver Driver { get; }

    /// <summary>One frame, and the making of all that the one before it used up.</summary>
    public void Step()
    {
        Driver.World.MakeCurrent();
        test.Hero.hp = test.Hero.FullHp;
        for (var i = Scene.All<enemy>().Count(); i < Enemies * load; i++) AddEnemy();
        for (var i = Scene.All<bullet>().Count(); i < ShotCount * load; i++) AddShot();
        for (var i = Scene.All<coin>().Count(); i < Coins * load; i++) AddCoin();
        var count = 0;
        foreach (var foe in Scene.All<enemy>())
        {
            if (++count > Enemies * load) foe.Object.Destroy();
            else foe.hp = foe.maxHp = Sturdiness;
        }

        Driver.Step();
    }

    public int EnemyCount
    {
        get
        {
            Driver.World.MakeCurrent();
            return Scene.All<enemy>().Count();
        }
    }

    Vector2 Somewhere() => Rehearsal.Origin + Air.Min + Air.Size * new Vector2(random.Value, random.Value);

    void AddEnemy() => Bestiary.Get(kinds[made++ % kinds.Length]).Spawn(Somewhere() with { Y = Rehearsal.Origin.Y });

    void AddCoin() => Pickups.Coin.Spawn(Somewhere()).Get<Body>().GravityScale = 5;

    void AddShot()
    {
        var (isHeros, angle) = (made++ % 2 == 0, random.Range(0f, 360f));
        var shot = bullet.Create(isHeros ? Shots.Main : Shots.Enemy, Somewhere(), angle);
        var owner = isHeros ? bullet.Hero : DamageType.Ranged;
        shot.SetBullet(Maths.Direction(angle), ShotSpeed, Color.White, dmg: 10, ShotLife, owner, shot.Position);
        if (!isHeros) shot.SetBulletEffect(null, Shots.EnemyImpact);
    }
}
