namespace Zephyrun.Platform;

/// <summary>
/// Short-lived words over points of the world, such as the numbers of hits and heals. Each plays a motion of a rig of one
/// bone, its moves, growth and fade, and is gone after its lifetime. The canvas keeps all of them in one flat table and
/// steps, places and draws them from it, with no object, component or skeleton for any of them, so that a crowd's
/// hundreds of numbers cost little more than their letters.
/// </summary>
public sealed class FloatingWords
{
    /// <summary>The rest pose of a lone root bone: no turn or move, full size, shown.</summary>
    static readonly float[] Rest = [0, 0, 0, 1, 1, 1];

    readonly float[] pose = new float[BoundMotion.Channels];

    /// <summary>The pose last worked out, which the words born in the same frame as that one share.</summary>
    (BoundMotion? Motion, float Time, Vector2 Move, float Zoom, float Opacity) last;
    Word[] words = new Word[64];
    int count;

    public int Count => count;

    /// <summary>The words shown, oldest first.</summary>
    public IEnumerable<string> Texts
    {
        get
        {
            for (var i = 0; i < count; i++) yield return words[i].Text;
        }
    }

    /// <summary>How far, in canvas pixels, a word has been moved so that it covers no other.</summary>
    public Vector2 ShiftOf(int word) => words[word].Shift;

    /// <param name="point">The point of the world over which it stands.</param>
    /// <param name="size">The height of its em, in canvas pixels.</param>
    /// <param name="sway">The share of the motion's sideways move that it takes, from -1 to 1, so that a burst fans out.</param>
    public void Add(Vector2 point, string text, float size, Color color, Rig rig, string motion, float lifetime, float sway)
    {
        if (rig.Joints.Length != 1) throw new ArgumentException($"{rig.Name} has more than one bone.", nameof(rig));
        if (count == words.Length) Array.Resize(ref words, count * 2);
        words[count] = new Word
        {
            Point = point,
            Text = text,
            Size = size,
            Color = color,
            Width = Typeface.Width(text, size),
            Motion = rig.Motion(motion),
            Dies = World.Current.Time.Now + lifetime,
            Sway = sway,
        };
        Pose(ref words[count++]);
    }

    /// <summary>Drops the words whose time has come, keeping the order of the rest, and plays the others on.</summary>
    internal void Step()
    {
        var (now, delta) = (World.Current.Time.Now + Wait.Tolerance, Time.Delta);
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            if (words[i].Dies <= now) continue;
            if (kept < i) words[kept] = words[i];
            words[kept].Time += delta;
            Pose(ref words[kept++]);
        }

        Array.Clear(words, kept, count - kept);
        count = kept;
    }

    /// <summary>Where each word stands on the canvas this frame, before it is moved to keep apart.</summary>
    internal void Locate()
    {
        for (var i = 0; i < count; i++) words[i].At = Canvas.FromWorld(words[i].Point) + words[i].Nudge;
    }

    /// <summary>The upright box round a word as drawn, or null when it shows nothing.</summary>
    internal Box? Picture(int word)
    {
        ref readonly var it = ref words[word];
        if (it.Opacity <= 0 || it.Width <= 0) return null;
        return Box.Around(it.At + it.Shift, new Vector2(it.Width, Typeface.LineHeight(it.Size)) * it.Zoom);
    }

    internal void Move(int word, Vector2 move) => words[word].Shift += move;

    /// <summary>Draws them as outlined labels would be, in the order they came.</summary>
    internal void Draw(DrawList list, in Matrix3x2 view)
    {
        var opacity = list.Opacity;
        for (var i = 0; i < count; i++)
        {
            ref readonly var it = ref words[i];
            if (it.Opacity <= 0 || it.Text.Length == 0) continue;
            var (at, height) = (it.At + it.Shift, Typeface.LineHeight(it.Size));
            var reach = new Vector2(it.Width + 2 * it.Size, height + 2 * it.Size) * it.Zoom;
            if (!Box.Around(at, reach).Transformed(view).Overlaps(list.Visible)) continue;

            var corner = at + new Vector2(-it.Width / 2, height / 2) * it.Zoom;
            var lettering = new Lettering(it.Text, it.Size, Label.OutlineShare * it.Size, Label.Ink.Faded(it.Color.A));
            list.Opacity = opacity * it.Opacity;
            list.Text(lettering, Maths.Place(corner, 0, new Vector2(it.Zoom, -it.Zoom)) * view, it.Color);
        }

        list.Opacity = opacity;
    }

    // The root bone's pose at the word's moment, as a skeleton would place it; a stopped game shows none.
    void Pose(ref Word word)
    {
        var moment = Math.Min(word.Time, word.Motion.Motion.Duration);
        if (last.Motion != word.Motion || last.Time != moment)
        {
            Rest.AsSpan().CopyTo(pose);
            word.Motion.Apply(pose, Rest, moment, 1);
            var move = new Vector2(pose[(int)Channel.X], pose[(int)Channel.Y]);
            last = (word.Motion, moment, move, pose[(int)Channel.ScaleX], Maths.Clamp01(pose[(int)Channel.Opacity]));
        }

        word.Nudge = last.Move * new Vector2(word.Sway, 1);
        word.Zoom = last.Zoom;
        word.Opacity = Time.Scale > 0 ? last.Opacity : 0;
    }

    struct Word
    {
        public Vector2 Point;
        public string Text;
        public float Size, Width;
        public Color Color;
        public BoundMotion Motion;
        public double Dies;

        /// <summary>Seconds of its motion played.</summary>
        public float Time;
        public float Sway;

        // Worked out each frame.
        public Vector2 Nudge, At, Shift;
        public float Zoom, Opacity;
    }
}
