namespace Zephyrun.Content;

/// <summary>Fades a word of the screen while a word of the world, such as a portal's number, stands beneath it.</summary>
sealed class GivesWay : Component
{
    const float Faded = 0.12f, FadesPerSecond = 6, Margin = 12;

    protected override void OnLateFrame()
    {
        var mine = Get<Label>().TextBox.Transformed(Object.Matrix).Grown(Margin);
        var isCovering = false;
        foreach (var word in Object.World.Service<WorldWords>().OnScreen()) isCovering |= word.Overlaps(mine);

        var rect = this.Rect();
        rect.Opacity = Maths.MoveTowards(rect.Opacity, isCovering ? Faded : 1, FadesPerSecond * Time.Step);
    }

    /// <summary>The canvas boxes round the labels of the world, gathered once a frame for all the words that give way.</summary>
    sealed class WorldWords
    {
        readonly List<Box> boxes = [];
        long frame = -1;

        public List<Box> OnScreen()
        {
            if (frame == Time.Frame) return boxes;
            frame = Time.Frame;
            boxes.Clear();
            foreach (var label in Scene.All<Label>())
            {
                // A canvas stands only at the top of a tree.
                if (label.IsRunning && label.Text.Length > 0 && label.Object.Root.TryGet<Canvas>() is null) boxes.Add(Around(label));
            }

            return boxes;
        }

        static Box Around(Label label)
        {
            var world = label.TextBox.Transformed(label.Object.Matrix);
            var (a, b) = (Canvas.FromWorld(world.Min), Canvas.FromWorld(world.Max));
            return new Box(Vector2.Min(a, b), Vector2.Max(a, b));
        }
    }
}
