namespace Zephyrun;

/// <summary>A handler to hang on a skeleton's events, and a bar that is stretched to a marker.</summary>
public sealed class AnimationEventTest : Component
{
    public string footstepEventName = "jump";
    public required SceneObject w;
    public required Rect bg;

    public void HandleEvent(Playback playback, string name)
    {
        if (name == footstepEventName) Log.Write("Play a footstep sound!");
    }

    public void Test() => bg.Size = bg.Size with { X = w.Position.X };
}

/// <summary>Logs every rig on or below its object, with the motions that can bend it.</summary>
public sealed class Test : Component
{
    protected override void OnStart()
    {
        var rigs = Object.Tree().SelectMany(thing => thing.Components).OfType<Skeleton>().Select(skeleton => skeleton.Rig);
        var lines = rigs.SelectMany(rig => rig.Motions.Select(motion => $"    {motion.Name}\n").Prepend($"{rig.Name}\n"));
        Log.Write("hello");
        Log.Write(string.Concat(lines));
    }
}
