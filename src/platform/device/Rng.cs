namespace Zephyrun.Platform;

/// <summary>The current world's <see cref="RandomSource"/> for rules.</summary>
public static class Rng
{
    /// <summary>A source of its own for particles and other looks, so that they never change how a run goes.</summary>
    public static RandomSource Decoration => World.Current.Decoration;

    public static float Value => World.Current.Random.Value;

    public static Vector2 InUnitCircle => World.Current.Random.InUnitCircle;

    public static float Range(float from, float to) => World.Current.Random.Range(from, to);

    public static float Range(Interval range) => World.Current.Random.Range(range);

    public static int Range(int from, int to) => World.Current.Random.Range(from, to);

    public static T Pick<T>(IReadOnlyList<T> choices) => World.Current.Random.Pick(choices);
}
