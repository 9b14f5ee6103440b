namespace Zephyrun.Playtest;

// The player's eyes and aim. A button goes by its object's name or by its text.
public sealed partial class Driver
{
    const int SettlingFrames = 2 * (int)(Button.SettlingSeconds * Time.FramesPerSecond);

    /// <summary>The buttons that the pointer can reach just now, disabled ones too, oldest first.</summary>
    public List<Button> ReachableButtons() => [.. Buttons().Where(button => HitTest.Reach(button) is not null)];

    /// <summary>Whether the pointer can reach such a button, and it is interactable.</summary>
    public bool CanClick(string name) => FindButton(name) is { Interactable: true };

    /// <summary>The button of that name that the pointer can reach; <paramref name="index"/> chooses among several.</summary>
    public Button? FindButton(string name, int index = 0) => Buttons()
        .Where(button => (button.Object.Name == name || button.Object.InChildren<Label>()?.Text == name)
            && HitTest.Reach(button) is not null)
        .ElementAtOrDefault(index);

    /// <summary>Clicks a button with the real pointer, in two frames.</summary>
    /// <exception cref="InvalidOperationException">It is missing, hidden, covered or scrolled out of sight.</exception>
    public Driver Click(string name, int index = 0) => Click(FindButton(name, index) ?? throw Unreachable(name));

    /// <summary>
    /// Clicks a button with the real pointer, once it has settled where it came under the pointer, and, if it pays, once
    /// the click cannot be taken for the second of a double click.
    /// </summary>
    /// <inheritdoc cref="Click(string, int)"/>
    public Driver Click(Button button)
    {
        if (button.IsSettling || button.HasJustPaid)
        {
            RunUntil(() => !button.IsSettling && !button.HasJustPaid, SettlingFrames, $"the button \"{button.Object.Name}\" settles");
        }

        return Click(HitTest.Reach(button) ?? throw Unreachable(button.Object.Name));
    }

    /// <summary>Clicks the button if it can be clicked, and tells whether it could.</summary>
    public bool TryClick(string name)
    {
        if (!CanClick(name)) return false;
        Click(name);
        return true;
    }

    /// <summary>Waits until the button can be clicked, and clicks it.</summary>
    public Driver ClickWhenReady(string name, int maxFrames = 600)
    {
        RunUntil(() => CanClick(name), maxFrames, $"the button \"{name}\" can be clicked");
        return Click(name);
    }

    /// <summary>Every line of text that is drawn just now, back to front.</summary>
    public List<string> Texts() =>
        [.. Draw().Commands.ToArray().Where(command => command.Kind == DrawKind.Text).Select(command => command.Lettering.Text)];

    Found<Button> Buttons()
    {
        World.MakeCurrent();
        return Scene.All<Button>();
    }

    InvalidOperationException Unreachable(string name) => new(
        $"The button \"{name}\" cannot be reached. These can: "
        + string.Join(", ", ReachableButtons().Select(button => button.Object.Name)));
}
