namespace Zephyrun.Tests;

/// <summary>The stall measure's two counts: lulls, and shots from shooters off the screen.</summary>
public class StallTests
{
    /// <summary>A hall twice as wide as the view, with the hero at its left end and a snake at the given column.</summary>
    static string Hall(int snake)
    {
        var floor = $"#..S{new string('.', 67)}#".ToCharArray();
        (floor[snake], floor[8], floor[10]) = ('a', 'F', 'P');
        return string.Join('\n',
        [
            new string('#', 72),
            .. Enumerable.Repeat($"#{new string('.', 70)}#", 10),
            new string(floor),
            new string('#', 72),
        ]);
    }

    [Theory]
    [InlineData(20, false)]
    [InlineData(31, true)]
    [InlineData(66, true)]
    public void A_shot_counts_as_unseen_when_its_shooter_is_off_the_screen_as_it_fires(int column, bool isUnseen)
    {
        var driver = Rehearsal.Room(Hall(column), cast: "snake");
        var (volleys, camera) = (new Volleys(), Camera.Main!);
        var wasShown = false;
        for (var frame = 0; frame < 12 * Time.FramesPerSecond; frame++)
        {
            test.Hero.hp = test.Hero.FullHp;
            driver.Step();
            volleys.Watch();
            if (Scene.Find<enemy>() is not { } snake) continue;
            snake.hp = snake.maxHp;
            wasShown |= camera.Bounds.Contains(snake.targetPos);
        }

        Assert.InRange(volleys.Aimed, 2, 6);
        Assert.Equal(isUnseen, !wasShown);
        Assert.Equal(isUnseen ? volleys.Aimed : 0, volleys.Unseen.GetValueOrDefault("snake"));
        Assert.Equal(isUnseen, volleys.Farthest?.StartsWith($"snake at ({column - 1}.", StringComparison.Ordinal) ?? false);
    }

    [Fact]
    public void A_lull_in_which_nothing_alive_can_be_shot_goes_on_until_a_shot_lands()
    {
        // A mushroom stays under ground while the hero keeps its distance, and cannot be shot there.
        var driver = Rehearsal.Room(Hall(40), cast: "mushroom");
        var lulls = new Lulls();
        for (var frame = 0; frame < 6 * Time.FramesPerSecond; frame++)
        {
            driver.Step();
            lulls.Watch();
        }

        Assert.False(Scene.Get<enemy>().IsTargetable);
        Assert.InRange(lulls.LongestSeconds, 5.5f, 6.01f);
        Assert.InRange(lulls.UnshootableSeconds, lulls.LongestSeconds - 0.1f, lulls.LongestSeconds);
        Assert.Equal(["unshootable"], lulls.Stalled.Keys);
    }
}
