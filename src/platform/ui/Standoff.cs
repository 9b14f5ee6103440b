namespace Zephyrun.Platform;

/// <summary>
/// Lifts the pictures of pins that keep apart until none covers another: those earlier in the canvas hold their place
/// and a later one climbs above each that it meets. A lifted picture never sinks back, so nothing jumps about.
/// </summary>
sealed class Standoff
{
    /// <summary>The room left between two pictures, so that two numbers never read as one.</summary>
    const float Gap = 6;

    readonly List<Box> placed = [];

    /// <param name="pins">The canvas's children, some of which are pins.</param>
    /// <param name="shiftOf">Where the picture of a pin at a point of the world stands, less where its object is.</param>
    public void Separate(IReadOnlyList<SceneObject> pins, Func<Vector2, Vector2> shiftOf)
    {
        placed.Clear();
        for (var i = 0; i < pins.Count; i++)
        {
            if (!pins[i].Active || pins[i].TryGet<WorldPin>() is not { KeepsApart: true } pin) continue;
            if (Picture(pins[i], Matrix3x2.Identity) is not { } picture) continue;

            var box = picture.Moved(shiftOf(pins[i].Position) + pin.Shift);
            for (var met = Covering(box); met is { } other; met = Covering(box))
            {
                var lift = new Vector2(0, other.Max.Y + Gap - box.Min.Y);
                (pin.Shift, box) = (pin.Shift + lift, box.Moved(lift));
            }

            placed.Add(box);
        }
    }

    Box? Covering(Box box)
    {
        foreach (var other in placed)
        {
            if (other.Overlaps(box)) return other;
        }

        return null;
    }

    // The upright box round everything with a size below an object, as the canvas draws it: zoomed and nudged.
    static Box? Picture(SceneObject thing, Matrix3x2 picture)
    {
        Box? all = null;
        if (thing.TryGet<Rect>() is { } rect)
        {
            if (rect.Opacity <= 0) return null;
            picture = Matrix3x2.CreateScale(rect.Zoom, thing.Position) * Matrix3x2.CreateTranslation(rect.Nudge) * picture;
            if (rect.Actual.X > 0 && rect.Actual.Y > 0) all = rect.Local.Transformed(thing.Matrix * picture);
        }

        foreach (var child in thing.Children)
        {
            if (child.Active && Picture(child, picture) is { } inner) all = all?.Including(inner) ?? inner;
        }

        return all;
    }
}
