namespace Zephyrun.Platform;

// Where an object is. The world is flat, with y up and angles in degrees counter-clockwise; depth and turns out of
// the plane are kept for those that ask, and a turn out of the plane shows as a squeeze.
public sealed partial class SceneObject
{
    Matrix3x2 matrix;
    bool isStale = true;
    float localAngle;
    Quaternion? tilted;

    public Vector2 LocalPosition
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            Invalidate();
        }
    }

    /// <summary>The local scale. A negative x mirrors children, colliders and bones.</summary>
    public Vector2 Scale
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            Invalidate();
        }
    } = Vector2.One;

    public float LocalAngle
    {
        get => localAngle;
        set
        {
            if (localAngle == value && tilted is null) return;
            localAngle = value;
            tilted = null;
            Invalidate();
        }
    }

    /// <summary>The local rotation in three dimensions.</summary>
    public Quaternion Orientation
    {
        get => tilted ?? Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(localAngle));
        set
        {
            tilted = value.LengthSquared() > 0 ? Quaternion.Normalize(value) : Quaternion.Identity;
            localAngle = Vector3.Transform(Vector3.UnitX, tilted.Value).AsVector2().Angle();
            Invalidate();
        }
    }

    /// <summary>Depth. It changes neither the picture nor the physics.</summary>
    public float Z { get; set; }

    public Vector2 Position
    {
        get => Parent is null ? LocalPosition : Matrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public float Angle
    {
        get => Parent is null ? localAngle : Parent.Angle + (Parent.IsMirrored ? -localAngle : localAngle);
        set => LocalAngle = Parent is null ? value : Parent.IsMirrored ? Parent.Angle - value : value - Parent.Angle;
    }

    public Vector2 WorldScale => Parent is null ? Scale : Scale * Parent.WorldScale;

    /// <summary>The object's x axis in the world, by its angle alone.</summary>
    public Vector2 Right => Maths.Direction(Angle);

    public Vector2 Up => Maths.Direction(Angle + 90);

    /// <summary>Takes local points into the world.</summary>
    public Matrix3x2 Matrix
    {
        get
        {
            if (!isStale) return matrix;
            matrix = Parent is null ? LocalMatrix() : LocalMatrix() * Parent.Matrix;
            isStale = false;
            return matrix;
        }
    }

    bool IsMirrored => WorldScale is var scale && scale.X * scale.Y < 0;

    public Vector2 ToWorld(Vector2 localPoint) => Vector2.Transform(localPoint, Matrix);

    public Vector2 ToLocal(Vector2 worldPoint) =>
        Matrix3x2.Invert(Matrix, out var inverse) ? Vector2.Transform(worldPoint, inverse) : Vector2.Zero;

    Matrix3x2 LocalMatrix()
    {
        if (tilted is not { } rotation) return Maths.Place(LocalPosition, localAngle, Scale);
        var x = Vector3.Transform(Vector3.UnitX, rotation) * Scale.X;
        var y = Vector3.Transform(Vector3.UnitY, rotation) * Scale.Y;
        return new Matrix3x2(x.X, x.Y, y.X, y.Y, LocalPosition.X, LocalPosition.Y);
    }

    void Invalidate()
    {
        // A child is only ever fresh under a fresh parent, so a stale object has nothing left to tell.
        if (isStale) return;
        isStale = true;
        World.Physics.Caster.NoteMove();
        if (children is null) return;
        foreach (var child in children) child.Invalidate();
    }
}
