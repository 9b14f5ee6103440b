/*
 * Builds two hazards from the same two helpers. AddPicture gives a tile or ball its skeleton, with
 * the cue that draws the points in, and Arm turns an object into a trigger that hurts. A bed has a
 * picture for each tile but is armed once as a whole, while a wheel arms each ball by itself.
 */
namespace Zephyrun.Content;

/// <summary>Beds of spikes, and the spiked balls of a turning arm. Both draw their points in once the room is cleared.</summary>
public static class Spikes
{
    public const float Height = 1.25f, BallRadius = 1.2f;

    /// <summary>
    /// EdgeMercy comes off both ends of a bed's collider, so the outermost 0.3 on either side does
    /// not hurt.
    /// </summary>
    const float TileWidth = Cell.Size, EdgeMercy = 0.3f;

    static readonly Clip Sheathe = Clip.Synth("spikes-sheathe",
        "noise 3200>1200 .16 attack .02 ring 4; bell 260 .14 at .13 fm 1.4 2 gain .7", Loudness.Quiet);

    static readonly Motion Glint = new Motion("idle", 2.4f)
        .Show("glint", 0, 0.5f).Grow("glint", (0, 0), (0.2f, 1), (0.5f, 0)).Turn("glint", (0.5f, 90));

    /// <summary>
    /// The sheathe event falls at 0.1 s, where the blades are at their tallest and begin to drop.
    /// </summary>
    static readonly Rig Tile = Art.Rig("hazards/spikes", Glint,
        new Motion("end", 0.35f).Scale("blades", (0.1f, 1, 1.15f), (0.3f, 0.9f, 0, Ease.In)).Event("sheathe", 0.1f));

    static readonly Rig Ball = Art.Rig("hazards/mace", Glint,
        new Motion("end", 0.35f).Grow("blades", (0.1f, 1.1f), (0.3f, 0.4f, Ease.In)).Event("sheathe", 0.1f));

    /// <summary>Two spiked balls that circle the template's origin.</summary>
    /// <param name="speed">Degrees a second, clockwise.</param>
    public static Template Wheel(float radius, float speed) => new("SpikeWheel", wheel =>
    {
        var reach = new Vector2(radius, 0);
        wheel.Add(new Rotator { speed = speed, ReverseZ = true });
        wheel.AddRail(-reach, reach);
        wheel.Add(new SpriteView(HazardLooks.Part("axle")) { Order = Depth.Hazards });
        // The balls are children of the object that turns, so they are carried round and stay
        // opposite each other.
        foreach (var place in new[] { -reach, reach })
        {
            var ball = wheel.AddChild("Ball", place);
            AddPicture(ball, Ball);
            Arm(ball, new CircleCollider { Radius = BallRadius });
        }
    });

    /// <summary>A bed of so many tiles, centred on the template's origin.</summary>
    public static Template Bed(int tiles) => new("Spikes", bed =>
    {
        // The middle of the leftmost tile, in tile widths: -1 for three tiles, -1.5 for four.
        var first = (1 - tiles) * TileWidth / 2;
        for (var i = 0; i < tiles; i++) AddPicture(bed.AddChild("Tile", new Vector2(first + i * TileWidth, 0)), Tile);
        Arm(bed, new BoxCollider { Size = new(tiles * TileWidth - 2 * EdgeMercy, Height), Offset = new(0, Height / 2) });
    });

    /// <summary>
    /// Each picture runs at a slightly different speed, so that neighbours do not glint in step.
    /// </summary>
    static void AddPicture(SceneObject owner, Rig rig) =>
        owner.Add(new Skeleton(rig, "idle") { Order = Depth.Tiles + 1, Speed = Rng.Decoration.Range(0.8f, 1.2f) })
            .RestsWhenCleared()
            .When("sheathe", Sheathe);

    /// <summary>
    /// The area becomes a trigger before it is added, so it is not solid even for a moment.
    /// </summary>
    static void Arm(SceneObject owner, Collider area)
    {
        owner.Layer = Layers.Hitbox;
        area.IsTrigger = true;
        owner.Add(area);
        owner.Add(new spike { damage = 55, periodicDamage = 35 });
    }
}
