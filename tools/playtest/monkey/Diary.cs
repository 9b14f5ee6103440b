/*
 * Keeps track of a monkey's progress and folds what it met into one running SHA-256. Monkey calls
 * NotePlace after each turn, NoteTexts after each drawing and NoteSave once play ends. The hash
 * depends on the order of these calls, so moving one changes the digest of a seed.
 */
using System.Security.Cryptography;
using System.Text;

namespace Zephyrun.Playtest;

/// <summary>Where a monkey has been, and a digest of all that it has read and saved.</summary>
public sealed class Diary(SaveKind save)
{
    readonly IncrementalHash digest = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
    Portal? run;

    public SaveKind Save => save;
    public int Runs { get; private set; }

    /// <summary>The deepest room reached in each world, counted from 1.</summary>
    public SortedDictionary<int, int> Deepest { get; } = [];

    public string Place { get; private set; } = "";

    /// <summary>
    /// Reading the hash does not reset it, so this may be asked at any time.
    /// </summary>
    public string Digest => Convert.ToHexStringLower(digest.GetCurrentHash())[..12];

    string Depths => string.Join(' ', Deepest.Select(each => $"{each.Key}-{each.Value}"));

    public override string ToString() => $"{save} save, {Runs} runs, deepest {Depths}, digest {Digest}";

    internal void NotePlace()
    {
        Place = Scene.Name;
        if (Scene.Find<Portal>() is not { } portal) return;
        // The first portal differs from null, so it counts as a run as well.
        if (portal != run) Runs++;
        run = portal;

        var world = TimelessTransponder.Current.portalIndex + 1;
        Deepest[world] = Math.Max(Deepest.GetValueOrDefault(world), portal.levelNumber);
        Place = $"room {world}-{portal.levelNumber}, {portal.lastLevel}";
    }

    internal void NoteTexts(DrawList picture)
    {
        foreach (var command in picture.Commands)
        {
            if (command.Kind == DrawKind.Text) Note(command.Lettering.Text);
        }
    }

    internal void NoteSave(Preferences store)
    {
        // Invariant formatting keeps the locale out of the digest.
        foreach (var (key, value) in store.Snapshot()) Note(FormattableString.Invariant($"{key}={value}"));
    }

    void Note(string text) => digest.AppendData(Encoding.UTF8.GetBytes(text));
}
