/*
 * Turns the motions being played into a matrix and an opacity for each bone, and draws the rig's
 * pieces with them. Settle does the work in one pass: lower layer with its cross-fade, upper
 * layers, then bones from the root outwards. The result is kept until Unsettle drops it, so
 * whatever changes the pose has to call that. Placements are relative to the object, so moving the
 * object needs no new pass.
 */
namespace Zephyrun.Platform;

// The pose and the picture. Both are worked out only when somebody asks.
public sealed partial class Skeleton
{
    readonly float[] rest;
    readonly float[] pose;
    readonly float[] fadingFrom;
    readonly (Matrix3x2 Matrix, float Opacity)[] placed;
    readonly Bone?[] bones;
    string[] skins = [];
    float fadeLeft;
    bool isSettled;

    public Color Color { get; set; } = Color.White;

    /// <summary>How far the picture is washed to white, 0 to 1.</summary>
    public float Flash { get; set; }

    /// <summary>Shows it dim and without its own colours.</summary>
    public bool IsGrey { get; set; }

    /// <summary>Draws the picture, and places the bones, larger or smaller without scaling the object.</summary>
    public float Size { get; init; } = 1;

    /// <summary>The world box of the rig's frame.</summary>
    public Box Bounds => Rig.Frame.Transformed(Matrix3x2.CreateScale(Size) * Object.Matrix);

    public bool IsOnScreen => Visible && Camera.Main is { } camera && camera.Bounds.Overlaps(Bounds);

    public Bone Bone(string name)
    {
        var index = Rig.BoneIndex(name);
        // One Bone is kept per index, because Settle reads the added Rotation from this array.
        return bones[index] ??= new Bone(this, index);
    }

    public IReadOnlyList<string> Skins => skins;

    /// <summary>Wears exactly these skins. Bones without a skin are always drawn.</summary>
    public void SetSkins(params string[] names)
    {
        // The array is kept, not copied, so changing it afterwards would not unsettle the pose.
        skins = names;
        Unsettle();
    }

    public override void Draw(DrawList list, in Matrix3x2 view)
    {
        Settle();
        var toScreen = Object.Matrix * view;
        foreach (var (bone, sprite) in Rig.Pieces)
        {
            var (matrix, opacity) = placed[bone];
            if (opacity <= 0) continue;
            // Sprites are cut in the picture's rest coordinates. Moving the joint to the origin
            // first makes the bone's matrix turn and scale the piece about that joint.
            var fromJoint = Sprite.ToUnits * Matrix3x2.CreateTranslation(-Rig.Joints[bone].Point / Sprite.PixelsPerUnit);
            list.Sprite(sprite, fromJoint * matrix * toScreen, new Ink(Color.Faded(opacity), Flash: Flash, IsGrey: IsGrey));
        }
    }

    internal void Unsettle() => isSettled = false;

    internal Matrix3x2 MatrixOf(int bone) => Settle()[bone].Matrix;

    internal float OpacityOf(int bone) => Settle()[bone].Opacity;

    void BeginCrossFade()
    {
        // Captures what Track shows at this moment, so it must run before Track is replaced.
        // During an unfinished fade this is the blend itself, so a new fade starts without a jump.
        PoseLowerLayer();
        pose.AsSpan().CopyTo(fadingFrom);
        fadeLeft = CrossFade;
    }

    void PoseLowerLayer()
    {
        rest.AsSpan().CopyTo(pose);
        Track?.Bound.Apply(pose, rest, Track.Moment, 1);
        if (fadeLeft <= 0) return;
        // Falls from 1 to 0 as the fade runs out. Halfway, a move of 10 with 30 fading out gives
        // 10 + 0.5 * 20 = 20. Turns do not use plain subtraction, which would put 350 and 10
        // degrees 340 apart instead of 20.
        var old = fadeLeft / CrossFade;
        for (var slot = 0; slot < pose.Length; slot++)
        {
            var isTurn = slot % BoundMotion.Channels == (int)Channel.Turn;
            pose[slot] += old * (isTurn ? Maths.Turn(pose[slot], fadingFrom[slot]) : fadingFrom[slot] - pose[slot]);
        }
    }

    (Matrix3x2 Matrix, float Opacity)[] Settle()
    {
        if (isSettled) return placed;
        isSettled = true;
        PoseLowerLayer();
        if (playing[1] is { } upper) upper.Bound.Apply(pose, rest, upper.Moment, UpperLayerWeight);
        if (playing[2] is { } top) top.Bound.Apply(pose, rest, top.Moment, 1);

        for (var i = 0; i < placed.Length; i++)
        {
            var joint = Rig.Joints[i];
            // The parent's placement is already from this pass, because joints list parents before
            // their children.
            var (outer, outerOpacity) = i == 0 ? (Matrix3x2.CreateScale(Size), 1) : placed[joint.Parent];
            var offset = i == 0 ? default : joint.Point - Rig.Joints[joint.Parent].Point;
            var values = pose.AsSpan(i * BoundMotion.Channels, BoundMotion.Channels);
            var local = Maths.Place(
                (offset + new Vector2(values[(int)Channel.X], values[(int)Channel.Y])) / Sprite.PixelsPerUnit,
                values[(int)Channel.Turn] + (bones[i]?.Rotation ?? 0),
                new Vector2(values[(int)Channel.ScaleX], values[(int)Channel.ScaleY]));
            var isWorn = joint.Skin is null || skins.Contains(joint.Skin);
            // Opacity multiplies down the tree, so a bone whose skin is not worn hides the bones
            // below it too.
            placed[i] = (local * outer, isWorn ? outerOpacity * Maths.Clamp01(values[(int)Channel.Opacity]) : 0);
        }

        return placed;
    }
}
