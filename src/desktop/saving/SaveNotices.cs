using Zephyrun.Content;

namespace Zephyrun.Desktop;

/// <summary>Tells the player of trouble with the save, in a banner over whatever the game shows.</summary>
public sealed class SaveNotices(Autosave autosave, Action<string> log)
{
    public const string CannotSave = "Your progress cannot be saved. Is the disk full, or the save folder read-only?";

    const int ShownFrames = 8 * Time.FramesPerSecond, ReminderFrames = 120 * Time.FramesPerSecond;
    const float TextSize = 30, Margin = 34;

    string text = "";
    int framesLeft, framesFailing;

    public void Show(string notice)
    {
        (text, framesLeft) = (notice, ShownFrames);
        log(notice);
    }

    public void Step()
    {
        if (framesLeft > 0) framesLeft--;
        if (autosave.Failure is not { } reason)
        {
            framesFailing = 0;
        }
        else if (framesFailing++ % ReminderFrames == 0)
        {
            Show(CannotSave);
            log(reason);
        }
    }

    public void Draw(DrawList list, Vector2 screenSize)
    {
        if (framesLeft == 0) return;

        var line = new Vector2(Typeface.Width(text, TextSize), Typeface.LineHeight(TextSize));
        var scale = Math.Min(screenSize.X / 1920, screenSize.Y / 1080);
        var matrix = Maths.Place(new Vector2((screenSize.X - line.X * scale) / 2, screenSize.Y / 7), 0, new Vector2(scale));
        var plate = new Box(Vector2.Zero, line).Grown(Margin);
        var toast = UiArt.Surface("toast");
        NineSlice.Draw(list, toast, plate, NineSlice.Fit(toast, plate.Size, 1), matrix, Color.White);
        list.Text(new Lettering(text, TextSize, 3, Color.Hex(0x1a1430)), matrix, Color.White);
    }
}
