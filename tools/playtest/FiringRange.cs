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

    static readonly Template Target = DummyFoe.Template.Variant("Target", dummy =>
    {
        dummy.Get<Body>().Kind = BodyKind.Kinematic;
        dummy.Get<enemy>().maxHp = 10_000;
    });

    /// <summary>A run in which the hero has come to rest on the range.</summary>
    public static Driver Open(WeaponKind gun = WeaponKind.First) =>
        Rehearsal.Room(Layout, save: save => save.SetString("slot1", $"{(int)gun}.1.1.1;")).Step(10);

    /// <summary>The world position of a point of the range.</summary>
    public static Vector2 At(float x, float y = 0) => Rehearsal.Origin + new Vector2(x, y);

    public static enemy PutTarget(float x, float y = 0) => Target.Spawn(At(x, y)).Get<enemy>();
}
