namespace Zephyrun.Tests;

/// <summary>Cells that are buttons showing names; a name that starts with "!" needs a widget of its own kind.</summary>
sealed class NamedCells(IReadOnlyList<string> names, Action<string> clicked) : ICells
{
    public readonly Dictionary<SceneObject, object> KindsMade = [];

    public int Count => names.Count;

    public object KindAt(int place) => names[place].StartsWith('!') ? "loud" : "plain";

    public SceneObject Make(int place, SceneObject parent)
    {
        var button = parent.Button("", Tone.Green, null, 100, 100);
        button.Clicked += () => clicked(button.Object.Name);
        KindsMade[button.Object] = KindAt(place);
        return button.Object;
    }

    public void Fill(SceneObject widget, int place)
    {
        widget.Name = names[place];
        widget.InChildren<Label>()!.Text = names[place];
    }
}
