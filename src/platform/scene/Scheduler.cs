using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.InteropServices;

namespace Zephyrun.Platform;

enum Phase { Input, Physics, Frame, Animation, Late }

/// <summary>Starts components, first in first out, and calls their steps and sequences.</summary>
sealed class Scheduler(World world)
{
    static readonly string[] StepNames =
    [
        nameof(Component.OnInput), nameof(Component.OnPhysicsStep), nameof(Component.OnFrame),
        nameof(Component.OnAnimate), nameof(Component.OnLateFrame),
    ];

    static readonly ConcurrentDictionary<Type, Phase[]> PhasesByType = [];

    readonly Queue<Component> unstarted = [];
    readonly List<Component>[] steppers = [.. StepNames.Select(_ => new List<Component>())];

    /// <summary>By phase, how many of those listed for it have been destroyed since the list was last thinned.</summary>
    readonly int[] dead = new int[StepNames.Length];
    readonly List<Sequence> sequences = [];

    public void QueueStart(Component component)
    {
        if (component.IsQueued || component.IsStarted) return;
        component.IsQueued = true;
        unstarted.Enqueue(component);
    }

    public void StartQueued()
    {
        while (unstarted.TryDequeue(out var component))
        {
            component.IsQueued = false;
            if (!component.IsRunning) continue;
            component.IsStarted = true;
            foreach (var phase in PhasesOf(component)) steppers[(int)phase].Add(component);
            try
            {
                component.OnStart();
            }
            catch (Exception fault) when (world.Survives(fault, component))
            {
            }
        }
    }

    /// <summary>
    /// Calls the step of a phase. The walk drops the destroyed that it meets, so that no later walk reads them again;
    /// nothing is added to a list while it is walked, since those who start wait in the queue. The living between two
    /// of the dropped move down in one block, since a crowd loses some every frame and a move one by one would rewrite
    /// the whole list behind the first of them.
    /// </summary>
    public void Run(Phase phase)
    {
        StartQueued();
        var list = steppers[(int)phase];
        var all = CollectionsMarshal.AsSpan(list);

        // The living that have been walked since the last of the dropped, all[run..next), are still to move down to kept.
        int kept = 0, run = 0, next = 0;
        try
        {
            while (next < all.Length)
            {
                var component = all[next++];
                if (component.IsDestroyed)
                {
                    if (kept < run) all[run..(next - 1)].CopyTo(all[kept..]);
                    (kept, run) = (kept + next - 1 - run, next);
                    continue;
                }

                try
                {
                    if (component.IsRunning) Call(component, phase);
                }
                catch (Exception fault) when (world.Survives(fault, component))
                {
                }
            }
        }
        finally
        {
            // A fault that ends the walk leaves the rest of the list as it was.
            if (kept < run) all[run..].CopyTo(all[kept..]);
            dead[(int)phase] -= run - kept;
            CollectionsMarshal.SetCount(list, all.Length - (run - kept));
        }

        StartQueued();
    }

    public Sequence Start(Component owner, IEnumerable<Wait> steps)
    {
        var sequence = new Sequence(owner, steps.GetEnumerator());
        sequences.Add(sequence);
        sequence.Resume();
        return sequence;
    }

    public void StopSequencesOf(Component owner)
    {
        foreach (var sequence in sequences)
        {
            if (sequence.Owner == owner) sequence.Stop();
        }
    }

    public void ResumeSequences()
    {
        for (var i = 0; i < sequences.Count; i++)
        {
            if (sequences[i].IsDue) sequences[i].Resume();
        }
    }

    /// <summary>A component that may have started is destroyed.</summary>
    public void Forget(Component component)
    {
        if (!component.IsStarted) return;
        foreach (var phase in PhasesOf(component)) dead[(int)phase]++;
    }

    /// <param name="isWhole">Leaves nothing destroyed in the lists, which the garbage collector is about to be asked for.</param>
    public void Sweep(bool isWhole)
    {
        for (var i = 0; i < steppers.Length; i++) steppers[i].Thin(ref dead[i], static component => component.IsDestroyed, isWhole);
        sequences.RemoveAll(static sequence => !sequence.IsRunning);
    }

    static Phase[] PhasesOf(Component component) => PhasesByType.GetOrAdd(component.GetType(), OverriddenPhases);

    static void Call(Component component, Phase phase)
    {
        switch (phase)
        {
            case Phase.Input: component.OnInput(); break;
            case Phase.Physics: component.OnPhysicsStep(); break;
            case Phase.Frame: component.OnFrame(); break;
            case Phase.Animation: component.OnAnimate(); break;
            case Phase.Late: component.OnLateFrame(); break;
        }
    }

    // Most components want one step or none, so each is listed only for those it overrides.
    static Phase[] OverriddenPhases(Type type) =>
    [
        .. Enum.GetValues<Phase>().Where(phase =>
            type.GetMethod(StepNames[(int)phase], BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType
            != typeof(Component)),
    ];
}
