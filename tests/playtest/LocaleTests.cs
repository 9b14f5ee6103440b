/*
 * Runs the same monkey command in three processes, under American, German and Turkish locales, and
 * compares what they print. The first report must tell of no fault, and the other two must equal
 * it.
 */
using System.Diagnostics;

namespace Zephyrun.Tests;

public sealed class LocaleTests
{
    /// <summary>Each locale gets a process of its own, because rooms, art and tables are read once in a process.</summary>
    [SkippableFact]
    public async Task TextsAndSavesAreTheSameInGermanAndTurkish()
    {
        Skip.If(OperatingSystem.IsWindows(), "There a process does not take its locale from the environment.");
        var reports = await Task.WhenAll(Play("en_US"), Play("de_DE"), Play("tr_TR"));
        Assert.Contains("0 with a fault, locale \"en-US\"", reports[0]);
        // Only the locale's name may differ, so it is swapped before comparing. A number printed
        // as "1,5" instead of "1.5" would already fail here.
        Assert.Equal(reports[0].Replace("en-US", "de-DE"), reports[1]);
        Assert.Equal(reports[0].Replace("en-US", "tr-TR"), reports[2]);
    }

    static async Task<string> Play(string locale)
    {
        string[] command = [typeof(Monkey).Assembly.Location, .. "monkey --seeds 1..3 --frames 8000 --threads 1".Split(' ')];
        using var monkey = Process.Start(new ProcessStartInfo("dotnet", command)
        {
            RedirectStandardOutput = true,
            Environment = { ["LC_ALL"] = $"{locale}.UTF-8", ["DOTNET_SYSTEM_GLOBALIZATION_INVARIANT"] = "0" },
        })!;
        return await monkey.StandardOutput.ReadToEndAsync();
    }
}
