namespace Zephyrun.Content;

// Buttons. Each is named after its text or sign, which is how a playtest finds it; see Placing.Named.
public static partial class Kit
{
    /// <summary>The share of a raised button's height by which its face lies above its middle.</summary>
    const float FaceLift = 0.06f;

    /// <summary>A raised button with a text, which turns grey while it is not interactable.</summary>
    /// <param name="icon">Stands left of the text: a sign, or the currency of a price.</param>
    public static Button Button(
        this INode parent, string text, Tone tone, Action? clicked, float width = 300, float height = 96, Sprite? icon = null)
    {
        var button = parent.Raised(text, tone, clicked, width, height);
        var size = Math.Max(Small, MathF.Round(Math.Min(height * 0.4f, 60)));
        if (icon is null)
        {
            button.Label(text, size).Fill(20, 4, 20, 4 + 2 * FaceLift * height);
            return button;
        }

        var face = button.Row(spacing: 10).At(0, FaceLift * height);
        var iconSize = height * 0.58f;
        face.Icon(icon, iconSize);
        face.Label(text, size).MaxWidth = width - iconSize - 40;
        return button;
    }

    /// <summary>The picture left of a button's text.</summary>
    public static Image PriceIcon(this Button button) => button.Caption().Object.Parent!.InChildren<Image>()!;

    /// <summary>A square raised button with a picture.</summary>
    public static Button IconButton(this INode parent, Sprite icon, Tone tone, Action? clicked, float size = 96)
    {
        var button = parent.Raised(icon.Name[(icon.Name.LastIndexOf('/') + 1)..], tone, clicked, size, size);
        button.Icon(icon, size * 0.62f).At(0, FaceLift * size);
        return button;
    }

    /// <summary>The red cross, named "Close", on the parent's top right corner. Esc clicks it too.</summary>
    public static Button CloseButton(this INode parent, Action close) => parent
        .IconButton(UiArt.Icon("close"), Tone.Red, close, 88).Named("Close").Loose().At(Anchor.TopRight, 22, 22).On(Key.Escape);

    /// <summary>A raised button with nothing on it yet.</summary>
    public static Button Raised(this INode parent, string name, Tone tone, Action? clicked, float width, float height)
    {
        var face = parent.Image(UiArt.Button(tone)).Named(name).Sized(width, height);
        face.BorderScale = Math.Clamp(height / 96, 0.7f, 1.2f);
        var button = face.Clickable(clicked);
        button.Get<ButtonLook>().DisabledFace = UiArt.Button(Tone.Grey);
        return button;
    }

    /// <summary>Makes any element a button that swells under the pointer, sinks when pressed, and clicks.</summary>
    public static Button Clickable(this INode node, Action? clicked)
    {
        var button = node.Rect().Object.Add(new Button(static () => Sound.Play(Sounds.Click)));
        button.Clicked += clicked;
        button.Object.Add<ButtonLook>();
        return button;
    }

    /// <summary>Marks a button that pays or charges, so that a double click on it pays once.</summary>
    public static Button Pays(this Button button)
    {
        button.IsPayment = true;
        return button;
    }

    /// <summary>Lets a key click the button whenever the pointer could.</summary>
    public static Button On(this Button button, Key key)
    {
        button.Shortcut = key;
        return button;
    }
}
