namespace Zephyrun.Platform;

/// <summary>
/// Moves floating words until none covers another or a pin: pins and older words hold their place, and a later word that
/// meets one of them takes the nearest free place above or beside it. A word that stands clear stays where it is, so
/// nothing jumps about.
/// </summary>
sealed class Standoff
{
    /// <summary>The room left between two pictures, so that two numbers side by side never read as one.</summary>
    static readonly Vector2 Gap = new(20, 10);

    /// <summary>Places in steps of a picture's own size, nearest first, rising sooner than spreading.</summary>
    static readonly (int Across, int Up)[] Steps =
    [
        .. Enumerable.Range(0, 7).SelectMany(up => Enumerable.Range(-3, 7).Select(across => (across, up)))
            .OrderBy(step => step.up + Math.Abs(step.across)).ThenBy(step => Math.Abs(step.across)).ThenBy(step => step.across),
    ];

    /// <summary>Those already placed, each grown by the gap; its cells are about the size of a number.</summary>
    readonly BoxGrid placed = new(cell: 128);

    /// <param name="pins">The canvas's children, some of which are pins.</param>
    /// <param name="shiftOf">Where the picture of a pin at a point of the world stands, less where its object is.</param>
    public void Separate(IReadOnlyList<SceneObject> pins, Func<Vector2, Vector2> shiftOf, FloatingWords words)
    {
        placed.Clear();
        for (var i = 0; i < pins.Count; i++)
        {
            if (!pins[i].Active || pins[i].TryGet<WorldPin>() is null) continue;
            if (Picture(pins[i], Matrix3x2.Identity) is { } fixture) Place(fixture.Moved(shiftOf(pins[i].Position)));
        }

        for (var i = 0; i < words.Count; i++)
        {
            if (words.Picture(i) is not { } box) continue;
            var move = Free(box);
            words.Move(i, move);
            Place(box.Moved(move));
        }
    }

    // The nearest step that meets nothing; when all are taken, far enough up to clear everything.
    Vector2 Free(Box box)
    {
        var pitch = box.Size + Gap;
        foreach (var (across, up) in Steps)
        {
            var move = new Vector2(across * pitch.X, up * pitch.Y);
            if (!placed.Meets(box.Moved(move))) return move;
        }

        return new Vector2(0, placed.Top + 1 - box.Min.Y);
    }

    void Place(Box box) => placed.Add(new Box(box.Min - Gap, box.Max + Gap));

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
