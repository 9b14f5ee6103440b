namespace Zephyrun.Platform;

/// <summary>
/// The states of one layer of a <see cref="StateMachine"/> and the ways between them. A state plays the motion of its
/// name. The first state is where it starts, and the first way that is open is taken.
/// </summary>
public sealed class StateGraph
{
    readonly Dictionary<string, bool> loops = [];
    readonly List<(string[] From, string To, Func<StateMachine, bool>? When, bool WaitsForEnd)> ways = [];

    internal string First => loops.Keys.First();

    public StateGraph Looping(params string[] states) => Add(states, isLoop: true);

    public StateGraph Once(params string[] states) => Add(states, isLoop: false);

    /// <summary>Goes from any of some states to another, or starts one of them anew, while a condition holds.</summary>
    public StateGraph Go(string[] from, string to, Func<StateMachine, bool> when)
    {
        ways.Add((from, to, when, false));
        return this;
    }

    /// <summary>Goes on once a state's motion has been played through.</summary>
    public StateGraph After(string from, string to, Func<StateMachine, bool>? when = null)
    {
        ways.Add(([from], to, when, true));
        return this;
    }

    internal bool Loops(string state) => loops[state];

    internal string? Next(StateMachine machine, Playback current)
    {
        foreach (var (from, to, when, waitsForEnd) in ways)
        {
            var wouldRestartLoop = to == current.Name && current.Loops;
            if (wouldRestartLoop || !from.Contains(current.Name) || (waitsForEnd && !current.IsDone)) continue;
            if (when?.Invoke(machine) ?? true) return to;
        }

        return null;
    }

    StateGraph Add(string[] states, bool isLoop)
    {
        foreach (var state in states) loops.Add(state, isLoop);
        return this;
    }
}
