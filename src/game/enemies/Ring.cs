namespace Zephyrun;

/// <summary>The angles of a ring of shots or beams, measured clockwise from straight up.</summary>
public static class Ring
{
    const int MissingMember = 99;

    /// <summary>One more angle than the count, so the last falls on the first. The hundredth is always left out.</summary>
    public static IEnumerable<float> Bearings(float count, float start = 0)
    {
        var bearing = start;
        for (var i = 0; i < count + 1; i++, bearing += 360 / count)
        {
            if (i != MissingMember) yield return bearing;
        }
    }

    public static Vector2 Direction(float bearing) => Maths.Direction(90 - bearing);
}
