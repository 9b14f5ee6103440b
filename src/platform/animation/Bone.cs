namespace Zephyrun.Platform;

/// <summary>One bone of a living <see cref="Skeleton"/>.</summary>
public sealed class Bone
{
    readonly Skeleton skeleton;
    readonly int index;

    internal Bone(Skeleton skeleton, int index) => (this.skeleton, this.index) = (skeleton, index);

    /// <summary>A turn that code adds to whatever the motions do; 0 is the pose as drawn.</summary>
    public float Rotation
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            skeleton.Unsettle();
        }
    }

    /// <summary>Where its joint is in the world.</summary>
    public Vector2 Position => Matrix.Translation;

    /// <summary>Takes units measured from the joint into the world.</summary>
    public Matrix3x2 Matrix => LocalMatrix * skeleton.Object.Matrix;

    /// <summary>The same, but only as far as the skeleton's own object.</summary>
    public Matrix3x2 LocalMatrix => skeleton.MatrixOf(index);

    public float Opacity => skeleton.OpacityOf(index);
}

/// <summary>Keeps an anchor on a bone's joint.</summary>
public sealed class BoneFollower(Bone bone) : Component
{
    protected internal override void OnStart() => Position = bone.Position;

    protected internal override void OnLateFrame() => Position = bone.Position;
}
