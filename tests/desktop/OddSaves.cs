using System.Diagnostics;
using Zephyrun.Desktop;

namespace Zephyrun.Tests;

/// <summary>Things other than a save that a save folder may hold under the save's name, as people and programs leave them.</summary>
static class OddSaves
{
    const string Barred = "/proc/sys/vm/drop_caches", Endless = "/dev/zero";

    /// <summary>Puts the odd thing in place of a good save, and gives how to tell that it is still as it was made.</summary>
    public static Func<string, bool> Make(string odd, TemporaryFolder folder)
    {
        var save = folder["save.json"];
        switch (odd)
        {
            case "huge":
                var text = new string('x', (int)SaveFile.LargestSize - 100);
                File.WriteAllText(save, $$"""{"gold": 2, "items": "{{text}}"}""");
                return path => File.ReadAllText(path).Contains(text, StringComparison.Ordinal);
            case "linked":
                var synced = Directory.CreateDirectory(folder["synced"]).FullName + "/save.json";
                File.Move(save, synced);
                File.CreateSymbolicLink(save, synced);
                return path => new FileInfo(path).LinkTarget == synced && Directory.GetFiles(folder["synced"]).Length == 1;
            case "too large":
                using (var stream = File.Create(save)) stream.SetLength(3L << 30);
                return path => new FileInfo(path).Length == 3L << 30;
            case "a pipe":
                File.Delete(save);
                Process.Start("mkfifo", [save]).WaitForExit();
                return path => Path.Exists(path) && new FileInfo(path).Length == 0 && !Directory.Exists(path);
            case "an endless device":
                Skip.IfNot(File.Exists(Endless), "This system has no endless device.");
                return Linked(save, Endless);
            case "a folder":
                File.Delete(save);
                File.WriteAllText(Directory.CreateDirectory(save).FullName + "/note.txt", "mine");
                return path => File.ReadAllText(Path.Combine(path, "note.txt")) == "mine";
            case "barred" when OperatingSystem.IsLinux() && !Environment.IsPrivilegedProcess:
                File.SetUnixFileMode(save, UnixFileMode.None);
                var length = new FileInfo(save).Length;
                return path => new FileInfo(path) is { UnixFileMode: UnixFileMode.None } file && file.Length == length;
            case "barred":
                // An administrator may read any plain file, but not this one.
                Skip.IfNot(File.Exists(Barred), "This system has no file that nobody may read.");
                return Linked(save, Barred);
            default:
                throw new ArgumentException(odd, nameof(odd));
        }
    }

    static Func<string, bool> Linked(string save, string target)
    {
        File.Delete(save);
        File.CreateSymbolicLink(save, target);
        return path => new FileInfo(path).LinkTarget == target;
    }
}
