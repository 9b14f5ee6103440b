/*
 * Exports the clip catalogue in one command-line run: the verb passes its folder to Run, which
 * reads each clip's samples, works out their levels, has Write store them as 16-bit PCM and prints
 * a table row.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Zephyrun.Playtest;

/// <summary>
/// The verb <c>sounds</c>: writes every clip as a WAV file, to be listened to or measured, and lists their levels.
/// </summary>
static class SoundsVerb
{
    const short PcmFormat = 1, BytesPerSample = 2;
    /// <summary>
    /// HeaderSize counts the bytes after the RIFF size field besides the samples: 4 for WAVE, 24
    /// for the format chunk, 8 for the data chunk's header.
    /// </summary>
    const int FormatChunkSize = 16, HeaderSize = 36;

    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the WAV files go." };
        var verb = new Command("sounds", "Writes every track and effect as a WAV file, and lists their levels.") { folder };
        verb.SetAction(given => Run(given.GetRequiredValue(folder).FullName));
        return verb;
    }

    static void Run(string folder)
    {
        Directory.CreateDirectory(folder);
        Console.WriteLine($"{"clip",-28}{"seconds",8}{"peak dB",9}{"mean dB",9}{"made in ms",12}");
        foreach (var clip in ClipCatalogue.All())
        {
            var watch = Stopwatch.StartNew();
            var samples = clip.Samples;
            var took = watch.ElapsedMilliseconds;
            var peak = 20 * Math.Log10(samples.Max(MathF.Abs));
            // The samples are squared already, so the factor is 10, not 20: a steady 0.5 gives
            // -6.0 dB in both columns.
            var mean = 10 * Math.Log10(samples.Average(sample => sample * sample));
            // A slash left in the name would point into a subfolder that is not created.
            Write(clip, Path.Combine(folder, $"{clip.Name.Replace('/', '-')}.wav"));
            Console.WriteLine($"{clip.Name,-28}{clip.Length,8:F2}{peak,9:F1}{mean,9:F1}{took,12}");
        }
    }

    static void Write(Clip clip, string path)
    {
        var dataSize = clip.Samples.Length * BytesPerSample;
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(HeaderSize + dataSize);
        file.Write("WAVEfmt "u8);
        file.Write(FormatChunkSize);
        file.Write(PcmFormat);
        file.Write((short)clip.Channels);
        file.Write(Clip.SampleRate);
        file.Write(Clip.SampleRate * clip.Channels * BytesPerSample);
        file.Write((short)(clip.Channels * BytesPerSample));
        file.Write((short)(8 * BytesPerSample));
        file.Write("data"u8);
        file.Write(dataSize);
        // Full scale 1 becomes 32767; the cast drops the fraction, so 0.5 becomes 16383.
        foreach (var sample in clip.Samples) file.Write((short)(sample * short.MaxValue));
    }
}
