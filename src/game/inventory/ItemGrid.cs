namespace Zephyrun;

/// <summary>
/// A scrolling grid of items, on a <see cref="CellGrid"/>: only the rows in sight have icons, and an icon that scrolls out
/// shows the next item that comes in, so a long list costs no more to open or to scroll than a short one.
/// </summary>
public sealed class ItemGrid : Component, ICells
{
    public required CellGrid cells;

    /// <summary>Shown in place of the icons when there are none.</summary>
    public SceneObject? emptyNote;

    readonly Dictionary<SceneObject, Item> recordsByIcon = [];
    List<Item> records = [];
    Func<Item, Template> templateOf = _ => throw new InvalidOperationException("The grid shows nothing.");
    Action<Item, Item>? dress;
    Action<Item, Item>? clicked;

    public ScrollView view => cells.View;

    public IReadOnlyList<Item> Records => records;

    /// <summary>The icons that exist now, each with the record that it shows.</summary>
    public IEnumerable<(Item Record, Item Icon)> Icons =>
        cells.Widgets.Select(entry => (records[entry.Key], entry.Value.Get<Item>()));

    int ICells.Count => records.Count;

    /// <summary>Replaces the list.</summary>
    /// <param name="templateOf">The icon that a record is shown by.</param>
    /// <param name="dress">Gives an icon the marks of the record that it has just been given to show.</param>
    /// <param name="clicked">Is told the record and the icon that a click on an icon met.</param>
    public void Show(
        List<Item> items, Func<Item, Template> templateOf, Action<Item, Item>? dress = null, Action<Item, Item>? clicked = null)
    {
        (records, this.templateOf, this.dress, this.clicked) = (items, templateOf, dress, clicked);
        emptyNote?.Active = items.Count == 0;
        cells.Show(this);
    }

    public void Clear()
    {
        cells.Clear();
        records = [];
    }

    /// <summary>Scrolls a record into the middle of the view, as far as the ends allow, and returns its icon.</summary>
    public Item Reveal(Item record) => cells.Reveal(records.IndexOf(record)).Get<Item>();

    public void ScrollTo(float distance) => cells.ScrollTo(distance);

    object ICells.KindAt(int place) => templateOf(records[place]);

    SceneObject ICells.Make(int place, SceneObject parent)
    {
        var icon = templateOf(records[place]).SpawnUnder(parent);
        icon.TryGet<Button>()?.Clicked += () => clicked?.Invoke(recordsByIcon[icon], icon.Get<Item>());
        return icon;
    }

    void ICells.Fill(SceneObject widget, int place)
    {
        var (icon, record) = (widget.Get<Item>(), records[place]);
        recordsByIcon[widget] = record;
        icon.CopyFrom(record).Unmark();
        icon.Show();
        dress?.Invoke(record, icon);
    }
}
