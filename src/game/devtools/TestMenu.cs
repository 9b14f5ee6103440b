/*
 * Two panels with separate switches: the menu, with its camera slider, and the statistics. Their
 * flags follow the panels' Active state, and OnFrame refreshes the texts of a panel only while its
 * flag is set. The other methods act at once on the camera, the hero or the menu's background.
 */
using System.Globalization;

namespace Zephyrun;

/// <summary>The developers' menu in a run: the camera's size, a live read-out, and a restart.</summary>
public sealed class TestMenu : Component
{
    /// <summary>It carries an <see cref="Image"/>, which can be made see-through.</summary>
    public required SceneObject menu;

    public required SceneObject menuStats;
    public required Slider slider;
    public required Label cameraText, statsText;

    public bool isMenuActive, isStatsMenuActive;

    /// <summary>
    /// Taken from the image in OnStart, which must run before the first switch, or the plate would
    /// lose its colour.
    /// </summary>
    Color menuColor;

    public void OpenMenu() => menu.Active = isMenuActive = true;

    public void CloseMenu() => menu.Active = isMenuActive = false;

    public void Restart()
    {
        // Only the menu closes afterwards; the statistics stay as they were.
        test.Hero.ResetHero();
        CloseMenu();
    }

    public void SetCameraValue()
    {
        Camera.Main!.Size = slider.Value;

        // The rig would zoom back in the same frame.
        Scene.Find<CameraRig>()?.FixedSize = slider.Value;
    }

    public void MenuTransparentSwitch()
    {
        var plate = menu.Get<Image>();
        // Only an alpha of exactly 1 turns to 0; a plate at 0.5 first becomes opaque, and vanishes
        // on the next call.
        plate.Color = menuColor = menuColor with { A = plate.Color.A == 1 ? 0 : 1 };
    }

    public void ShowStatsPanel() => menuStats.Active = isStatsMenuActive = !isStatsMenuActive;

    protected override void OnStart() => menuColor = menu.Get<Image>().Color;

    protected override void OnFrame()
    {
        if (isMenuActive) cameraText.Text = slider.Value.ToString(CultureInfo.InvariantCulture);
        if (isStatsMenuActive) statsText.Text = ReadOut(Scene.Get<Portal>(), test.Hero);
    }

    /// <summary>
    /// A missing spawner or joystick reads as 0, but the portal and the hero must exist. The two
    /// enemy counts have separate sources, a static counter and the spawner's list, so they can
    /// differ.
    /// </summary>
    static string ReadOut(Portal portal, test hero) => string.Create(
        CultureInfo.InvariantCulture,
        $"PORTAL--------------\nEnemies: {enemy.enemiesCount}"
        + $"\n:Enemies in list {Scene.Find<spawner>()?.enemyList.Count ?? 0}"
        + $"\nStage number: {portal.levelNumber}"
        + $"\nisPortalActive: {portal.isPortalActive}"
        + $"\n:Delayed exp: {portal.bufferedExp}"
        + $"\naim enemy: {NameOf(hero.Object.InChildren<aimToObject>()?.enmy)}"
        + $"\nautofire enemy: {NameOf(hero.Get<autofire>().enemy)}"
        + $"\nVertical: {hero.joy?.Vertical ?? 0}"
        + $"\nGrounded: {hero.isGrounded}"
        + $"\nvSpeed: ({hero.Body.Velocity.X:0.00}, {hero.Body.Velocity.Y:0.00})"
        + $"\nSpeed: {hero.speed}");

    static string NameOf(enemy? foe) => foe.Exists() ? foe.Object.Name : "";
}
