using Microsoft.Extensions.Time.Testing;
using Zephyrun.Desktop;

namespace Zephyrun.Tests;

public sealed class SaveTests : IDisposable
{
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
        Play(keys => keys.SetInt("gold", 2));
        File.WriteAllText(folder["save.json"], damage);
        File.WriteAllText(folder["save.damaged-1.json"], "older");

        Play(keys => Assert.Equal(1, keys.GetInt("gold")));

        Assert.Equal(damage, File.ReadAllText(folder["save.damaged-2.json"]));
        Assert.Equal("older", File.ReadAllText(folder["save.damaged-1.json"]));
        Assert.All(["save.json", "save.backup.json"], name => Assert.Contains("\"gold\": 1", File.ReadAllText(folder[name])));
    }

    [Theory]
    [InlineData("\"45210\"", 45210, "45210")]
    [InlineData("\"-7\"", -7, "-7")]
    [InlineData("12.0", 12, "12")]
    [InlineData("1.2e1", 12, "12")]
    [InlineData("true", 1, "1")]
    [InlineData("false", 0, "0")]
    [InlineData("\"12 gold\"", -1, "12 gold")]
    [InlineData("\"99999999999\"", -1, "99999999999")]
    [InlineData("\"1.1.2.0;\"", -1, "1.1.2.0;")]
    public void AValueOfTheWrongKindReadsAsWhatItPlainlySays(string saved, int asNumber, string asText)
    {
        File.WriteAllText(folder["save.json"], $"{{\"value\": {saved}}}");
        var file = new SaveFile(folder.Root);
        var keys = file.Read();

        Assert.Equal((asNumber, asText), (keys.GetInt("value", absent: -1), keys.GetString("value")));
        Assert.Null(file.Warning);
    }

    [Fact]
    public void WhatCannotBeReadIsKeptAsItStoodThroughPlayAndTheRestLoads()
    {
        const string unreadable = """
            "fraction": 1.5,
            "huge": 99999999999,
            "nothing": null,
            "list": [1, 2],
            "torn text": "\ud800",
            "gem": null
            """;
        File.WriteAllText(folder["save.json"], $$"""{ "gold": "45210", "items": "1.1.2.0;", "stage": 7, {{unreadable}} }""");
        var file = new SaveFile(folder.Root);
        var keys = file.Read();
        Assert.Equal((45210, "1.1.2.0;", 7), (keys.GetInt("gold"), keys.GetString("items"), keys.GetInt("stage")));
        Assert.False(keys.Has("gem"));
        Assert.Contains("fraction, huge, nothing, list, torn text, gem", file.Warning);

        // The counters fill in a missing key, and later frames change others.
        var autosave = new Autosave(keys, file, clock);
        keys.SetInt("gem", 0);
        keys.SetInt("stage", 8);
        autosave.Capture();
        clock.Advance(Autosave.Interval);
        keys.SetInt("stage", 9);
        autosave.Capture();
        autosave.Dispose();

        var saved = File.ReadAllText(folder["save.json"]);
        Assert.All(unreadable.Split('\n'), line => Assert.Contains(line.Trim().TrimEnd(','), saved));
        Assert.All(["\"gold\": \"45210\"", "\"items\": \"1.1.2.0;\"", "\"stage\": 9"], line => Assert.Contains(line, saved));
        Assert.Empty(Directory.GetFiles(folder.Root, "save.damaged-*"));
        Assert.Equal(45210, Saved("gold"));
    }

    [Fact]
    public void WithBothFilesDamagedANewGameBeginsAndBothAreKept()
    {
        File.WriteAllText(folder["save.json"], "a");
        File.WriteAllText(folder["save.backup.json"], "b");
        var file = new SaveFile(folder.Root);

        Assert.Empty(file.Read().Snapshot());
        Assert.Contains("new game", file.Warning);
        for (var gold = 1; gold <= 2; gold++) file.Write(new Dictionary<string, object> { ["gold"] = gold });

        Assert.Equal(["a", "b"], Directory.GetFiles(folder.Root, "save.damaged-*").Order().Select(File.ReadAllText));
        Assert.Equal(2, Saved("gold"));
    }

    [Fact]
    public void AFailedWriteKeepsTheOldSaveTellsThePlayerAndIsTriedAgain()
    {
        Play(keys => keys.SetInt("gold", 1));
        // Permissions do not stop an administrator, but a folder in the way of the file does.
        var obstacle = Directory.CreateDirectory(folder["save.json.tmp"]);
        var (keys, autosave) = Open();
        var notices = new SaveNotices(autosave, _ => { });

        keys.SetInt("gold", 2);
        autosave.Capture();
        clock.Advance(Autosave.Interval);
        notices.Step();
        var picture = new DrawList();
        picture.Begin(new Vector2(1280, 720));
        notices.Draw(picture, new Vector2(1280, 720));
        Assert.Equal(SaveNotices.CannotSave, picture.Commands[^1].Lettering.Text);
        Assert.Equal(1, Saved("gold"));

        obstacle.Delete();
        clock.Advance(Autosave.Interval);
        Assert.Equal(2, Saved("gold"));
        Assert.Null(autosave.Failure);
    }

    [Fact]
    public void TheLockRefusesOnlyASecondCopy()
    {
        using (var first = SaveLock.TryTake(folder.Root))
        {
            Assert.NotNull(first);
            Assert.Null(SaveLock.TryTake(folder.Root));
        }

        using var later = SaveLock.TryTake(folder.Root);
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
    void Play(Action<Preferences> frame)
    {
        var (keys, autosave) = Open();
        frame(keys);
        autosave.Capture();
        autosave.Dispose();
    }

    int Saved(string key) => new SaveFile(folder.Root).Read().GetInt(key, absent: -1);
}
