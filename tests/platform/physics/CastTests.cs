/*
 * Checks rays, lines and box casts against colliders placed at known coordinates. The queries run
 * without stepping the world, so they have to reflect positions, sizes and layers as they stand at
 * the call.
 */
namespace Zephyrun.Tests;

public sealed class CastTests : PhysicsTest
{
    [Fact]
    public void A_ray_gives_the_nearest_collider_of_its_mask_where_it_is_now()
    {
        var floor = Block(-40, -3, 90, 3);
        var zone = Zone(-1, 2, 2, 1);
        Walker(0, 4);

        // The walker's top at y = 8 is nearer but outside the mask. The zone's top is at 2 + 1 =
        // 3, so the distance is 7, in world units although the direction given has length 5.
        Assert.Equal(new RayHit(zone, new(0, 3), Vector2.UnitY, 7), Physics.Raycast(new(0, 10), new(0, -5), 20, 1 << Platforms));
        zone.Position += new Vector2(5, 0);
        Assert.Equal(floor, Physics.Linecast(new(0, 10), new(0, -10), 1 << Platforms)?.Collider);
        // The floor's top is at 0, so a reach of 9.9 stops 0.1 short.
        Assert.Null(Physics.Raycast(new(0, 10), -Vector2.UnitY, 9.9f, 1 << Platforms));
    }

    [Fact]
    public void Casts_in_a_row_see_every_move_and_resize_in_between()
    {
        var holder = Scene.Create("holder", holder => holder.Position = new(0, 5));
        var post = holder.AddChild("post").Add(new BoxCollider { Size = new(1, 2) });
        post.Object.Layer = Platforms;
        bool Hits() => Physics.Linecast(new(-10, 1), new(10, 1), 1 << Platforms) is { Collider: var hit } && hit == post;

        Assert.False(Hits());
        holder.Position = default;
        // The post now spans y from -1 to 1 and the line runs at 1, so touching the edge is a hit.
        // Later it spans 2 to 4, a miss, then -7 to 13.
        Assert.True(Hits());
        post.Object.LocalPosition = new(0, 3);
        Assert.False(Hits());
        post.Size = new(1, 20);
        Assert.True(Hits());
        post.Object.Layer = Walkers;
        Assert.False(Hits());
    }

    [Fact]
    public void A_ray_from_inside_hits_at_once()
    {
        var floor = Block(-5, -1, 10, 1);
        var from = new Vector2(1, -0.5f);

        // The ray starts within the block, so the hit is its own start at distance 0, with a
        // normal pointing back against the ray.
        Assert.Equal(new RayHit(floor, from, Vector2.UnitY, 0), Physics.Raycast(from, -Vector2.UnitY, 1, Physics.AllLayers));
    }

    [Fact]
    public void Rays_follow_round_and_slanted_outlines()
    {
        Scene.Create("pill").Add(new CapsuleCollider { Size = new(2, 6) });
        Block(15, -1, 10, 2).Object.Angle = 30;

        var cap = Physics.Raycast(new(0.6f, 9), -Vector2.UnitY, 20, Physics.AllLayers)!.Value;
        // The upper cap is a circle of radius 1 about (0, 2): at x = 0.6 its height is 2 + 0.8 and
        // its normal's x is 0.6.
        Assert.Equal(2.8f, cap.Point.Y, 0.001);
        Assert.Equal(0.6f, cap.Normal.X, 0.02);
        // This line cuts the corner of the pill's bounding box but passes the cap's centre at 1.6
        // / √2, about 1.13, beyond the radius.
        Assert.Null(Physics.Linecast(new(0, 3.6f), new(1.6f, 2), Physics.AllLayers));
        Assert.Equal(120, Physics.Raycast(new(20, 9), -Vector2.UnitY, 20, Physics.AllLayers)!.Value.Normal.Angle(), 0.01);
    }

    [Fact]
    public void A_box_cast_meets_what_a_ray_would_miss()
    {
        Walker(3.5f, 1.1f);

        // The walker spans x from 2.5 to 4.5 and starts at y = 1.1. A box 6 wide reaches x = 3 and
        // has its top at 0.5, leaving 0.6 to go; one 4 wide ends at x = 2.
        Assert.Equal(0.6f, Physics.BoxCast(default, new(6, 1), Vector2.UnitY, 1, 1 << Walkers)!.Value.Distance, 0.001);
        Assert.Null(Physics.BoxCast(default, new(4, 1), Vector2.UnitY, 1, 1 << Walkers));
    }
}
