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

    /// <summary>
    /// The game holds the fire of a shooter that the screen does not show, so the snake's shots are fired for it, every two
    /// seconds.
    /// </summary>
    [Theory]
    [InlineData(20, false)]
    [InlineData(31, true)]
    [InlineData(66, true)]
    public void A_shot_counts_as_unseen_when_its_shooter_is_off_the_screen_as_it_fires(int column, bool isUnseen)
    {
        var driver = Rehearsal.Room(Hall(column), cast: "snake");
        var (volleys, camera) = (new Volleys(), Camera.Main!);
        var wasShown = false;
        for (var frame = 1; frame <= 12 * Time.FramesPerSecond; frame++)
        {
            test.Hero.hp = test.Hero.FullHp;
            driver.Step();
            if (Scene.Find<enemy>() is { } snake && frame % (2 * Time.FramesPerSecond) == 0)
            {
                snake.FireAimedShot((test.Hero.Chest - snake.targetPos).Unit());
            }

            volleys.Watch();
            if (Scene.Find<enemy>() is not { } alive) continue;
            alive.hp = alive.maxHp;
            wasShown |= camera.Bounds.Contains(alive.targetPos);
        }

        Assert.InRange(volleys.Aimed, 6, 12);
        Assert.Equal(isUnseen, !wasShown);
        Assert.Equal(isUnseen ? 6 : 0, volleys.Unseen.GetValueOrDefault("snake"));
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
