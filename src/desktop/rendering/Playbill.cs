using System.Collections.Concurrent;

namespace Zephyrun.Desktop;

/// <summary>
/// The pictures that each scene and its windows show, learned from the frames of the warm-up's dry run. Once a scene is on
/// the screen or on its way behind a loading bar, the renderer has them painted ahead, and the bar waits until they are
/// in, so that no window that the scene opens later waits for a picture in its first frame. The pictures of a scene that
/// is not coming take no memory.
/// </summary>
public sealed class Playbill
{
    /// <summary>How finely the sizes at which a sprite was drawn are told apart: four steps to each doubling.</summary>
    const float SizeSteps = 4;

    readonly ConcurrentDictionary<string, Bill> bills = [];
    readonly HashSet<string> wanted = [];
    volatile bool isComplete;

    /// <summary>A sprite as a frame drew it, with a matrix for a screen one pixel high.</summary>
    readonly record struct Showing(Sprite Sprite, Matrix3x2 Matrix);

    /// <summary>Learns what a frame drew.</summary>
    public void Note(DrawList list)
    {
        var bill = bills.GetOrAdd(list.SceneName, static _ => new Bill());
        var height = list.ScreenSize.Y;
        var toUnit = Matrix3x2.CreateScale(1 / height);
        foreach (ref readonly var command in list.Commands)
        {
            if (command.Sprite is not { } sprite || !bill.Sizes.Add((sprite, SizeOf(command.Matrix, height)))) continue;
            Interlocked.Increment(ref bill.Unread);
            bill.News.Enqueue(new Showing(sprite, command.Matrix * toUnit));
        }
    }

    /// <summary>The scene is known whole: nothing more of it is to come.</summary>
    public void Close(string scene)
    {
        if (bills.TryGetValue(scene, out var bill)) bill.IsKnown = true;
    }

    /// <summary>Every scene is known whole: the dry run is over, or has failed.</summary>
    public void Complete() => isComplete = true;

    /// <summary>From 0 to 1: how much of what the scene is known to show has been painted. Asking means that it is coming.</summary>
    public float Readiness(string scene)
    {
        wanted.Add(scene);
        if (!bills.TryGetValue(scene, out var bill)) return isComplete ? 1 : 0;
        if (!(bill.IsKnown || isComplete) || Volatile.Read(ref bill.Unread) > 0) return 0;
        bill.Orders.RemoveAll(order => order.IsCompleted);
        return bill.Ordered == 0 ? 1 : 1 - (float)bill.Orders.Count / bill.Ordered;
    }

    /// <summary>
    /// Hands on what has been learned since of the scenes that are coming and of <paramref name="shown"/>, the one on the
    /// screen: <paramref name="foresee"/> orders a picture for the scene that shows it, if it needs to.
    /// </summary>
    internal void Read(string shown, float screenHeight, Func<string, Sprite, Matrix3x2, Task?> foresee)
    {
        wanted.Add(shown);
        var toScreen = Matrix3x2.CreateScale(screenHeight);
        foreach (var scene in wanted)
        {
            if (!bills.TryGetValue(scene, out var bill)) continue;
            while (bill.News.TryDequeue(out var showing))
            {
                if (foresee(scene, showing.Sprite, showing.Matrix * toScreen) is { IsCompleted: false } order)
                {
                    bill.Orders.Add(order);
                    bill.Ordered++;
                }
                Interlocked.Decrement(ref bill.Unread);
            }
        }
    }

    static int SizeOf(in Matrix3x2 matrix, float screenHeight)
    {
        var reach = Math.Max(new Vector2(matrix.M11, matrix.M12).Length(), new Vector2(matrix.M21, matrix.M22).Length());
        return (int)MathF.Round(MathF.Log2(reach / screenHeight + 1e-9f) * SizeSteps);
    }

    /// <summary>What is known of one scene. Its orders belong to the renderer's thread, its sizes to the warm-up's.</summary>
    sealed class Bill
    {
        public readonly ConcurrentQueue<Showing> News = [];
        public readonly HashSet<(Sprite, int)> Sizes = [];
        public readonly List<Task> Orders = [];
        public int Unread, Ordered;
        public volatile bool IsKnown;
    }
}
