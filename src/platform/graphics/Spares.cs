namespace Zephyrun.Platform;

/// <summary>
/// Arrays given back by the effects of one world, kept by size for the next that asks. A fight starts and ends many
/// short effects a frame; a world has one thread, so this needs none of the shared pool's care for threads.
/// </summary>
sealed class Spares<T>
{
    /// <summary>The least length handed out; lengths go up in powers of two from there.</summary>
    const int Least = 16;

    readonly Dictionary<int, Stack<T[]>> bySize = [];

    /// <summary>An array of at least that length, which may hold what an earlier user left in it.</summary>
    public T[] Rent(int least)
    {
        var size = (int)BitOperations.RoundUpToPowerOf2((uint)Math.Max(least, Least));
        return bySize.TryGetValue(size, out var spare) && spare.TryPop(out var array) ? array : new T[size];
    }

    public void Return(T[] array)
    {
        if (array.Length == 0) return;
        if (!bySize.TryGetValue(array.Length, out var spare)) bySize[array.Length] = spare = new Stack<T[]>();
        spare.Push(array);
    }
}
