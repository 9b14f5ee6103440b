using System.Reflection;
using System.Runtime.CompilerServices;
using Zephyrun.Content;

namespace Zephyrun.Desktop;

/// <summary>
/// Code is compiled when it first runs, which would stall the first fight, window and boss by tens of milliseconds each. This
/// has it compiled on a thread of its own while the title and the hub are up. Its dry run, on a copy of the player's save,
/// tells the playbill what each scene shows.
/// </summary>
/// <param name="save">What the player's save holds, as <see cref="Preferences.Snapshot"/> gives it.</param>
sealed class WarmUp(Action<string> log, Studio studio, IReadOnlyDictionary<string, object>? save = null)
{
    const BindingFlags Declared =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    /// <summary>The engine, the rules and the content.</summary>
    static readonly Assembly[] Assemblies = [typeof(World).Assembly, typeof(Portal).Assembly, typeof(Game).Assembly];

    /// <summary>The share of a run's loading bar that waits for the code and the art.</summary>
    const float CodeAndArt = 0.9f;

    volatile float progress;

    /// <summary>From 0 to 1.</summary>
    public float Progress => progress;

    /// <summary>
    /// From 0 to 1: how far a scene behind a loading bar may come in. Each waits for the pictures that the dry run saw it
    /// show. A fight cannot do with a frame that stalls, so a run first waits for all the code and the art, which is most
    /// of its bar; by then the dry run is over and its pictures are known.
    /// </summary>
    public float Readiness(string scene)
    {
        var shown = studio.Playbill.Readiness(scene);
        if (scene != SceneNames.Stage) return shown;
        var learned = Math.Min(studio.Progress, progress);
        return learned < 1 ? learned * CodeAndArt : CodeAndArt + (1 - CodeAndArt) * shown;
    }

    public void Start() =>
        new Thread(Work) { IsBackground = true, Priority = ThreadPriority.BelowNormal, Name = "Warm-up" }.Start();

    void Work()
    {
        try
        {
            // Only running code reaches what is generic and what belongs to the libraries; only the list reaches every method.
            foreach (var share in DryRun.Play(studio.Playbill.Note, save, studio.Playbill.Close)) progress = share / 2;
            World.Leave();
            var types = Assemblies.SelectMany(assembly => assembly.GetTypes()).ToList();
            foreach (var (index, type) in types.Index())
            {
                Compile(type);
                progress = 0.5f + 0.5f * index / types.Count;
            }
        }
        catch (Exception fault)
        {
            log($"Fault in the warm-up: {fault}");
        }
        studio.Playbill.Complete();

        // The dry run's world has lived long enough to be old garbage, which only a full collection finds; the collector's
        // own thread does it while the game goes on.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
        progress = 1;
    }

    static void Compile(Type type)
    {
        if (type.ContainsGenericParameters) return;
        foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
        {
            var hasCode = !method.IsAbstract && !method.MethodImplementationFlags.HasFlag(MethodImplAttributes.Runtime);
            if (hasCode && !method.ContainsGenericParameters) RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
    }
}
