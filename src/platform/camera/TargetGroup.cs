namespace Zephyrun.Platform;

/// <summary>The objects that a <see cref="CameraRig"/> keeps in the picture, each with a weight and a radius round it.</summary>
public sealed class TargetGroup : Component
{
    readonly List<Member> members = [];

    public IReadOnlyList<Member> Members => members;

    public Member Add(SceneObject target, float weight, float radius)
    {
        members.Add(new Member(target, radius) { Weight = weight });
        return members[^1];
    }

    public Member? Find(SceneObject target)
    {
        foreach (var member in members)
        {
            if (member.Target == target) return member;
        }

        return null;
    }

    public void Remove(SceneObject target) => members.RemoveAll(member => member.Target == target);

    public void Clear() => members.Clear();

    /// <summary>The box round the members. A light one is drawn in towards the middle, so it joins and leaves gently.</summary>
    public Box? Bounds()
    {
        members.RemoveAll(static member => !member.Target.Exists());
        var (sum, total, heaviest) = (Vector2.Zero, 0f, 0f);
        foreach (var member in members)
        {
            var weight = Maths.Clamp01(member.Weight);
            (sum, total, heaviest) = (sum + member.Target.Position * weight, total + weight, Math.Max(heaviest, weight));
        }

        if (total <= 0) return null;
        var middle = sum / total;
        var bounds = new Box(middle, middle);
        foreach (var member in members)
        {
            var share = Maths.Clamp01(member.Weight) / heaviest;
            var point = Vector2.Lerp(middle, member.Target.Position, share);
            bounds = bounds.Including(new Box(point, point).Grown(member.Radius * share));
        }

        return bounds;
    }

    public sealed class Member(SceneObject target, float radius)
    {
        public SceneObject Target => target;
        public float Radius => radius;
        public float Weight { get; set; }
    }
}
