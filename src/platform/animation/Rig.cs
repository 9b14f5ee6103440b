using System.Xml.Linq;

namespace Zephyrun.Platform;

/// <summary>
/// A jointed picture and its motions. The picture is an SVG file in its rest pose, in which every group with a
/// <c>data-joint</c> is a bone. Above them all is the bone "root", at the origin.
/// </summary>
public sealed class Rig
{
    public const string RootBone = "root";

    readonly Dictionary<string, int> boneIndices = [];
    readonly Dictionary<string, BoundMotion> motions = [];

    /// <summary>A rig of the root bone alone, for moving something that draws itself.</summary>
    public Rig(string name, params Motion[] motions) : this(name, [new(RootBone, -1, default)], [], default, motions) { }

    Rig(string name, Joint[] joints, Piece[] pieces, Box frame, IEnumerable<Motion> motions)
    {
        (Name, Joints, Pieces, Frame) = (name, joints, pieces, frame);
        for (var i = 0; i < joints.Length; i++) boneIndices.Add(joints[i].Name, i);
        foreach (var motion in motions) this.motions[motion.Name] = new BoundMotion(motion, this);
    }

    public string Name { get; }

    /// <summary>The file's view box, in world units round the origin.</summary>
    public Box Frame { get; }

    public IEnumerable<Sprite> Sprites => Pieces.Select(piece => piece.Sprite);
    public IEnumerable<Motion> Motions => motions.Values.Select(bound => bound.Motion);

    /// <summary>Parents come before their children.</summary>
    internal Joint[] Joints { get; }

    /// <summary>In drawing order.</summary>
    internal Piece[] Pieces { get; }

    public static Rig Read(SvgFile file)
    {
        var joints = new List<Joint> { new(RootBone, -1, default) };
        var groups = file.Root.Descendants().Where(IsBone).ToDictionary(group => group.Attribute("id")!.Value);
        var pieces = new List<Piece>();
        CutPieces(file.Root);
        foreach (var group in groups.Values) IndexOf(group);
        return new Rig(file.Name, [.. joints], [.. pieces], file.FrameOf(file.Root).Transformed(Sprite.ToUnits), []);

        int IndexOf(XElement? element)
        {
            if (element?.AncestorsAndSelf().FirstOrDefault(IsBone) is not { } group) return 0;
            var name = group.Attribute("id")!.Value;
            if (joints.FindIndex(joint => joint.Name == name) is >= 0 and var known) return known;
            var parent = IndexOf(group.Attribute("data-parent") is { } id ? groups.GetValueOrDefault(id.Value) : group.Parent);
            var point = SvgFile.Numbers(group, "data-joint");
            var isHidden = group.Attribute("data-hidden") is not null;
            joints.Add(new(name, parent, new(point[0], -point[1]), isHidden, group.Attribute("data-skin")?.Value));
            return joints.Count - 1;
        }

        // Each run of shapes between two bones is a piece of its own, which keeps the file's drawing order.
        void CutPieces(XElement group)
        {
            var rest = group.Elements().Where(element => element.Name.LocalName is not ("defs" or "title")).ToArray();
            while (rest.Length > 0)
            {
                var shapes = rest.TakeWhile(element => !element.DescendantsAndSelf().Any(IsBone)).ToArray();
                if (shapes.Length > 0) pieces.Add(new(IndexOf(group), file.Cut($"{pieces.Count}", shapes)));
                else CutPieces(rest[0]);
                rest = rest[Math.Max(1, shapes.Length)..];
            }
        }
    }

    /// <summary>The same picture with these motions added.</summary>
    public Rig With(params IEnumerable<Motion> more) => new(Name, Joints, Pieces, Frame, Motions.Concat(more));

    public bool HasBone(string name) => boneIndices.ContainsKey(name);

    public bool HasMotion(string name) => motions.ContainsKey(name);

    internal int BoneIndex(string name) =>
        boneIndices.TryGetValue(name, out var index) ? index : throw new KeyNotFoundException($"{Name} has no bone \"{name}\".");

    internal BoundMotion Motion(string name) =>
        motions.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"{Name} has no motion \"{name}\".");

    static bool IsBone(XElement element) => element.Attribute("data-joint") is not null;

    /// <param name="Point">In the picture's pixels, with y up.</param>
    internal readonly record struct Joint(string Name, int Parent, Vector2 Point, bool IsHidden = false, string? Skin = null);

    internal readonly record struct Piece(int Bone, Sprite Sprite);
}
