namespace Zephyrun.Platform;

/// <summary>Destroys, at the end of the frame, the objects whose time has come.</summary>
sealed class Reaper
{
    readonly Queue<SceneObject> due = [];
    readonly PriorityQueue<SceneObject, double> delayed = new();

    public void Add(SceneObject thing) => due.Enqueue(thing);

    public void Add(SceneObject thing, double time) => delayed.Enqueue(thing, time);

    public void Collect(World world)
    {
        while (delayed.TryPeek(out _, out var time) && time <= world.Time.Now + Wait.Tolerance) delayed.Dequeue().Destroy();

        // A dying object may create others, and those may destroy yet more as they start.
        world.Scheduler.StartQueued();
        while (due.Count > 0)
        {
            while (due.TryDequeue(out var thing)) thing.Dispose(isSceneUnloading: false);
            world.Scheduler.StartQueued();
        }
    }
}
