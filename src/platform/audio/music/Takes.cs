namespace Zephyrun.Platform;

/// <summary>
/// Each note that an instrument plays, rendered once for all the times that it is played. They are made and kept on tapes
/// of their own while the instrument is mixed, so that they go back to the system at once and leave the garbage collector
/// nothing to do.
/// </summary>
sealed class Takes : IDisposable
{
    readonly Tape<float> tape;
    readonly List<(int Start, int From, int Length, float Force)> plays = [];

    public Takes(Instrument instrument)
    {
        var notes = instrument.Notes.GroupBy(played => played.Note)
            .Select(alike => (Plays: alike, Frames: instrument.Patch.Frames(alike.Key))).ToList();
        tape = new Tape<float>(tracks: 1, notes.Sum(note => note.Frames));
        using var scratch = new Tape<float>(tracks: 1, notes.Max(note => note.Frames));
        int from = 0;
        foreach (var (alike, length) in notes)
        {
            instrument.Patch.Render(alike.Key, tape[0].Slice(from, length), scratch[0][..length]);
            foreach (var (start, _, force) in alike) plays.Add((Clip.FramesIn(start), from, length, force));
            from += length;
        }
    }

    /// <summary>What the takes sound together from <paramref name="from"/> on, for as long as the part holds.</summary>
    public Span<float> Sum(int from, Span<float> part, int frames)
    {
        part = part[..Math.Min(part.Length, frames - from)];
        part.Clear();
        foreach (var (start, at, length, force) in plays)
        {
            int first = Math.Max(start, from), end = Math.Min(start + length, from + part.Length);
            if (first < end) Samples.AddScaled(tape[0].Slice(at + first - start, end - first), part[(first - from)..], force);
        }
        return part;
    }

    public void Dispose() => tape.Dispose();
}
