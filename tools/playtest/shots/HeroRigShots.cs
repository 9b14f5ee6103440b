/*
 * Shows the hero's skeleton without a game around it. Pose builds an empty world with just a
 * camera and the rig, and the two Film methods put one motion or one effect on each row of a
 * sheet. Every row has its own world, so nothing left from one row shows in the next.
 */
namespace Zephyrun.Playtest;

/// <summary>The hero's skins and motions, and the effects round it, each on a plain ground.</summary>
public sealed class HeroRigShots : ShotSet
{
    const int Columns = 8;

    public void Skins()
    {
        var (driver, skeleton) = Pose("idle", viewHeight: 9);
        using var sheet = Sheet(columns: 4);
        foreach (var (gun, trinket) in new[] { (0, 0), (1, 2), (100, 200), (101, 201) })
        {
            skeleton.Get<HeroSkin>().SkinSet(gun, trinket);
            sheet.Add(driver.Step(20), $"{gun}, {trinket}", Around(new(0, 2.2f), 6, 6));
        }
    }

    public void Moves() => Film("idle", "run", "walkback", "jump", "fall", "land");

    public void Acts() => Film("dash", "dashback", "reload", "death", "portal_in", "portal_out");

    public void Effects() => Film(
        HeroEffects.Jump, HeroEffects.Landing, HeroEffects.Dodge, HeroEffects.Healing, HeroEffects.Death,
        HeroEffects.EnteringPortal, HeroEffects.EnteringLevel);

    static (Driver, Skeleton) Pose(string motion, float viewHeight)
    {
        var driver = Driver.Empty();
        // Size is half the height of the view, so a viewHeight of 9 gives 4.5.
        Scene.Create("Camera").Add(new Camera { Size = viewHeight / 2, Background = Color.Hex(0x24485a) }).Position = new(0, 3);
        var hero = Scene.Create("Hero");
        var skeleton = hero.Add(new Skeleton(HeroRig.Rig) { Order = Depth.Hero }).Play(motion);
        hero.Add<HeroSkin>().SkinSet(1, 2);
        return (driver, skeleton);
    }

    void Film(params string[] motions)
    {
        using var sheet = Sheet(columns: Columns);
        foreach (var motion in motions)
        {
            var (driver, skeleton) = Pose(motion, viewHeight: 20);
            for (var i = 1; i <= Columns; i++)
            {
                // Pictures fall at eighths of the motion, the last at its very end, so the track's
                // time must be able to reach its full duration.
                driver.RunUntil(() => skeleton.Track!.Time >= skeleton.Track.Duration * i / Columns);
                sheet.Add(driver, motion, Around(new(-0.4f, 2.7f), 6.6f, 6));
            }
        }
    }

    void Film(params Template[] effects)
    {
        using var sheet = Sheet(columns: Columns);
        foreach (var effect in effects)
        {
            var (driver, _) = Pose("idle", viewHeight: 36);
            // These effects belong on the ground; the others appear 2 units up, around the body.
            var isAtFeet = effect == HeroEffects.Jump || effect == HeroEffects.Landing || effect == HeroEffects.EnteringLevel;
            effect.Spawn(new(0, isAtFeet ? 0 : 2));
            // The steps grow from 2 to 9 frames, so pictures fall at frames 2, 5, 9, 14, 20, 27,
            // 35 and 44, closest together at the start.
            for (var i = 1; i <= Columns; i++) sheet.Add(driver.Step(i + 1), effect.Name, Around(new(0, 3), 12, 9));
        }
    }
}
