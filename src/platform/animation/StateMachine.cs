namespace Zephyrun.Platform;

/// <summary>Chooses a skeleton's motions from named parameters, with one graph for each layer.</summary>
public sealed class StateMachine : Component
{
    readonly StateGraph[] layers;
    readonly Dictionary<string, float> values = [];
    readonly HashSet<string> triggers = [];

    public StateMachine(Skeleton skeleton, params StateGraph[] layers)
    {
        Skeleton = skeleton;
        this.layers = layers;
        for (var layer = 0; layer < layers.Length; layer++) Play(layers[layer].First, layer);
    }

    public Skeleton Skeleton { get; }

    /// <summary>The state of layer 0.</summary>
    public string State => Skeleton.Current;

    /// <summary>How many times over the state of layer 0 has been played: 1 at its end, and growing after it.</summary>
    public float NormalizedTime => Skeleton.Track!.Time / Skeleton.Track.Duration;

    public bool Bool(string name) => Float(name) != 0;

    public float Float(string name) => values.GetValueOrDefault(name);

    public bool Triggered(string name) => triggers.Contains(name);

    public void Set(string name, bool value) => values[name] = value ? 1 : 0;

    public void Set(string name, float value) => values[name] = value;

    /// <summary>Raises a trigger for this frame's choice; one that no way takes is forgotten.</summary>
    public void Trigger(string name) => triggers.Add(name);

    public void ResetTrigger(string name) => triggers.Remove(name);

    /// <summary>Jumps straight to the start of a state.</summary>
    public void Play(string state, int layer = 0) => Skeleton.Play(state, layers[layer].Loops(state), layer);

    protected internal override void OnAnimate()
    {
        for (var layer = 0; layer < layers.Length; layer++)
        {
            if (layers[layer].Next(this, Skeleton.On(layer)!) is { } next) Play(next, layer);
        }

        triggers.Clear();
    }
}
