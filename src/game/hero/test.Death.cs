namespace Zephyrun;

// Dying, the two revives, the end of the run and the developers' restart.
public sealed partial class test
{
    public const int FullReviveGems = 100;

    const float HalfReviveGrace = 3, FullReviveGrace = 5;

    /// <summary>The share of its hp with which the free revive brings the hero back.</summary>
    const float FreeReviveShare = 0.5f;

    public required Template deathFX;
    public Template? resurectWindow, winLoseWindow;
    public Vector2 resetVector;

    public bool isDead, isResurected;

    bool isDeathChecked;
    SceneObject? reviveOffer;

    /// <summary>The result window has opened; nothing that happens afterwards opens another, or a revive offer.</summary>
    public bool IsRunOver { get; private set; }

    public void ResurectHeroHalf()
    {
        Revive(FreeReviveShare);
        Buffs.ApplyBuff(PlayerBuff.Invulnerability, HalfReviveGrace);
    }

    public void ResurectHeroFull()
    {
        Revive(1);
        Buffs.ApplyBuff(PlayerBuff.Invulnerability, FullReviveGrace);
        Buffs.ApplyBuff(PlayerBuff.Berserk, FullReviveGrace);
        Wallet.Add(SavedKeys.Gem, -FullReviveGems);
    }

    public void ShowResurectWindow() => reviveOffer = resurectWindow?.SpawnUnder(CanvasUI.Root);

    public void ShowWinLoseWindow()
    {
        if (IsRunOver) return;
        IsRunOver = true;

        // The last room can be cleared while the hero lies dead under a revive offer, which has stopped the game.
        if (reviveOffer.Exists())
        {
            reviveOffer.Destroy();
            Time.Scale = 1;
        }

        winLoseWindow?.SpawnUnder(CanvasUI.Root);
    }

    /// <summary>Starts the run over in its first room, whatever the hero was in the middle of.</summary>
    public void ResetHero()
    {
        anim.Play("idle");
        isDead = isDeathChecked = isResurected = false;
        isEnteringPortal = isEnteringLevel = anim.Skeleton.Unscaled = false;
        reviveOffer?.Destroy();
        Object.SetParent(null);
        Scene.Get<Portal>().StartOver();

        Perks.ResetPerks();
        hp = FullHp;
        SetHealthBar();
        Halt();
        var follow = Scene.Get<CameraFollow3>();
        follow.Position = Position = resetVector;
        follow.UpdateCameraBorders(follow.defaultBounds);
        Time.Scale = 1;
    }

    void Die()
    {
        hpBar.Show(0);
        isInvul = isHitInvul = false;
        isDead = true;
        anim.Skeleton.UpperLayerWeight = 0;

        // Nothing steers the body from here on, and it has no friction to stop it.
        Halt();

        sounds.PlaySFX(sounds.death);
        deathFX.SpawnAt(dodgeFXPosition);
        Analytics.LogEvent("Death", ("Death Level", RoomName), ("Player atk when dead", damage), ("Player hp when dead", maxHp));
    }

    void PlayOutDeath()
    {
        if (anim.State != "death") anim.Play("death");
        if (isDeathChecked || anim.NormalizedTime <= 0.99f) return;
        isDeathChecked = true;
        if (isResurected || isTutorial || IsRunOver)
        {
            ShowWinLoseWindow();
            return;
        }

        ShowResurectWindow();
        Time.Scale = 0;
    }

    void Revive(float hpShare)
    {
        hp = FullHp * hpShare;
        isDead = isDeathChecked = false;
        isResurected = true;
        Time.Scale = 1;
        anim.Play("idle");
    }
}
