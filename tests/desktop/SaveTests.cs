/*
 * Plays starts, frames and exits against real files in a temporary folder, with a clock that moves
 * only when a test advances it. Play goes through a whole session: it reads the save, runs one
 * frame, captures it and disposes the autosave. Open leaves the autosave running for tests about
 * timing and failed writes. Saved and most other checks read through a new SaveFile, so they see
 * what is on disk rather than the keys in memory.
 */
using Microsoft.Extensions.Time.Testing;
using Zephyrun.Desktop;

namespace Zephyrun.Tests;

public sealed class SaveTests : IDisposable
{
    /// <summary>
    /// The test framework makes a new instance for each case, so no case sees another's files or
    /// clock.
    /// </summary>
    readonly TemporaryFolder folder = new();
    readonly FakeTimeProvider clock = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void KeysKeepTheirValuesAndTypes()
    {
        Play(keys =>
        {
            keys.SetInt("gold", int.MinValue);
            keys.SetString("digits", "12");
            // Quotes, a line break, an accent and a backslash need escaping or encoding, in the
            // key as well as in the value.
            keys.SetString("odd \"key\"", "1.1.1.1;\né\\");
        });

        var file = new SaveFile(folder.Root);
        var loaded = file.Read();
        Assert.Equal(int.MinValue, loaded.GetInt("gold"));
        Assert.Equal("12", loaded.GetString("digits"));
        Assert.Equal("1.1.1.1;\né\\", loaded.GetString("odd \"key\""));
        Assert.Null(file.Warning);
    }

