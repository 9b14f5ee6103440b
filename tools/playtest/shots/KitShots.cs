/*
 * Builds one window with samples of the kit's buttons, bars, cards, icons and a long scrolling
 * list, puts a notice over it and photographs both. Sampler opens the window from a template whose
 * Build method fills it, so the parts exist only once CanvasUI has opened it.
 */
namespace Zephyrun.Playtest;

/// <summary>Every part of the UI kit in one window.</summary>
public sealed class KitShots : ShotSet
{
    public void Sampler()
    {
        var driver = Driver.Empty();
        var canvas = Kit.CreateCanvas();
        canvas.Solid(Color.Hex(0x2a6660));
        CanvasUI.Open(new Template("Sampler", Build));
        CanvasUI.Open(Toast.Template).At(-380, -400).Get<WarningPanel>().SetText("Not enough gems");
        // The pointer is moved only after 40 steps, when the button has a place to be reached at;
        // 10 more let the button answer to it before the shot.
        driver.Step(40).PointerMove(HitTest.Reach(driver.FindButton("Blue")!)!.Value);
        Shot(driver.Step(10));
    }

    static void Build(SceneObject root)
    {
        var window = root.Window("The kit", 1760, 960, root.Destroy);
        var buttons = window.Row().At(Anchor.Top, 0, -100);
        // Takes the tones that come before Grey in the enum, so a tone added after Grey would not
        // appear.
        foreach (var tone in Enum.GetValues<Tone>().Where(tone => tone < Tone.Grey)) buttons.Button($"{tone}", tone, null, 210);
        buttons.Button("Disabled", Tone.Green, null, 240).Interactable = false;

        var left = window.Column(22).At(Anchor.TopLeft, 70, -230);
        var small = left.Row(24);
        small.Button("120", Tone.Gold, null, 220, icon: UiArt.Icon("star"));
        small.IconButton(UiArt.Icon("gift"), Tone.Indigo, null).Dot();
        small.Counter(UiArt.Icon("heart"), "1240");
        small.KeyCap("Z");
        // One bar is partly filled, one full and one nearly empty, at 0.02, where rounded ends are
        // hardest to draw.
        foreach (var (tone, value, height) in new[] { (Tone.Cyan, 0.7f, 44), (Tone.Green, 1, 32), (Tone.Red, 0.02f, 22) })
            left.Bar(tone, 700, height).Value = value;
        left.Ribbon("A smaller ribbon", Tone.Gold, 560, 84);
        left.Divider(700);
        left.Card(700, 130).Paragraph("A paragraph wraps at its width, and shrinks when it would not fit its height.").Fill(20);

        var dial = window.Image(UiArt.Surface("dial")).Sized(240).At(90, 90);
        // At 225 inside a dial of 240, the ring leaves 7.5 units on each side.
        dial.Image(UiArt.Ring, Hue.Cyan).Sized(225).With(ring => (ring.FillMode, ring.FillAmount) = (FillMode.Clockwise, 0.7f));
        var reward = window.Group().At(90, -200);
        reward.Rays(380);
        reward.Icon("star", 130);
        reward.Sparkles(260, 260);

        var list = window.Inset(560, 660).At(Anchor.BottomRight, -50, 60).ScrollGrid(116, 116).Fill(6);
        for (var i = 1; i <= 1000; i++) list.Content.Card(116, 116).Label($"{i}");
        // Scrolled a little way, so that the top row is cut by the edge of the inset and the
        // clipping shows.
        list.Distance = 60;
    }
}
