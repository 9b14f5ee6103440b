namespace Zephyrun.Platform;

/// <summary>What a <see cref="CellGrid"/> shows: a number of cells, each drawn by a widget.</summary>
public interface ICells
{
    int Count { get; }

    /// <summary>Widgets of one kind can show any cell of that kind.</summary>
    object KindAt(int place);

    /// <summary>A new widget of the kind that the place needs, under the parent. <see cref="Fill"/> follows at once.</summary>
    SceneObject Make(int place, SceneObject parent);

    /// <summary>Makes a widget show a cell: a new one, or one that showed another cell before.</summary>
    void Fill(SceneObject widget, int place);
}

/// <summary>
/// A long grid of equal cells on the content of a scroll view, filled left to right and then downwards. Only the rows in
/// sight, and those within the view's look-ahead, have widgets, so that a frame costs the same for ten cells or for ten
/// thousand; a widget that leaves them waits, inactive, to show the next cell of its kind that comes in.
/// </summary>
public sealed class CellGrid : Component
{
    readonly Dictionary<int, SceneObject> widgets = [];
    readonly Dictionary<object, Stack<SceneObject>> spare = [];
    readonly List<int> leaving = [];
    ICells? cells;
    (int First, int End) shown;

    public required ScrollView View { get; init; }

    public required int Columns { get; init; }

    /// <summary>From the middle of one cell to that of the next, both ways.</summary>
    public required float Pitch { get; init; }

    /// <summary>Above the first row and below the last.</summary>
    public float Padding { get; set; }

    /// <summary>A list too short to fill the view gathers in its middle instead of its top left corner.</summary>
    public bool IsCentered { get; set; }

    public int Count => cells?.Count ?? 0;

    /// <summary>The widgets that show cells now, by their places.</summary>
    public IReadOnlyDictionary<int, SceneObject> Widgets => widgets;

    /// <summary>Shows other cells, or the same ones anew, from where the view stands.</summary>
    public void Show(ICells shown)
    {
        Clear();
        cells = shown;
        var rows = (shown.Count + Columns - 1) / Columns;
        if (IsCentered) Padding = Math.Max(0, View.Rect().Actual.Y - rows * Pitch) / 2;
        this.Sized((IsCentered ? Math.Min(shown.Count, Columns) : Columns) * Pitch, rows * Pitch + 2 * Padding);
        ScrollTo(View.Distance);
    }

    /// <summary>Shows nothing. The widgets wait for the next cells.</summary>
    public void Clear()
    {
        foreach (var (_, widget) in widgets) Park(widget);
        widgets.Clear();
        cells = null;
        shown = default;
    }

    /// <summary>Scrolls a cell into the middle of the view, as far as the ends allow, and returns its widget.</summary>
    public SceneObject Reveal(int place)
    {
        ScrollTo(-Corner(place).Y + (Pitch - View.Rect().Actual.Y) / 2);
        return widgets[place];
    }

    public void ScrollTo(float distance)
    {
        View.Distance = distance;
        FillView();
        this.Rect().Settle();
    }

    protected internal override void OnLateFrame() => FillView();

    void FillView()
    {
        if (cells is null) return;
        var (top, ahead) = (View.Distance - Padding, View.LookAhead);
        var first = Math.Max(0, (int)MathF.Floor((top - ahead) / Pitch)) * Columns;
        var end = Math.Min(cells.Count, ((int)((top + View.Rect().Actual.Y + ahead) / Pitch) + 1) * Columns);
        if (shown == (first, end)) return;

        foreach (var (place, widget) in widgets)
        {
            if (place >= first && place < end) continue;
            Park(widget);
            leaving.Add(place);
        }

        foreach (var place in leaving) widgets.Remove(place);
        leaving.Clear();

        for (var place = first; place < end; place++)
        {
            if (!widgets.ContainsKey(place)) widgets[place] = Placed(Widget(place), place);
        }

        shown = (first, end);
    }

    SceneObject Widget(int place)
    {
        var kind = cells!.KindAt(place);
        if (Waiting(kind) is { } widget)
        {
            widget.Active = true;
            Object.World.Service<Pointer>().Renew(widget);
        }
        else
        {
            widget = cells.Make(place, Object);
            widget.Add(new Kind(kind));
        }

        cells.Fill(widget, place);
        return widget;
    }

    SceneObject? Waiting(object kind)
    {
        if (!spare.TryGetValue(kind, out var waiting)) return null;
        while (waiting.TryPop(out var widget))
        {
            if (!widget.IsDoomed) return widget;
        }

        return null;
    }

    void Park(SceneObject widget)
    {
        widget.Active = false;
        var kind = widget.Get<Kind>().Of;
        if (!spare.TryGetValue(kind, out var waiting)) spare[kind] = waiting = [];
        waiting.Push(widget);
    }

    SceneObject Placed(SceneObject widget, int place)
    {
        var inset = (Pitch - widget.Rect().Size.X) / 2;

        // Later cells lie beneath earlier ones, so that whatever hangs from a cell is not covered by the next row.
        widget.SetSiblingIndex(0);
        return widget.At(Anchor.TopLeft, Corner(place).X + inset, Corner(place).Y - inset);
    }

    Vector2 Corner(int place) => new(place % Columns * Pitch, -Padding - place / Columns * Pitch);

    /// <summary>Marks a widget with the kind of cells that it can show.</summary>
    sealed class Kind(object of) : Component
    {
        public object Of => of;
    }
}
