using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using Aether = nkast.Aether.Physics2D;

namespace Zephyrun.Platform;

/// <summary>The solver's double of one solid collider: one fixture for a box or a circle, three for a capsule.</summary>
sealed class SolidPart(Collider collider, Solid solid)
{
    /// <summary>The solver cannot handle shapes without area.</summary>
    const float LeastHalf = 0.01f;

    const float Density = 1;

    readonly List<Fixture> fixtures = [];
    Shape built;
    Box startBounds;

    public Collider Collider => collider;
    public Solid Solid => solid;

    /// <summary>The collider was solid and in the world when this step began.</summary>
    public bool IsWanted { get; set; }

    public float StartBottom => startBounds.Min.Y;

    /// <summary>Where the collider is at this moment of the step.</summary>
    public Box Bounds => new(startBounds.Min + solid.Travel, startBounds.Max + solid.Travel);

    public void Follow(LayerTable layers)
    {
        var shape = collider.Shape;
        startBounds = shape.Bounds;
        var local = solid.ToLocal(shape);
        if (fixtures.Count == 0 || !local.IsLike(built)) Build(local);

        var layer = collider.Object.Layer;
        foreach (var fixture in fixtures)
        {
            fixture.CollisionCategories = (Category)(1 << layer);
            fixture.CollidesWith = (Category)layers.MaskOf(layer);
        }
    }

    public void Clear()
    {
        foreach (var fixture in fixtures) solid.Twin.Remove(fixture);
        fixtures.Clear();
    }

    void Build(in Shape shape)
    {
        Clear();
        built = shape;
        if (shape.Radius <= 0)
        {
            AddBox(shape);
            return;
        }

        AddCircle(shape.Corner(0), shape.Radius);
        if (shape.Half == default) return;
        AddCircle(shape.Corner(2), shape.Radius);

        // The solver pads boxes but not circles; without this the waist would stick out and catch on corners.
        var waist = shape.Radius - Aether.Settings.PolygonRadius;
        AddBox(shape with { Half = shape.Half.X > 0 ? new(shape.Half.X, waist) : new(waist, shape.Half.Y) });
    }

    void AddBox(Shape shape)
    {
        shape = shape with { Half = Vector2.Max(shape.Half, new Vector2(LeastHalf)) };
        var corners = new Aether.Common.Vertices(4);
        for (var i = 0; i < 4; i++) corners.Add(shape.Corner(i).ToAether());
        Add(new PolygonShape(corners, Density));
    }

    void AddCircle(Vector2 center, float radius) =>
        Add(new CircleShape(Math.Max(radius, LeastHalf), Density) { Position = center.ToAether() });

    void Add(Aether.Collision.Shapes.Shape shape)
    {
        var fixture = solid.Twin.CreateFixture(shape);
        fixture.Tag = this;
        fixtures.Add(fixture);
    }
}
