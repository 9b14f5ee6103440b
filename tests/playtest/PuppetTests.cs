namespace Zephyrun.Tests;

/// <summary>The bot's copy of the hero must move as the hero does, or it plans ways that the hero cannot take.</summary>
public sealed class PuppetTests
{
    [Theory]
    [InlineData(1, 11, 0, 8)]
    [InlineData(-1, 50, 8, 0)]
    public void The_puppet_runs_up_and_down_steps_with_the_hero(int side, float fromX, float fromY, float toY)
    {
        const int Frames = 100;
        var driver = Rehearsal.Room(Rehearsal.Stairs);
        var hero = test.Hero;
        hero.Position = Rehearsal.Origin + new Vector2(fromX, fromY + 0.05f);
        driver.Step(30);
        var course = new Course(Scene.Get<Blueprint>());
        var puppet = new Puppet(hero, course, wasJumpDown: false);

        driver.Hold(side > 0 ? Key.Right : Key.Left);
        for (var frame = 0; frame < Frames; frame++)
        {
            driver.Step();
            puppet.Step(new Controls(side, Jump: false, Down: false, Dash: false));
        }

        var feet = hero.Position - course.Origin;
        Assert.Equal(toY, feet.Y, 0.1);
        Assert.Equal(feet.Y, puppet.Feet.Y, 0.1);
        Assert.Equal(feet.X, puppet.Feet.X, 1.0);
    }
}
