namespace Zephyrun.Platform;

/// <summary>
/// Each note that an instrument plays, rendered once for all the times that it is played. They are kept on a tape of their
/// own while the instrument is mixed, so that they go back to the system at once and leave the garbage collector nothing.
/// </summary>
sealed class Takes : IDisposable
{
    readonly Tape<float> tape;
    readonly List<(int Start, int From, int Length, float Force)> plays = [];

    public Takes(Instrument instrument)
    {
        var notes = instrument.Notes.GroupBy(played => played.Note).ToList();
        tape = new Tape<float>(tracks: 1, notes.Sum(alike => Clip.FramesIn(instrument.Patch.Length(alike.Key))));
        int from = 0;
        foreach (var alike in notes)
        {
            float[] take = instrument.Patch.Render(alike.Key);
            take.CopyTo(tape[0][from..]);
            foreach (var (start, _, force) in alike) plays.Add((Clip.FramesIn(start), from, take.Length, force));
            from += take.Length;
        }
    }

    /// <summary>What the takes sound together from <paramref name="from"/> on, for as long as the part holds.</summary>
    public Span<float> Sum(int from, Span<float> part, int frames)
    {
        part = part[..Math.Min(part.Length, frames - from)];
        part.Clear();
        var takes = tape[0];
        foreach (var (start, at, length, force) in plays)
        {
            int end = Math.Min(start + length, from + part.Length);
            for (int i = Math.Max(start, from); i < end; i++) part[i - from] += takes[at + i - start] * force;
        }
        return part;
    }

    public void Dispose() => tape.Dispose();
}
