namespace Zephyrun.Content;

/// <summary>The look of a <see cref="WarningPanel"/>.</summary>
public static class Toast
{
    const float Seconds = 1.8f, FadeSeconds = 0.3f;

    // All toasts are of one size, so a new one covers the last.
    public static Template Template { get; } = new("WarningPanel", root =>
    {
        root.Sized(780, 104).At(0, StandsClear.Heights[0]).Sliding(y: -50).Sounding(Sounds.Refused);
        root.Add(new Departure(Seconds - FadeSeconds, FadeSeconds));
        root.Add(new Image(UiArt.Surface("toast")));
        root.Icon("warning", 60).At(Anchor.Left, 34, 2);
        root.Add(new WarningPanel { text = root.Label("", Kit.Large).Fill(104, 12, 60, 12), timeToFade = Seconds });
        root.Add<StandsClear>();
    });

    /// <summary>
    /// Takes the first of its places that covers the least text of the windows beneath, such as titles, and stays off the
    /// panel of the button that was pressed, which is what the player is reading.
    /// </summary>
    sealed class StandsClear : Component
    {
        public static readonly float[] Heights = [250, 0, -250, 420, -420];

        protected override void OnStart()
        {
            var size = this.Rect().Actual;
            var texts = new List<Box>();
            foreach (var label in Scene.All<Label>())
            {
                if (!label.IsRunning || label.Object.InParents<WarningPanel>() is not null) continue;
                if (label.Object.InParents<Canvas>() is null || label.Object.InParents<WorldPin>() is not null) continue;
                if (label.TextBox is { Size: { X: > 0, Y: > 0 } } box) texts.Add(box.Transformed(label.Object.Matrix));
            }

            var panel = PressedPanel();
            var best = Heights.MinBy(height =>
            {
                var place = Box.Around(new Vector2(0, height), size);
                return (panel is { } read && place.Overlaps(read) ? 1 : 0, Covered(place, texts));
            });
            this.At(0, best);
        }

        /// <summary>Where the pointer rests or the finger was, the box of what holds the button there.</summary>
        static Box? PressedPanel() =>
            HitTest.LastPoint is { } point && HitTest.At(point) is Button pressed ? pressed.Object.Parent?.TryGet<Rect>()?.Bounds : null;

        static float Covered(Box place, List<Box> texts) => texts.Where(place.Overlaps).Sum(text =>
        {
            var common = place.Intersection(text).Size;
            return Math.Max(0, common.X) * Math.Max(0, common.Y);
        });
    }
}
