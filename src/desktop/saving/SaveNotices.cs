/*
 * Show puts a notice up or, while another is up, into the waiting queue. Step counts the shown one
 * down, brings in the next and watches autosave.Failure, calling Show itself when saving fails;
 * Draw only reads what they left. The fields lines and framesLeft are set together, and a
 * framesLeft of zero means nothing is shown.
 */
using Zephyrun.Content;

namespace Zephyrun.Desktop;

/// <summary>Tells the player of trouble with the save, in a banner over whatever the game shows.</summary>
public sealed class SaveNotices(Autosave autosave, Action<string> log)
{
    public const string CannotSave = "Your progress cannot be saved. Is the disk full, or the save folder read-only?";

    const int ShownFrames = 8 * Time.FramesPerSecond, ReminderFrames = 120 * Time.FramesPerSecond;
    const float TextSize = 30, Margin = 34;

    readonly Queue<string> waiting = [];
    string[] lines = [];
    int framesLeft, framesFailing;

    /// <summary>Shows a notice of a line or more once the one on the screen has been shown for its time.</summary>
    public void Show(string notice)
    {
        log(notice);
        if (framesLeft > 0) waiting.Enqueue(notice);
        else (lines, framesLeft) = (notice.Split('\n'), ShownFrames);
    }

    public void Step()
    {
        // The next notice takes over in the very step the old one runs out, so Draw has no empty
        // frame between them.
        if (framesLeft > 0 && --framesLeft == 0 && waiting.TryDequeue(out var next)) (lines, framesLeft) = (next.Split('\n'), ShownFrames);
        if (autosave.Failure is not { } reason)
        {
            // Counting from zero again makes a new failure show at once, not only after the rest
            // of the 120 seconds between reminders.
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
        // Must come first: before the first notice lines is empty, and Max would throw.
        if (framesLeft == 0) return;

        var (width, height) = (lines.Max(line => Typeface.Width(line, TextSize)), Typeface.LineHeight(TextSize));
        // The tighter side decides: 1280 by 1080 gives 2/3, not 1.
        var scale = Math.Min(screenSize.X / 1920, screenSize.Y / 1080);
        var matrix = Maths.Place(new Vector2((screenSize.X - width * scale) / 2, screenSize.Y / 7), 0, new Vector2(scale));
        var plate = new Box(Vector2.Zero, new Vector2(width, height * lines.Length)).Grown(Margin);
        var toast = UiArt.Surface("toast");
        NineSlice.Draw(list, toast, plate, NineSlice.Fit(toast, plate.Size, 1), matrix, Color.White);
        for (var i = 0; i < lines.Length; i++)
        {
            var centred = new Vector2((width - Typeface.Width(lines[i], TextSize)) / 2, i * height);
            list.Text(new Lettering(lines[i], TextSize, 3, Color.Hex(0x1a1430)), Maths.Place(centred, 0, Vector2.One) * matrix, Color.White);
        }
    }
}
