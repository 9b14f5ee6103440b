/*
 * Draws a fixed card straight through the renderer's draw list, so that one picture shows tints,
 * scales, turns, bent and stretched sprites, clipping, seams and text. Card adds the overlay to an
 * empty scene and takes one step, in which Draw lays everything out by hand in a space 1080 units
 * high.
 */
namespace Zephyrun.Playtest;

/// <summary>A test card with every kind of thing that the renderer draws.</summary>
public sealed class RendererShots : ShotSet
{
    public void Card()
    {
        var driver = Driver.Empty();
        Scene.Create("Card", card => card.Add<TestCard>());
        Shot(driver.Step());
    }

    sealed class TestCard : Overlay
    {
        static readonly Color Outline = Color.Hex(0x1a1430);
        static readonly Sprite Helmet = Art.Sprite("icon/window");

        /// <summary>
        /// A plain square without an outline, so that any gap between neighbouring tiles would
        /// show.
        /// </summary>
        static readonly Sprite Tile = new("tile", Box.At(0, 0, 40, 40), () => """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 40 40" width="40" height="40">
              <rect width="40" height="40" fill="#ffe66b"/>
            </svg>
            """);

        public override void Draw(DrawList list)
        {
            // Maps the card's 1080 units to the height of the screen: at 720 pixels the scale is
            // 2/3.
            var canvas = Matrix3x2.CreateScale(World.Current.ScreenSize.Y / 1080);
            // The placing comes first and the canvas scale second, so positions are scaled along
            // with the sprites.
            Matrix3x2 At(float x, float y, float scale = 1, float angle = 0) =>
                Maths.Place(new(x, y), angle, new(scale)) * canvas;

            list.Background = Color.Hex(0x2a4660);
            Ink[] inks =
                [Color.White, Particles.Hurt, Color.White.Faded(0.5f), new(Color.White, true), new(Color.White, Flash: 0.7f)];
            foreach (var (i, ink) in inks.Index()) list.Sprite(Helmet, At(100 + 140 * i, 100), ink);
            // Squaring the index widens the gaps as the sprites grow: x runs 850, 895, 1030, 1255,
            // 1570.
            foreach (var (i, scale) in new[] { 0.2f, 0.4f, 0.7f, 1.5f, 3 }.Index())
                list.Sprite(Helmet, At(850 + 45 * i * i, 220, scale, 10 * i), Color.White);

            list.Patch(Helmet, new Quad(new(0, 0), new(0, -90), new(90, -90), new(90, 60)), At(100, 300), Color.White);
            list.Stretch(Helmet, Helmet.Frame, Box.At(0, -40, 240, 80), At(200, 300), Color.White);
            // The clip box takes no matrix of its own, so it is transformed here. It must be
            // popped before the next drawing, or that would be cut as well.
            list.PushClip(Box.At(500, 270, 100, 60).Transformed(canvas));
            list.Sprite(Helmet, At(540, 300), Color.White);
            list.PopClip();
            list.Patch(null, Box.At(0, -5, 120, 10), At(650, 280, angle: 20), Color.Hex(0x4de8ff));
            // Integer division gives 20 columns and the remainder 2 rows. The pitch of 34.8 is 40
            // * 0.87, so the tiles just touch, and the fractional start keeps their edges off
            // whole units.
            for (var i = 0; i < 40; i++) list.Sprite(Tile, At(40.3f + i / 2 * 34.8f, 420.6f + i % 2 * 34.8f, 0.87f), Color.White);

            var top = 520f;
            foreach (var size in new[] { 22, 28, 40, 64, 150 })
            {
                var line = new Lettering("Combo: 14 (max: 22, avg: 9.5) x2 · Equip", size, size / 9f, Outline);
                list.Text(line, At(40, top), Color.White);
                top += Typeface.LineHeight(size);
            }
            list.Text(new Lettering("Plain text, as in a description of an item.", 22, 0, default), At(40, top), Color.White);
        }
    }
}
