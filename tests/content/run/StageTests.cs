namespace Zephyrun.Tests;

/// <summary>The rooms as the shipped hero meets them, played by keys.</summary>
public sealed class StageTests
{
    static Vector2 HeroInRoom => test.Hero.Position - Rehearsal.Origin;

    [Fact]
    public void TheStartRoomLeadsThroughThePortal()
    {
        var driver = Rehearsal.Run(world: 2);
        var portal = Scene.Get<Portal>();
        portal.nextLevel = portal.angelLevelsList[0];
        Assert.Equal("1", portal.numbersUI.Text);

        // A ditch lies between the start and the portal, and its far side is a step that the hero runs up.
        driver.Hold(Key.Right);
        driver.RunUntil(() => portal.levelNumber == 1 && Time.Scale > 0);
        Assert.Equal("2", portal.numbersUI.Text);
        Assert.True(Camera.Main!.Bounds.Contains(test.Hero.Position));
    }

    [Theory]
    [InlineData(Key.Right)]
    [InlineData(Key.Left)]
    public void TheHeroRunsFromBlocksOverPlatformsWithoutSnagging(Key way)
    {
        var driver = Rehearsal.Room(Map("", "...............S..............", "####===###===#####===###===###", "P.F"));
        driver.Hold(way).Step(80);
        Assert.InRange(Math.Abs(HeroInRoom.X - 31), 25, 27);
        Assert.Equal(8, HeroInRoom.Y, 0.1);
    }

    [Theory]
    [InlineData("8,0", 16, 0)]
    [InlineData("0,4", 0, 8)]
    public void ALiftCarriesTheHeroThereAndBack(string offset, float right, float up)
    {
        var map = Map($"M: lift to={offset}", "....S.........................", "...MMMM.......................", "P.F");
        var driver = Rehearsal.Room(map);
        var start = HeroInRoom;
        driver.RunUntil(() => Vector2.Distance(HeroInRoom, start + new Vector2(right, up)) < 1);
        driver.RunUntil(() => Vector2.Distance(HeroInRoom, start) < 1);
    }

    [Fact]
    public void TheAngelStandsInTheHerosWay() =>
        Rehearsal.Room("chapel", number: 5).Hold(Key.Right).RunUntil(() => Scene.Find<PerkChoice>() is not null);

    /// <summary>A room 30 cells wide with two rows at heights 4 and 3, and something at the right of its floor.</summary>
    static string Map(string header, string upper, string lower, string floor)
    {
        string[] rows = [.. Enumerable.Repeat("", 9), upper, lower, "", "", floor];
        return string.Join('\n', [header, new('#', 32), .. rows.Select(row => $"#{row.PadLeft(30, '.')}#"), new('#', 32)]);
    }
}
