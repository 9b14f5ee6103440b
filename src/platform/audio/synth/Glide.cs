namespace Zephyrun.Platform;

/// <summary>
/// A frequency that passes through evenly spaced stops, written <c>900&gt;200</c>. A stop written <c>x2</c> is that multiple
/// of the note being played.
/// </summary>
sealed class Glide
{
    readonly (float Hertz, float Multiple)[] stops;

    public Glide(string text) =>
        stops = [.. text.Split('>').Select(stop =>
            stop.StartsWith('x') ? (0, Note.ParseNumber(stop[1..])) : (Note.ParseHertz(stop), 0f))];

    public float At(float progress, Note note)
    {
        if (stops.Length == 1) return Stop(0, note);

        float place = Math.Clamp(progress, 0, 1) * (stops.Length - 1);
        int index = Math.Min((int)place, stops.Length - 2);
        float from = Stop(index, note);
        return from * MathF.Pow(Stop(index + 1, note) / from, place - index);
    }

    float Stop(int index, Note note) => MathF.Max(1, stops[index].Hertz + stops[index].Multiple * note.Hertz);
}
