namespace Zephyrun;

/// <summary>
/// A scrolling grid of items. Only the rows in sight have icons, so a long list costs no more to open or to scroll than a short
/// one. It lives on the content of its scroll view.
/// </summary>
public sealed class ItemGrid : Component
{
    public required ScrollView view;
    public required int columns;

    /// <summary>From the middle of one icon to that of the next.</summary>
    public required float pitch;

    public float padding;

    /// <summary>A list too short to fill the view gathers in its middle instead of its top left corner.</summary>
    public bool isCentered;

    /// <summary>Shown in place of the icons when there are none.</summary>
    public SceneObject? emptyNote;

    readonly Dictionary<int, Item> iconsByPlace = [];
    Func<Item, Item>? makeIcon;
    List<Item> records = [];
    (int First, int End) shown;

    public IReadOnlyList<Item> Records => records;

    /// <summary>The icons that exist now, each with the record that it shows.</summary>
    public IEnumerable<(Item Record, Item Icon)> Icons => iconsByPlace.Select(entry => (records[entry.Key], entry.Value));

    /// <summary>Replaces the list.</summary>
    /// <param name="iconMaker">Makes a record's icon under this grid, each time that the record comes into sight.</param>
    public void Show(List<Item> items, Func<Item, Item> iconMaker)
    {
        Clear();
        (records, makeIcon) = (items, iconMaker);
        emptyNote?.Active = items.Count == 0;
        var rows = (items.Count + columns - 1) / columns;
        if (isCentered) padding = Math.Max(0, view.Rect().Actual.Y - rows * pitch) / 2;
        this.Sized((isCentered ? Math.Min(items.Count, columns) : columns) * pitch, rows * pitch + 2 * padding);
        ScrollTo(view.Distance);
    }

    public void Clear()
    {
        foreach (var icon in iconsByPlace.Values) Discard(icon);
        iconsByPlace.Clear();
        records = [];
        shown = default;
    }

    /// <summary>Scrolls a record into the middle of the view, as far as the ends allow, and returns its icon.</summary>
    public Item Reveal(Item record)
    {
        var place = records.IndexOf(record);
        ScrollTo(-Corner(place).Y + (pitch - view.Rect().Actual.Y) / 2);
        return iconsByPlace[place];
    }

    public void ScrollTo(float distance)
    {
        view.Distance = distance;
        FillView();
        this.Rect().Settle();
    }

    protected override void OnLateFrame() => FillView();

    // A spare row at each end hides the making of new icons.
    void FillView()
    {
        var top = view.Distance - padding;
        var first = Math.Max(0, (int)(top / pitch) - 1) * columns;
        var end = Math.Min(records.Count, ((int)((top + view.Rect().Actual.Y) / pitch) + 2) * columns);
        if (shown == (first, end) || makeIcon is null) return;

        for (var place = shown.First; place < shown.End; place++)
        {
            if ((place < first || place >= end) && iconsByPlace.Remove(place, out var icon)) Discard(icon);
        }

        for (var place = first; place < end; place++)
        {
            if (!iconsByPlace.ContainsKey(place)) iconsByPlace[place] = Placed(makeIcon(records[place]), place);
        }

        shown = (first, end);
    }

    Item Placed(Item icon, int place)
    {
        var inset = (pitch - icon.Rect().Size.X) / 2;

        // Later icons lie beneath earlier ones, so that whatever hangs from an icon is not covered by the next row.
        icon.Object.SetSiblingIndex(0);
        return icon.At(Anchor.TopLeft, Corner(place).X + inset, Corner(place).Y - inset);
    }

    Vector2 Corner(int place) => new(place % columns * pitch, -padding - place / columns * pitch);

    static void Discard(Item icon) => icon.Object.Destroy();
}
