/*
 * Works the developer panel of a run and checks what it does to the camera, the read-out and the
 * run itself. Each test rehearses a run or a single room, opens the panel, uses its controls by
 * clicks and drags, and then reads the scene. The enemy counts and the time scale are static, so
 * they would outlive a restart that did not reset them.
 */
namespace Zephyrun.Tests;

public sealed class TestMenuTests
{
    [Fact]
    public void TheSliderHoldsTheCameraAndThePlateTurnsClear()
    {
        var driver = Rehearsal.Run().OpenDeveloperPanel();
        var menu = Scene.Get<TestMenu>();
        var toScreen = driver.World.ScreenSize.Y / 1080;
        // The slider's position counts from the centre of a canvas 1080 units high, with y
        // upwards, while y on the screen runs down. On a screen 540 high, (100, 200) lies 50
        // pixels right of the middle and 100 above it.
        var middle = driver.World.ScreenSize / 2 + menu.slider.Position * new Vector2(toScreen, -toScreen);
        driver.Drag(middle, middle + new Vector2(100 * toScreen, 0)).Step(60);
        Assert.Equal((30, "30"), (Camera.Main!.Size, menu.cameraText.Text));
        driver.Drag(middle, middle with { X = 0 }).Step();
        Assert.Equal(5, Camera.Main.Size);

        var plate = menu.menu.Get<Image>();
        driver.Click("See through");
        Assert.Equal(0, plate.Color.A);
        driver.Click("See through");
        Assert.Equal(1, plate.Color.A);
    }

    [Fact]
    public void TheReadOutNeedsNoListSpawner()
    {
        var driver = Rehearsal.Room("spawner: zone\ncast: dummy\n" + Rehearsal.BareFloor.Replace("..F", "Z.F"));
        driver.OpenDeveloperPanel().Click("Stats").Click("Close").Step(30);
        Assert.Null(Scene.Find<spawner>());
        Assert.Equal(
            "PORTAL--------------\nEnemies: 0\n:Enemies in list 0\nStage number: 2\nisPortalActive: False\n:Delayed exp: 0\n"
            + "aim enemy: \nautofire enemy: \nVertical: 0\nGrounded: True\nvSpeed: (0.00, 0.00)\nSpeed: 0",
            Scene.Get<TestMenu>().statsText.Text.Replace("-0.00", "0.00"));
    }

    [Theory]
    [InlineData(1, "fighting")]
    [InlineData(2, "cleared")]
    [InlineData(3, "dying")]
    [InlineData(4, "in the portal")]
    [InlineData(5, "arriving")]
    public void ARestartLeavesARunThatCanBePlayed(int world, string moment)
    {
        var driver = Rehearsal.Room(Rehearsal.BareFloor, world, "slime", number: 3).OpenDeveloperPanel().Step(90);
        var (hero, portal) = (test.Hero, Scene.Get<Portal>());
        // Gives the restart a perk to take away; without one, the check for an empty list below
        // would prove nothing.
        hero.Perks.choosedPerks.Add(hero.Perks.perkList[0]);
        if (moment == "cleared") portal.LevelCleared();
        if (moment == "dying") RunEndings.StrikeHeroDown();
        if (moment == "in the portal") hero.EnteringPortal();
        if (moment == "arriving") portal.isEnteringPortal = true;

        driver.Click("Restart run").Step(240);
        Assert.Equal((0, 0, 1f, hero.FullHp), (portal.levelNumber, enemy.enemiesCount, Time.Scale, hero.hp));
        Assert.Equal(0, enemy.spawnedEnemiesCount);
        Assert.True(hero.isGrounded && !hero.isDead && portal.isPortalActive);
        Assert.Empty(hero.Perks.choosedPerks);
        Assert.Empty(Scene.All<enemy>());
        Assert.Empty(Scene.All<FruitPerk>());
        Assert.Single(Scene.All<Level>());

        // Right counts alone do not make a run playable: the portal must also lead on to the next
        // room, and enemies must appear there.
        driver.LeaveRoom().RunUntil(() => enemy.enemiesCount > 0);
        Assert.Equal(1, portal.levelNumber);
    }
}
