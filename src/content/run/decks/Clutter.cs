namespace Zephyrun.Content;

/// <summary>Scatters a deck's props over the floors and ceilings that a layout leaves free, the same way every time.</summary>
public sealed class Clutter(RoomLayout layout, Deck deck, int seed)
{
    /// <summary>Props are dimmed, so that nobody takes them for something to stand on or shoot at.</summary>
    public static readonly Color Dimming = Color.Hex(0xbfc2d6);

    static readonly Stir Draught = new(4.5f, Sway: 3);
    static readonly Interval StandingGap = (1.5f, 9), HangingGap = (4, 14), FringeGap = (5, 16);

    /// <summary>Keeps a prop's frame from counting as inside the floor or ceiling that it touches.</summary>
    const float Slack = 0.3f;

    /// <summary>What hangs stays this far above any floor, where it cannot be taken for a hazard.</summary>
    const float Headroom = 7;

    readonly RoomGrid grid = layout.Grid;
    readonly RandomSource random = new(seed);

    List<Box> Obstacles => field ??=
        [.. grid.Strips(cell => grid[cell] is RoomGrid.Solid or RoomGrid.Plank).Select(strip => strip.Box)];

    /// <summary>What stands and hangs behind the action.</summary>
    public IEnumerable<Stamp> Props()
    {
        var ceilings = grid.Strips(cell => grid.IsSolid(cell) && !grid.IsSolid(cell.Moved(0, -1)));
        var standing = Scatter(FloorEdges(), deck.Standing, StandingGap);
        var hanging = Scatter(ceilings.Select(strip => (strip.Box, strip.Box.Min.Y)), deck.Hanging, HangingGap);
        return standing.Where(stamp => IsFree(FrameOf(stamp)))
            .Concat(hanging.Where(HangsHigh).Select(stamp => stamp with { Stir = Draught }))
            .Select(stamp => stamp with { Tint = Dimming });
    }

    /// <summary>What lies over the floor's edge.</summary>
    public IEnumerable<Stamp> Fringes() =>
        Scatter(FloorEdges(), [deck.Fringe], FringeGap).Where(stamp => IsUnclaimed(FrameOf(stamp)));

    static Box FrameOf(Stamp stamp) =>
        stamp.Sprite.Frame.Transformed(Sprite.ToUnits * Matrix3x2.CreateTranslation(stamp.Position)).Grown(-Slack);

    IEnumerable<(Box, float)> FloorEdges() => grid.Strips(grid.IsFloor).Select(strip => (strip.Box, strip.Box.Max.Y));

    /// <summary>Takes the pictures in turn, so that no two neighbours are alike.</summary>
    IEnumerable<Stamp> Scatter(IEnumerable<(Box Span, float Y)> edges, string[] pictures, Interval gap)
    {
        var turn = random.Range(0, pictures.Length);
        foreach (var (span, y) in edges)
        {
            for (var x = span.Min.X + random.Range(gap) / 3; ; x += random.Range(gap))
            {
                var sprite = deck.Tile(pictures[turn++ % pictures.Length]);
                x += sprite.Size.X;
                if (x > span.Max.X) break;
                yield return new Stamp(sprite, new Vector2(x - sprite.Size.X / 2, y), IsMirrored: random.Value < 0.5f);
            }
        }
    }

    bool HangsHigh(Stamp stamp) => IsFree(FrameOf(stamp).Including(FrameOf(stamp).Min - new Vector2(0, Headroom)));

    bool IsFree(Box frame) => IsUnclaimed(frame) && !Obstacles.Exists(box => box.Overlaps(frame));

    /// <summary>The portal, signs and hazards must stand clear.</summary>
    bool IsUnclaimed(Box frame) => !layout.Portal.Box.Grown(Cell.Size).Overlaps(frame)
        && !layout.Marks.Any(mark => (mark.Fixture.Danger?.Invoke(mark) ?? mark.Box.Grown(Cell.Size)).Overlaps(frame));
}
