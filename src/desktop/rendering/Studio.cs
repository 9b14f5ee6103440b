using System.Collections.Concurrent;

namespace Zephyrun.Desktop;

/// <summary>
/// Does the slow work on pictures away from the game's thread: what the screen is waiting for comes first, and in the
/// time between, all the game's art is parsed ahead of its use.
/// </summary>
public sealed class Studio : IDisposable
{
    const int Urgent = 0, Foreseen = 1, Ahead = 2;

    readonly ConcurrentDictionary<Sprite, VectorPicture> pictures = [];
    readonly ConcurrentDictionary<Task, Action<bool>> unstarted = [];
    readonly BlockingCollection<Action>[] jobs = [[], [], []];
    readonly CancellationTokenSource closing = new();
    readonly List<Thread> workers = [];
    readonly Action<string> log;
    int files, filesParsed;

    /// <summary>Starts the workers, which parse the sprites of each of the art files when nothing is more urgent.</summary>
    internal Studio(Action<string> log, IEnumerable<string> artFiles, Func<string, IEnumerable<Sprite>> spritesOf)
    {
        this.log = log;
        foreach (var file in artFiles)
        {
            files++;
            jobs[Ahead].Add(() => ParseAhead(() => spritesOf(file)));
        }

        for (var i = 0; i < Math.Clamp(Environment.ProcessorCount / 2, 1, 3); i++)
        {
            workers.Add(new Thread(Work) { IsBackground = true, Priority = ThreadPriority.BelowNormal, Name = "Studio" });
            workers[i].Start();
        }
    }

    /// <summary>The share of the art that has been parsed.</summary>
    public float Progress => files == 0 ? 1 : (float)filesParsed / files;

    /// <summary>What the scenes will show, for the renderer to have painted ahead.</summary>
    public Playbill Playbill { get; } = new();

    public VectorPicture PictureOf(Sprite sprite) => pictures.GetOrAdd(sprite, static sprite => new VectorPicture(sprite));

    /// <summary>Has a worker paint the sprite. One that cannot be painted is logged and stays blank.</summary>
    public Task<Raster> Order(Sprite sprite, float scale)
    {
        var order = new TaskCompletionSource<Raster>();
        jobs[Urgent].Add(() => Fill(order, sprite, scale));
        return order.Task;
    }

    /// <summary>
    /// Has a worker paint the sprite when nothing is urgent: a frame will want it soon, but none wants it yet. What is
    /// painted so is kept packed until it is used, unless a frame asked for it meanwhile.
    /// </summary>
    public Task<Raster> OrderAhead(Sprite sprite, float scale)
    {
        var order = new TaskCompletionSource<Raster>();
        void Paint(bool isWanted)
        {
            if (unstarted.TryRemove(order.Task, out _)) Fill(order, sprite, scale, packs: !isWanted);
        }
        unstarted[order.Task] = Paint;
        jobs[Foreseen].Add(() => Paint(isWanted: false));
        return order.Task;
    }

    /// <summary>Has a worker deflate a raster when nothing is urgent.</summary>
    public Task<Raster> Pack(Raster raster)
    {
        var packed = new TaskCompletionSource<Raster>();
        jobs[Foreseen].Add(() => packed.SetResult(raster.Pack()));
        return packed.Task;
    }

    /// <summary>Makes an order placed ahead urgent, since a frame wants it now.</summary>
    public void Hasten(Task order)
    {
        if (unstarted.TryGetValue(order, out var paint)) jobs[Urgent].Add(() => paint(true));
    }

    /// <summary>Paints what is most urgent on the calling thread too, until the order is done.</summary>
    public void Await(Task order)
    {
        // A picture ordered ahead that no worker has begun is wanted now, and the caller paints it.
        if (unstarted.TryGetValue(order, out var paint)) paint(true);
        while (!order.IsCompleted && jobs[Urgent].TryTake(out var job)) job();
        order.Wait();
    }

    public void Dispose()
    {
        closing.Cancel();
        foreach (var worker in workers) worker.Join();
    }

    void Fill(TaskCompletionSource<Raster> order, Sprite sprite, float scale, bool packs = false)
    {
        var raster = Raster.Blank;
        Attempt(() => raster = PictureOf(sprite).Paint(scale));
        order.SetResult(packs ? raster.Pack() : raster);
    }

    void ParseAhead(Func<IEnumerable<Sprite>> sprites)
    {
        Attempt(() =>
        {
            foreach (var sprite in sprites().TakeWhile(_ => !closing.IsCancellationRequested))
            {
                PictureOf(sprite).Parse();
                while (jobs[Urgent].TryTake(out var urgent)) urgent();
            }
        });
        Interlocked.Increment(ref filesParsed);
    }

    void Work()
    {
        try
        {
            while (true)
            {
                if (!jobs[Urgent].TryTake(out var job)) BlockingCollection<Action>.TakeFromAny(jobs, out job, closing.Token);
                job!();
            }
        }
        catch (OperationCanceledException)
        {
            // The game is closing.
        }
    }

    void Attempt(Action work)
    {
        try
        {
            work();
        }
        catch (Exception fault)
        {
            log($"Fault in a picture: {fault}");
        }
    }
}
