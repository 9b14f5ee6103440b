namespace Zephyrun;

/// <summary>The timed sequences by which an object joins and leaves the camera's target group, on unscaled time.</summary>
public static class Framing
{
    public static IEnumerable<Wait> RampIn(SceneObject thing, float radius, float seconds)
    {
        var group = Scene.Get<TargetGroup>();
        var member = group.Add(thing, 0, radius);
        while (group.Find(thing) == member && member.Weight < 1)
        {
            member.Weight = Math.Min(1, member.Weight + Time.Step / seconds);
            yield return Wait.Frame;
        }
    }

    /// <summary>Ends by destroying the object; at once when it is no member.</summary>
    public static IEnumerable<Wait> RampOut(SceneObject thing, float seconds)
    {
        var group = Scene.Get<TargetGroup>();
        while (group.Find(thing) is { Weight: > 0 } member)
        {
            member.Weight -= Time.Step / seconds;
            yield return Wait.Frame;
        }

        group.Remove(thing);
        thing.Destroy();
    }
}
