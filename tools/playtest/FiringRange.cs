namespace Zephyrun.Playtest;

/// <summary>A room without enemies in which to try out the hero, and targets that stand still and never fight back.</summary>
public static class FiringRange
{
    /// <summary>
    /// From the left, in units: a ceiling 4 high up to 6, the hero at 11, planks 6 and 12 high from 20 to 32, a lift 6 high
    /// that starts at 44 to 52, and a block 8 high from 72 to the wall at 80.
    /// </summary>
    const string Layout = """
        M: lift to=5,2 speed=8

        ##########################################
        #........................................#
        #........................................#
        #........................................#
        #........................................#
        #........................................#
        #........................................#
        #........................................#
        #........................................#
        #........................................#
        #........................................#
        #..........======........................#
        #......................................P.#
        #....................................#####
        ####.......======......MMMM..........#####
        #....................................#####
        #.....S.............................F#####
        ##########################################
        """;

    static readonly Rig Post = Rig.Read(new SvgFile("post", """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="-60 -130 120 135" stroke="#1a1430" stroke-width="5">
          <g id="target" data-joint="0 -68">
            <path d="M-7 0v-40h14v40z" fill="#c98f5a"/>
            <circle cy="-68" r="40" fill="#ff6b8b"/>
            <circle cy="-68" r="22" fill="#fff6dd"/>
          </g>
          <g id="aim" data-joint="0 0"/>
          <g id="fx" data-joint="0 -68"/>
        </svg>
        """));

    static readonly Template Target = new("Target", root =>
    {
        (root.Tag, root.Layer) = (Tags.Enemy, Layers.Enemy);
        root.Add(new Body { Kind = BodyKind.Kinematic });
        root.Add(new BoxCollider { Size = new(2, 3), Offset = new(0, 1.5f), IsTrigger = true });
        root.Add(new Skeleton(Post));
        root.Add<StandStill>();
        root.Add<EnemyBuffDebuff>();
        root.Add(new enemy
        {
            maxHp = 10_000,
            isSpawnFinished = true,
            target = root.AddChild("Target"),
            bar = HealthBars.Enemy,
            bossBar = HealthBars.Boss,
            hpBarHeight = 3.6f,
            damagePopup = DamageNumbers.OnEnemy,
            damagePopupArea = Box.At(-1.2f, 1, 2.4f, 1),
        });
    });

    /// <summary>A run in which the hero has come to rest on the range.</summary>
    public static Session Open(WeaponKind gun = WeaponKind.First) =>
        Rehearsal.Room(Layout, save: save => save.SetString("slot1", $"{(int)gun}.1.1.1;")).Step(10);

    /// <summary>The world position of a point of the range.</summary>
    public static Vector2 At(float x, float y = 0) => Rehearsal.Origin + new Vector2(x, y);

    public static enemy PutTarget(float x, float y = 0) => Target.Spawn(At(x, y)).Get<enemy>();

    sealed class StandStill : EnemyBehaviour
    {
        public override EnemyKind Kind => default;
    }
}
