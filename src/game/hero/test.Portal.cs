/*
 * Takes the hero out of one room and into the next in two matching halves. EnteringPortal and
 * EnteringLevel each raise a flag and stop the game through StopGameFor. FinishPortalAnimations,
 * which has to be polled even while Time.Scale is zero, notices the end of the animation and hands
 * over to LeaveRoom or StartRoom, which lower the flag.
 */
namespace Zephyrun;

// The walk through the portal. The game stands still while the hero's two animations play on unscaled time.
public sealed partial class test
{
    const float ShieldShare = 0.05f, EpinephrineSeconds = 6;

    public required Template enteringPortalFX, enteringLevelFX;
    public required SceneObject enteringPortalFXPosition, enteringLevelFXPosition;
    public Template? armour1ShieldFX;

    public bool isEnteringPortal, isEnteringLevel;

    static string RoomName => Scene.Find<Level>()?.Object.Name ?? "";

    public void EnteringPortal()
    {
        sounds.PlaySFX(sounds.portalIn);
        isEnteringPortal = true;
        enteringPortalFX.SpawnAt(enteringPortalFXPosition);
        Halt();
        StopGameFor("portal_in");
        Scene.Find<Fade>()?.SwitchFade(1);
        Scene.Find<Fruit>()?.Take(isFast: true);
        Scene.Find<FruitPerk>()?.Take(isFast: true);
    }

    public void EnteringLevel()
    {
        sounds.PlaySFX(sounds.portalOut);
        isEnteringLevel = true;
        enteringLevelFX.SpawnAt(enteringLevelFXPosition);
        Scene.Get<Portal>().dummyActivationFx?.Destroy();
        StopGameFor("portal_out");
    }

    void StopGameFor(string state)
    {
        Time.Scale = 0;
        anim.Skeleton.Unscaled = true;
        anim.Play(state);
    }

    bool ResumeGameAfter(string state)
    {
        // If another state were played meanwhile, this would fail on each call and not restart the
        // game. Playing idle below keeps a finished animation from counting twice.
        if (anim.State != state || anim.NormalizedTime <= 1) return false;
        Time.Scale = 1;
        anim.Skeleton.Unscaled = false;
        anim.Play("idle");
        return true;
    }

    void FinishPortalAnimations()
    {
        if (isEnteringPortal && ResumeGameAfter("portal_in")) LeaveRoom(Scene.Get<Portal>());
        if (isEnteringLevel && ResumeGameAfter("portal_out")) StartRoom(Scene.Get<Portal>());
    }

    void LeaveRoom(Portal portal)
    {
        gun.bulletNumber = gun.maxBulletNumber;
        portal.isEnteringPortal = true;
        // With this flag down, TakeDamage accepts hits again.
        isEnteringPortal = false;
        Analytics.LogEvent("EnteringPortal", ("Stage name", RoomName), ("Player hp", hp), ("Stage num", portal.levelNumber));
    }

    void StartRoom(Portal portal)
    {
        isEnteringLevel = false;
        if (!RoomPlan.IsQuiet(portal.levelNumber)) sounds.SwapBGM(sounds.battle1_bgm);
        if (ItemPerks.isBoots3Perk1) Buffs.ApplyBuff(PlayerBuff.Epinephrine, EpinephrineSeconds);
        if (ItemPerks.isArmour1Perk1) RenewShield();
    }

    void RenewShield()
    {
        // Must read the shield before the next line refills it, since what is left shows that it
        // outlasted earlier hits. The refill does not stack: with FullHp 200, a remaining 4
        // becomes 10, not 14.
        if (ItemPerks.isArmour1Perk2) isShieldNotBrokenDamageTillRoomDone = shield > 0;
        shield = FullHp * ShieldShare;
        if (!shieldFxDummy.Exists()) shieldFxDummy = armour1ShieldFX?.Spawn(invulFXPosition.Position, parent: Object);
    }
}
