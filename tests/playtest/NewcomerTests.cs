/*
 * Opens a room, finds the obstacles in its layout and has the driver measure the hero at each,
 * which gives one verdict per obstacle. The tutorial's rooms must get only fair verdicts. Two
 * rooms drawn by hand show that the measure can also say no: one gap is judged unfair, and one pit
 * makes it throw.
 */
namespace Zephyrun.Tests;

/// <summary>The tutorial asks for no perfect timing, measured on the real hero by keys.</summary>
public sealed class NewcomerTests
{
    public static TheoryData<string> Tutorial => [.. RoomFiles.Plan(1)[WorldPlan.Tutorial].Select(booking => booking.Layout.Name)];

    [Theory]
    [MemberData(nameof(Tutorial))]
    public void FourInFiveOfANewcomersTriesGetOverEachObstacle(string name)
    {
        var verdicts = Measure(Newcomers.Open(name));
        // Assert.All passes on an empty list, so a room in which no obstacle was found would
        // otherwise count as fair.
        Assert.NotEmpty(verdicts);
        Assert.All(verdicts, verdict => Assert.True(verdict.IsFair, $"{name} {verdict}"));
    }

    /// <summary>A gap that only a dash at the top of a long jump crosses, over a pit that a climb from a ledge leads out of.</summary>
    [Fact]
    public void A_gap_that_takes_a_perfect_dash_falls_short()
    {
        // The gap is 11 columns wide. Its pit is six rows deep, with a ledge two columns wide
        // halfway up its left side, so that a fall here has a way back.
        var verdicts = Measure(Rehearsal.Room("""
            ############################################
            ###......................................###
            #..........................................#
            #..........................................#
            #..........................................#
            #..........................................#
            #...............................F..........#
            #....S................................P....#
            #################...........################
            #################...........################
            #################...........################
            ###################.........################
            ###################.........################
            ###################.........################
            ############################################
            """));

        var gap = Assert.Single(verdicts, verdict => verdict.Dashes is not null);
        Assert.False(gap.IsFair);
        // The verdict must rest on thousands of tried dashes, not on a search that gave up early.
        Assert.InRange(gap.Dashes!.Value.Tried, 2000, 4000);
    }

    [Fact]
    public void A_fall_with_no_way_back_is_a_fault()
    {
        var driver = Rehearsal.Room("""
            ##############################
            #............................#
            #............................#
            #............................#
            #............................#
            #............................#
            #....S.........F.....P.......#
            ########.....#################
            ########.....#################
            ########.....#################
            ########.....#################
            ########.....#################
            ##############################
            """);

        // This pit is five rows deep with sheer walls and no ledge.
        var fault = Assert.Throws<InvalidOperationException>(() => Measure(driver));
        Assert.Contains("no way back up", fault.Message);
    }

    static List<Verdict> Measure(Driver driver)
    {
        // The room comes from the current scene, so the driver must have opened it before this
        // call.
        var room = Scene.Get<Blueprint>();
        return [.. Obstacle.In(room.Layout, room.Reach).Select(driver.Measure)];
    }
}
