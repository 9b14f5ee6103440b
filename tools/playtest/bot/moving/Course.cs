namespace Zephyrun.Playtest;

/// <summary>The ground of the present room, as a player sees it. Places are measured from the room's origin.</summary>
sealed class Course
{
    /// <summary>Feet this far below a floor still count as on it.</summary>
    const float Sink = 0.15f;

    readonly Ledge[] ledges;

    /// <summary>The frame in which each hazard of the chart first came on the screen; 0 for never.</summary>
    readonly long[] hazardsShown;

    public Course(Blueprint room)
    {
        (Layout, Origin, Chart) = (room.Layout, room.Position, Chart.Of(room.Layout));
        Sight = new Sight(Origin, Layout.Grid);
        hazardsShown = new long[Chart.Hazards.Length];
        ledges =
        [
            .. Scene.All<Collider>().Where(collider => collider.OneWay && collider.Object.InParents<Blueprint>() == room)
                .Select(collider => new Ledge(collider, Origin)).Where(ledge => !ledge.IsPlain),
        ];
    }

    public RoomLayout Layout { get; }
    public Chart Chart { get; }
    public Vector2 Origin { get; }
    public Sight Sight { get; }
    public float Gravity { get; } = Physics.Gravity.Y;

    /// <summary>The thin platforms that the map does not tell all about.</summary>
    public IReadOnlyList<Ledge> Ledges => ledges;

    public Box Local(Box inWorld) => new(inWorld.Min - Origin, inWorld.Max - Origin);

    public void Watch()
    {
        Sight.Watch();
        foreach (var ledge in ledges) ledge.Watch(Sight);
        for (var hazard = 0; hazard < hazardsShown.Length; hazard++)
        {
            if (hazardsShown[hazard] == 0 && Sight.Shows(Chart.Hazards[hazard])) hazardsShown[hazard] = Sight.Frame;
        }
    }

    /// <summary>
    /// Whether a footing is within reach of a hazard that has been noticed. The map tells where hazards reach, but not which
    /// hazards there are: that takes a look at them.
    /// </summary>
    public bool IsExposed(int footing)
    {
        foreach (var hazard in Chart.ExposedTo[footing])
        {
            if (hazardsShown[hazard] > 0 && Sight.Frame - hazardsShown[hazard] >= Sight.Reaction) return true;
        }

        return false;
    }

    public bool IsSolid(Vector2 point) => Chart[Cell.At(point)] == RoomGrid.Solid;

    public bool IsClear(Box box)
    {
        var (low, high) = (Cell.At(box.Min), Cell.At(box.Max));
        for (var y = low.Y; y <= high.Y; y++)
        {
            if (Chart[new Cell(low.X, y)] == RoomGrid.Solid || Chart[new Cell(high.X, y)] == RoomGrid.Solid) return false;
        }

        return true;
    }

    /// <summary>Whether a shot gets from one point to another, with a little room above and below it.</summary>
    public bool IsInSight(Vector2 from, Vector2 to)
    {
        const float Stride = 0.7f, Clearance = 0.4f;
        var steps = (int)(Vector2.Distance(from, to) / Stride);
        for (var i = 1; i < steps; i++)
        {
            var point = Vector2.Lerp(from, to, (float)i / steps);
            if (IsSolid(point + new Vector2(0, Clearance)) || IsSolid(point - new Vector2(0, Clearance))) return false;
        }

        return true;
    }

    /// <summary>The height of what would stop feet that fall so far in a frame from now, if anything would.</summary>
    public float? Floor(Vector2 feet, float halfWidth, float fall, int frame, bool isDropping, out Ledge? met)
    {
        foreach (var ledge in ledges)
        {
            var top = ledge.TopAt(frame);
            var isOver = Math.Abs(top.X - feet.X) < ledge.HalfWidth + halfWidth && feet.Y > top.Y - 2 * Sink;
            met = ledge;
            if (isOver && !isDropping && feet.Y - fall <= top.Y + Sink && ledge.IsThere) return top.Y;
        }

        met = null;
        var row = (int)MathF.Floor((feet.Y + Sink) / Cell.Size);
        if (feet.Y - fall > row * Cell.Size + Sink) return null;
        return Bears(feet.X - halfWidth + Sink / 2) || Bears(feet.X + halfWidth - Sink / 2) ? row * Cell.Size : null;

        bool Bears(float x) => Chart[new Cell((int)MathF.Floor(x / Cell.Size), row - 1)] is var cell
            && (cell == RoomGrid.Solid || cell == RoomGrid.Plank && !isDropping);
    }
}
