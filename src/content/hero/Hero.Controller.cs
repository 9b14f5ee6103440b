/*
 * Creates the hero's controller with its movement, combat and camera values and with the windows,
 * bars and effects it is to use. The hero's template calls Controller once the body and the
 * collider exist, and adds the result to the hero. Gravity is shared: the template gives it to the
 * body as its gravity scale, and the controller receives it as its fall acceleration, so both
 * change together.
 */
namespace Zephyrun.Content;

// The tuning of the hero's controller.
public static partial class Hero
{
    /// <summary>In the world's gravities: 113 units a second squared.</summary>
    const float Gravity = 11.5f;

    /// <summary>How much room the camera keeps round the hero, in units.</summary>
    public const float FramingRadius = 9;

    static test Controller(SceneObject hero, Collider collider)
    {
        // Effects need places to appear, so these children are made before the controller that
        // refers to them. The feet lie at the hero's origin and the chest 2 units above it.
        var (feet, chest) = (hero.AddChild("Feet"), hero.AddChild("Chest", new(0, 2)));
        // With gravity at 113, a thrust of 46 gives 46² / (2 × 113), about 9.4 units, after 46 /
        // 113, about 0.41 s. The dash covers 55 × 0.18 = 9.9 units. Changing the thrust, the
        // gravity or the dash speed changes which gaps and ledges can be reached. A new DASH_TIME
        // also needs a new duration in HeroEffects.Wake, which is 0.18 s as well.
        return new test
        {
            // A held jump rises 9 units in 0.4 s and the briefest tap a little over 3; a dash covers 10.
            maxSpeed = 20,
            maxSpeedAir = 20,
            thrust = 46,
            FALL_ACCELERATION = Gravity,
            jumpFallMultiplier = 6,
            jumpLowMultiplier = 24,
            startDashSpeed = 55,
            DASH_TIME = 0.18f,

            // Long enough to clear one platform, and short enough to land on the next.
            jumpOffTime = 0.12f,
            jumpOffMovingTime = 0.22f,
            joyDownSensitivity = -0.6f,
            joyDownSensitivityWhileMove = -0.75f,

            heroCollider = collider,
            lay = Layers.FloorMask,
            wallLayer = Layers.SolidMask,
            groundCheckY = 0.05f,
            groundCheckHeight = 0.4f,
            groundCheckVelocityCheck = 1,
            slopeCheckY = 0.05f,
            slopeHeight = 1,
            leftWallXOffset = 0.1f,
            leftWallYOffset = 0,
            leftWallCheckLenght = 0.16f,
            rightWallXOffset = 0.1f,
            rightWallYOffset = 0,
            rightWallCheckLenght = 0.16f,

            bulletLifeTime = 2,
            critChance = 0.05f,
            critDamageMultiplier = 2,
            isSpreadedDamage = true,
            spreadValue = 0.1f,
            oneShotCD = 5,
            hitInvulTime = 0.8f,
            shakeAmplitude = 0.7f,
            shakeTime = 0.25f,
            cameraHelperRadius = FramingRadius,
            resetVector = new(6, 3),

            resurectWindow = ReviveWindow.Template,
            winLoseWindow = ResultWindow.Template,
            bar = HealthBars.Hero,
            damagePopup = DamageNumbers.OnHero,
            damagePopupArea = Box.At(-1, 6, 2, 0.6f),
            weaponEffects = GunEffects.All.ToDictionary(
                gun => gun.Key, gun => new WeaponEffects(gun.Value.Muzzle, gun.Value.Impact)),
            startJumpFX = HeroEffects.Jump,
            startJumpFXPosition = feet,
            landingFX = HeroEffects.Landing,
            landingFXPosition = feet,
            dashFX = HeroEffects.Dash,
            dashFXPosition = chest,
            dodgeFX = HeroEffects.Dodge,
            dodgeFXPosition = chest,
            deathFX = HeroEffects.Death,
            vampiricFX = HeroEffects.Healing,
            vampiricFXPosition = chest,
            enteringPortalFX = HeroEffects.EnteringPortal,
            enteringPortalFXPosition = hero.AddChild("Vanishing point", new(0, 3)),
            enteringLevelFX = HeroEffects.EnteringLevel,
            enteringLevelFXPosition = feet,
            invulFXPosition = chest,
            berserkFXPosition = chest,
        };
    }
}
