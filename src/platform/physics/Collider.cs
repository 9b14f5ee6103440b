namespace Zephyrun.Platform;

/// <summary>
/// An area that blocks bodies or, as a trigger, notices other colliders. It joins the nearest <see cref="Platform.Body"/>
/// on or above its object, or stands alone; either way it follows its object's place, scale and layer.
/// </summary>
public abstract class Collider : Component
{
    /// <summary>The shape as it was last worked out, and the matrix that it holds for.</summary>
    (Matrix3x2 Matrix, Shape Shape, Box Bounds) placed;
    bool isMeasured;

    public bool IsTrigger { get; set; }
    public Vector2 Offset { get; set => field = Remeasured(value); }
    public PhysicsMaterial? Material { get; set; }

    /// <summary>Blocks only what comes down on its level top.</summary>
    public bool OneWay { get; set; }

    /// <summary>The upright world box round the collider.</summary>
    public Box Bounds => Placed().Bounds;

    public Body? Body
    {
        get
        {
            // Asked of every collider at every step: a plain test for one sealed type is quicker than a generic look-up.
            for (var thing = Object; thing is not null; thing = thing.Parent)
            {
                foreach (var component in thing.OwnComponents)
                {
                    if (component is Body body) return body;
                }
            }

            return null;
        }
    }

    /// <summary>Counts up in order of creation, which makes the order of contacts repeatable.</summary>
    internal int Id;

    /// <summary>The <see cref="Body"/> as it was when the latest step began.</summary>
    internal Body? Owner;

    /// <summary>The collider's double in the solver, while it is solid.</summary>
    internal SolidPart? Part;

    /// <summary>The colliders that this one passes through.</summary>
    internal List<Collider>? Ignored;

    internal Shape Shape => Placed().Shape;

    internal PhysicsMaterial Surface => Material ?? Owner?.Material ?? PhysicsMaterial.Default;

    internal bool Ignores(Collider other) => Ignored?.Contains(other) == true || other.Ignored?.Contains(this) == true;

    protected internal override void OnCreate() => Object.World.Physics.Add(this);

    /// <summary>Gives the collider's form, before it is placed, for an object of that (positive) scale.</summary>
    private protected abstract (Vector2 Half, float Radius) Measure(Vector2 scale);

    /// <summary>Every setter that changes the form passes its value through here.</summary>
    private protected T Remeasured<T>(T value)
    {
        isMeasured = false;
        Object?.World.Physics.Caster.NoteMove();
        return value;
    }

    ref readonly (Matrix3x2 Matrix, Shape Shape, Box Bounds) Placed()
    {
        var matrix = Object.Matrix;
        if (isMeasured && matrix == placed.Matrix) return ref placed;
        var shape = ShapeAt(matrix);
        (placed, isMeasured) = ((matrix, shape, shape.Bounds), true);
        return ref placed;
    }

    Shape ShapeAt(in Matrix3x2 matrix)
    {
        var x = new Vector2(matrix.M11, matrix.M12);
        var scale = new Vector2(x.Length(), new Vector2(matrix.M21, matrix.M22).Length());
        var (half, radius) = Measure(scale);
        return new Shape(Vector2.Transform(Offset, matrix), scale.X > 0 ? x / scale.X : Vector2.UnitX, half, radius);
    }
}

public sealed class BoxCollider : Collider
{
    public Vector2 Size { get; set => field = Remeasured(value); } = Vector2.One;

    private protected override (Vector2, float) Measure(Vector2 scale) => (Vector2.Abs(Size) * scale / 2, 0);
}

/// <summary>Stays round on an object that is scaled unevenly, where it takes the greater scale.</summary>
public sealed class CircleCollider : Collider
{
    public float Radius { get; set => field = Remeasured(value); } = 0.5f;

    private protected override (Vector2, float) Measure(Vector2 scale) => (default, Radius * Math.Max(scale.X, scale.Y));
}

public sealed class CapsuleCollider : Collider
{
    /// <summary>The whole size, round ends included.</summary>
    public Vector2 Size { get; set => field = Remeasured(value); } = new(1, 2);

    public bool Horizontal { get; set => field = Remeasured(value); }

    private protected override (Vector2, float) Measure(Vector2 scale)
    {
        var half = Vector2.Abs(Size) * scale / 2;
        var radius = Horizontal ? half.Y : half.X;
        return (Vector2.Max(half - new Vector2(radius), default), radius);
    }
}
