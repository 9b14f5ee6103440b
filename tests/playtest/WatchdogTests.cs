/*
 * Spoils one thing in a running room and expects the watchdog to throw with the matching
 * complaint.
 */
namespace Zephyrun.Tests;

/// <summary>A monkey that finds nothing proves something only if its watchdog can bark.</summary>
public sealed class WatchdogTests
{
    /// <summary>
    /// Each key is both a test row and the text that the complaint must contain. The actions run
    /// only once a room is open, as some need its hero.
    /// </summary>
    static readonly Dictionary<string, Action> Mischief = new()
    {
        ["went down to -5"] = () => Prefs.SetInt(SavedKeys.Gem, -5),
        ["time stands still"] = () => Time.Scale = 0,
        ["the enemy count is wrong"] = () => enemy.enemiesCount++,
        ["the hero is outside"] = () => test.Hero.Position -= new Vector2(0, 50),
        ["does not get past"] = () => test.Hero.SetShootingPossibility(false),
    };

    public static TheoryData<string> Complaints => [.. Mischief.Keys];

    [Theory]
    [MemberData(nameof(Complaints))]
    public void ItBarksAt(string complaint)
    {
        var (driver, watchdog) = (Rehearsal.Against("dummy"), new Watchdog());
        // The unspoilt room must pass first, as a throw here fails the test.
        watchdog.Check(driver);
        Mischief[complaint]();
        var bark = Assert.Throws<InvalidOperationException>(() =>
        {
            // Checks once per second of play, because a complaint may take time to arise.
            for (var seconds = 0; seconds < 400; seconds++) watchdog.Check(driver.StepSeconds(1));
        });
        Assert.Contains(complaint, bark.Message);
    }
}
