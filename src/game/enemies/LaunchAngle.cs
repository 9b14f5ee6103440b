namespace Zephyrun;

/// <summary>Chooses the way in which a bouncing enemy sets off, by the walls that are near it.</summary>
public static class LaunchAngle
{
    static readonly Vector2 ProbeOffset = new(0, 3);

    /// <summary>A unit vector at a whole number of degrees, for an enemy whose feet are at that position.</summary>
    public static Vector2 Draw(Vector2 position, float reach, int mask)
    {
        var (least, most) = Range(Sees(-Vector2.UnitX), Sees(Vector2.UnitY), Sees(Vector2.UnitX), Sees(-Vector2.UnitY));
        return Maths.Direction(Rng.Range(least, most + 1));

        bool Sees(Vector2 way) => Physics.Raycast(position + ProbeOffset, way, reach, mask) is not null;
    }

    /// <summary>Degrees counter-clockwise from the right, both ends included. A wall on the right alone is flown at.</summary>
    public static (int Least, int Most) Range(bool left, bool up, bool right, bool down) => (left, up, right, down) switch
    {
        (true, true, _, _) => (-89, -2),
        (true, false, _, true) => (1, 88),
        (true, false, _, false) => (-89, 88),
        (false, true, true, _) => (-179, -92),
        (false, true, false, _) => (-178, -1),
        (false, false, true, true) => (91, 178),
        (false, false, true, false) => (-91, 90),
        (false, false, false, true) => (1, 178),
        (false, false, false, false) => (0, 0),
    };
}
