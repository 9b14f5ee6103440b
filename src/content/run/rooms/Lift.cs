/*
 * Builds a lift from its mark: a dotted track, a thin platform, and on that a sensor with the
 * component that does the moving. Positions are relative to the mark's feet, where the parent
 * object stands.
 */
namespace Zephyrun.Content;

/// <summary>A thin platform that shuttles between its place on the map and an offset, along a dotted track.</summary>
public static class Lift
{
    /// <summary>The width that the pictures are drawn for, in world units.</summary>
    const float DrawnWidth = 8;

    const float CargoHeight = 0.6f, TrackPitch = 1;

    public static void Build(SceneObject place, Mark mark, Deck deck)
    {
        var (width, from) = (mark.Box.Size.X, mark.Top - mark.Feet);
        var to = from + mark.Offset("to");
        place.Add(new Mural(Track(from, to)) { Order = Depth.Props });

        var platform = place.AddChild("Lift", from);
        Terrain.MakeThin(platform, width, Layers.MovingPlatform);
        platform.Add(new Mural([new Stamp(deck.Tile("lift"), default) { Scale = width / DrawnWidth }]) { Order = Depth.Tiles });

        // The sensor is a child of the platform and so travels with it. Its box reaches from the
        // platform's top to 0.6 above, where riders stand. The two end points hang from the parent
        // instead, so they stay put while the platform moves.
        var carrier = platform.AddChild("Carrier");
        carrier.Layer = Layers.Sensor;
        carrier.Add(new BoxCollider { Size = new(width, CargoHeight), Offset = new(0, CargoHeight / 2), IsTrigger = true });
        carrier.Add(new movingPlatform
        {
            pos1 = place.AddChild("From", from),
            pos2 = place.AddChild("To", to),
            speed = mark.Number("speed"),
        });
    }

    static IEnumerable<Stamp> Track(Vector2 from, Vector2 to)
    {
        // At least one step, so that a very short track does not divide by zero below. A distance
        // of 6.5 gives 6 steps and 7 stamps, about 1.08 apart.
        var steps = Math.Max(1, (int)(Vector2.Distance(from, to) / TrackPitch));
        for (var i = 0; i <= steps; i++)
        {
            // The remainder is zero at the first and last stamp alone, which puts a beacon at each
            // end.
            var picture = Art.Sprite(i % steps == 0 ? "rooms/parts/beacon" : "rooms/parts/track");
            yield return new Stamp(picture, Vector2.Lerp(from, to, (float)i / steps) - new Vector2(0, CargoHeight / 2));
        }
    }
}