    [Fact]
    public void OnlyWholeFramesAreSavedAndWithinASecond()
    {
        var (keys, autosave) = Open();
        keys.SetInt("gold", 100);
        autosave.Capture();

        // Set after the capture, this belongs to an unfinished frame. The file must still say 100
        // when the clock has passed 0.9 seconds, and 0 only after the next capture.
        keys.SetInt("gold", 0);
        clock.Advance(TimeSpan.FromSeconds(0.9));
        Assert.Equal(100, Saved("gold"));

        keys.SetInt("key", 1);
        autosave.Capture();
        clock.Advance(TimeSpan.FromSeconds(0.9));
        Assert.Equal((0, 1), (Saved("gold"), Saved("key")));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"gold\": 2")]
    [InlineData("\0\0\0\0")]
    [InlineData("null")]
    [InlineData("[1]")]
    [InlineData("\"gold\"")]
    public void ADamagedSaveIsSetAsideAndItsBackupUsed(string damage)
    {
        Play(keys => keys.SetInt("gold", 1));
        // The second session moves the first one's save to the backup, so the save holds 2 and the
        // backup 1. That is why 1 comes back once the save is damaged.
        Play(keys => keys.SetInt("gold", 2));
        File.WriteAllText(folder["save.json"], damage);
        // The first name is taken, so the damaged save must go to number 2 and leave this file
        // alone.
        File.WriteAllText(folder["save.damaged-1.json"], "older");

        Play(keys => Assert.Equal(1, keys.GetInt("gold")));

        Assert.Equal(damage, File.ReadAllText(folder["save.damaged-2.json"]));
        Assert.Equal("older", File.ReadAllText(folder["save.damaged-1.json"]));
        // The damaged text must not have been rotated into the backup, which would lose the last
        // good copy.
        Assert.All(["save.json", "save.backup.json"], name => Assert.Contains("\"gold\": 1", File.ReadAllText(folder[name])));
    }

    /// <summary>
    /// A number in quotes still counts as a number, but its text keeps its spelling: "1e3" reads as
    /// 1000 and as 1e3. Text that is no whole number in the range of an int, such as "12 gold" or
    /// "99999999999", gives the -1 that the test passes for an absent key.
    /// </summary>
    [Theory]
    [InlineData("gold", "\"45210\"", 45210, "45210")]
    [InlineData("gold", "\"-7\"", -7, "-7")]
    [InlineData("gold", "12.0", 12, "12")]
    [InlineData("gold", "1.2e1", 12, "12")]
    [InlineData("gold", "true", 1, "1")]
    [InlineData("gold", "false", 0, "0")]
    [InlineData("gold", "\"1234567.0\"", 1234567, "1234567.0")]
    [InlineData("gold", "\" 1234567\"", 1234567, " 1234567")]
    [InlineData("gold", "\"12.0\"", 12, "12.0")]
    [InlineData("gold", "\"17 \"", 17, "17 ")]
    [InlineData("gold", "\"+5\"", 5, "+5")]
    [InlineData("gold", "\"1e3\"", 1000, "1e3")]
    [InlineData("items", "\"12 gold\"", -1, "12 gold")]
    [InlineData("items", "\"99999999999\"", -1, "99999999999")]
    [InlineData("items", "\"1.1.2.0;\"", -1, "1.1.2.0;")]
    [InlineData("a note of the player's", "\"lots\"", -1, "lots")]
    public void AValueOfTheWrongKindReadsAsWhatItPlainlySays(string key, string saved, int asNumber, string asText)
    {
        File.WriteAllText(folder["save.json"], $"{{\"{key}\": {saved}}}");
        var file = new SaveFile(folder.Root);
        var keys = file.Read();

        Assert.Equal((asNumber, asText), (keys.GetInt(key, absent: -1), keys.GetString(key)));
        Assert.Null(file.Warning);
    }

    /// <summary>
    /// What is unreadable depends on the key: "lots" fails under gold, which holds a number, while
    /// text of that kind is fine under items. Fractions, numbers beyond an int, lists and half a
    /// surrogate pair have no fitting value either.
    /// </summary>
    [Theory]
    [InlineData("gold", "null")]
    [InlineData("gold", "1.5")]
    [InlineData("gold", "99999999999")]
    [InlineData("gold", "[1, 2]")]
    [InlineData("gold", "{\"a\": 1}")]
    [InlineData("gold", "\"lots\"")]
    [InlineData("gold", "\"three\"")]
    [InlineData("gold", "\"2.5\"")]
    [InlineData("gold", "\"99999999999\"")]
    [InlineData("gold", "\"\"")]
    [InlineData("items", "\"\\ud800\"")]
    [InlineData("items", "null")]
    public void WhatCannotBeReadGivesWayToTheGamesValueAndIsKeptAsideForGood(string key, string unreadable)
    {
        // The game sets the first key of the two, and never the other.
        var (played, untouched) = (key, key == "gold" ? "gem" : "slot1");
        File.WriteAllText(folder["save.json"], $$"""{ "stage": 7, "{{played}}": {{unreadable}}, "{{untouched}}": {{unreadable}} }""");
        var file = new SaveFile(folder.Root);
        var keys = file.Read();
        // The stage still reads as 7, so one bad value does not cost its neighbours.
        Assert.Equal((false, true, 7), (keys.Has(played), keys.IsUnread(played), keys.GetInt("stage")));
        Assert.Contains($"({played}, {untouched})", file.Warning);
        Assert.Contains(folder["save.unread-1.json"], file.Warning);

        var gain = SavedKeys.HoldsNumber(played) ? "100" : "1.1.2.0;";
        Play(keys, file, frame: () => keys.SetString(played, gain));
        // The key that the game never sets goes back into the save just as it was found.
        Assert.Contains($"\"{untouched}\": {unreadable}", File.ReadAllText(folder["save.json"]));

        // Saves and backups come and go; the kept values stay, and are not copied again while one stands in the save.
        for (var start = 0; start < 3; start++) Play(keys => keys.SetInt("stage", 8 + start));
        var kept = File.ReadAllText(folder["save.unread-1.json"]);
        Assert.All([played, untouched], name => Assert.Contains($"\"{name}\": {unreadable}", kept));
        Assert.Single(Directory.GetFiles(folder.Root, "save.unread-*"));
        Assert.Equal(gain, new SaveFile(folder.Root).Read().GetString(played));
        // The file as a whole could be parsed, so it must not be treated as damaged.
        Assert.Empty(Directory.GetFiles(folder.Root, "save.damaged-*"));
    }

    [Fact]
    public void WithBothFilesDamagedANewGameBeginsAndBothAreKept()
    {
        File.WriteAllText(folder["save.json"], "a");
        File.WriteAllText(folder["save.backup.json"], "b");
        var file = new SaveFile(folder.Root);

        Assert.Empty(file.Read().Snapshot());
        Assert.Contains("new game", file.Warning);
        // Two writes, because the second also replaces the backup; neither may touch the files set
        // aside.
        for (var gold = 1; gold <= 2; gold++) file.Write(new Dictionary<string, object> { ["gold"] = gold });

        Assert.Equal(["a", "b"], Directory.GetFiles(folder.Root, "save.damaged-*").Order().Select(File.ReadAllText));
        Assert.Equal(2, Saved("gold"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFailedWriteKeepsTheOldSaveTellsThePlayerAndIsTriedAgain(bool isTheDisks)
    {
        Play(keys => keys.SetInt("gold", 1));
        // Permissions do not stop an administrator, but a folder in the way of the file does.
        var obstacle = isTheDisks ? Directory.CreateDirectory(folder["save.json.tmp"]) : null;
        var (keys, autosave) = Open();
        var notices = new SaveNotices(autosave, _ => { });

        keys.SetInt("gold", 2);
        // The writer takes no longer text than this, whatever the disk.
        if (!isTheDisks) keys.SetString("items", new string('1', 166_666_667));
        autosave.Capture();
        // Passing the interval sets off the write, which fails. Step then turns the failure into a
        // notice.
        clock.Advance(Autosave.Interval);
        notices.Step();
        Assert.Equal([SaveNotices.CannotSave], Shown(notices));
        Assert.Equal(1, Saved("gold"));

        // Either cause is now gone, the folder or the overlong text, so the next interval must
        // write the save and clear the failure.
        obstacle?.Delete();
        keys.SetString("items", "");
        autosave.Capture();
        clock.Advance(Autosave.Interval);
        Assert.Equal(2, Saved("gold"));
        Assert.Null(autosave.Failure);
    }

    [Fact]
    public void TheStartsNoticeIsShownWholeAndForItsTimeBeforeTheNext()
    {
        // The null brings a warning at the start and the folder below makes the first write fail,
        // so two notices compete.
        File.WriteAllText(folder["save.json"], """{"gold": null}""");
        Directory.CreateDirectory(folder["save.json.tmp"]);
        var file = new SaveFile(folder.Root);
        var autosave = new Autosave(file.Read(), file, clock);
        var notices = new SaveNotices(autosave, _ => { });
        notices.Show(file.Warning!);

        autosave.Capture();
        clock.Advance(Autosave.Interval);
        notices.Step();
        Assert.Equal(file.Warning!.Split('\n'), Shown(notices));
        // With the step already taken this makes eight seconds' worth of frames, after which the
        // second notice takes over.
        for (var frame = 1; frame < 8 * Time.FramesPerSecond; frame++) notices.Step();
        Assert.Equal([SaveNotices.CannotSave], Shown(notices));
    }

    [SkippableTheory]
    [InlineData("huge", "")]
    [InlineData("linked", "")]
    [InlineData("too large", "damaged")]
    [InlineData("a pipe", "damaged")]
    [InlineData("an endless device", "damaged")]
    [InlineData("a folder", "damaged")]
    [InlineData("barred", "cannot be read")]
    public void AnOddSaveFileNeitherStopsAStartNorIsLost(string odd, string warning)
    {
        // Leaves 2 in the save and 1 in the backup, so the gold read later tells which file was
        // loaded.
        Play(keys => keys.SetInt("gold", 1));
        Play(keys => keys.SetInt("gold", 2));
        var isIntact = OddSaves.Make(odd, folder);
        var isLoaded = warning == "";

        Play(keys =>
        {
            Assert.Equal(isLoaded ? 2 : 1, keys.GetInt("gold"));
            keys.SetInt("gem", 3);
        }, out var file);
        Assert.Contains(warning, file.Warning ?? "");
        // A save treated as damaged must be found unchanged under its new name, and any other in
        // its old place.
        Assert.True(isIntact(folder[warning == "damaged" ? "save.damaged-1.json" : "save.json"]), $"The {odd} save was changed.");
        // A save that cannot be read is not written over either: the gem set in the frame is then
        // missing, which reads as -1, and the gold comes from the backup.
        Assert.Equal((isLoaded ? 2 : 1, warning == "cannot be read" ? -1 : 3), (Saved("gold"), Saved("gem")));
    }
    [Fact]
    public void TheLockRefusesOnlyASecondCopy()
    {
        using (var first = SaveLock.TryTake(folder.Root))
        {
            Assert.NotNull(first);
            // Null is the answer while another holder has the lock. Leaving the block releases it,
            // and the next attempt succeeds.
            Assert.Null(SaveLock.TryTake(folder.Root));
        }

        using var later = SaveLock.TryTake(folder.Root);
        // No folder can be made below a file, so no lock can be taken here; the start is allowed
        // all the same.
        using var unwritable = SaveLock.TryTake(folder["lock/below-a-file"]);
        Assert.NotNull(later);
        Assert.NotNull(unwritable);
    }

    (Preferences, Autosave) Open()
    {
        var file = new SaveFile(folder.Root);
        var keys = file.Read();
        return (keys, new Autosave(keys, file, clock));
    }

    /// <summary>Starts, plays one frame and quits.</summary>
    void Play(Action<Preferences> frame) => Play(frame, out _);

    void Play(Action<Preferences> frame, out SaveFile file)
    {
        // The tuple is evaluated from left to right, so file is assigned before it is read.
        var (started, keys) = (file = new SaveFile(folder.Root), file.Read());
        Play(keys, started, () => frame(keys));
    }

    void Play(Preferences keys, SaveFile file, Action frame)
    {
        var autosave = new Autosave(keys, file, clock);
        frame();
        autosave.Capture();
        // The clock does not move during a session, so disposing has to bring the captured frame
        // to disk.
        autosave.Dispose();
    }

    static IEnumerable<string> Shown(SaveNotices notices)
    {
        var picture = new DrawList();
        picture.Begin(new Vector2(1280, 720));
        notices.Draw(picture, new Vector2(1280, 720));
        // Commands without lettering have no text and are left out, which leaves the lines of the
        // notice in drawing order.
        return picture.Commands.ToArray().Select(command => command.Lettering.Text).Where(text => text is { Length: > 0 });
    }

    /// <summary>
    /// The -1 tells an absent key from a saved 0.
    /// </summary>
    int Saved(string key) => new SaveFile(folder.Root).Read().GetInt(key, absent: -1);
}
