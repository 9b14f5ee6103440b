/*
 * Carries a drop from the ground to the hero. OnStart reads its worth from GoldVault, collisions
 * keep isOnGround up to date, and each physics step then either settles it with a shadow and beam
 * or, after StartSucking, steers it to the hero. DestroyCoin ends every path by paying the value
 * into the vault. The coinShadow component only follows its drop, which destroys it.
 */
namespace Zephyrun;

/// <summary>A coin, item or scheme on the ground. When the room is cleared it flies to the hero and pays its value.</summary>
public sealed class coin : Component
{
    const float CatchDistance = 2;

    static readonly int[] GroundLayers = [Layers.MovingPlatform, Layers.PlatformJumpOff, Layers.Ground, Layers.Wall];

    public required float speed;
    public required Template coinShadow, collectFX;

    /// <summary>The beams over items of grades 1, 2 and 3.</summary>
    public required Template[] itemBeams;

    /// <summary>Its two looks: the spinning coin, and the picture of an item.</summary>
    public required Visual coinLook;
    public required SpriteView itemLook;

    public int value;
    public bool isOnGround, isSucked;

    Template? activeBeam;
    SceneObject? dummyShadow, dummyActiveBeam;
    Body body = null!;

    public void ShowAs(Sprite? item) => (itemLook.Sprite, coinLook.Visible) = (item, item is null);

    /// <summary>
    /// Grade 2 picks index 1. A grade without a beam, such as 0, keeps the one set before.
    /// </summary>
    public void SetFXBeam(int grade) => activeBeam = itemBeams.ElementAtOrDefault(grade - 1) ?? activeBeam;

    public void StartSucking()
    {
        if (isSucked) return;
        (isSucked, isOnGround) = (true, false);
        LetDropsPassGround(true);
        dummyActiveBeam?.Destroy();
    }

    public void DestroyCoin()
    {
        // A drop already marked for destruction must not pay a second time, for instance when it
        // is caught and DestroyAllCoins runs too.
        if (Object.IsDoomed) return;
        var vault = Scene.Get<GoldVault>();
        vault.currentGold = Wallet.Sum(vault.currentGold, value);
        vault.UpdateUI();
        Object.Destroy();
        dummyShadow?.Destroy();
    }

    protected override void OnStart()
    {
        body = Get<Body>();
        // The fraction is cut off: a share of 12.5 pays 12. A value assigned before this point is
        // overwritten.
        value = (int)Scene.Get<GoldVault>().coinsForMonster;
        LetDropsPassGround(isSucked);
    }

    protected override void OnPhysicsStep()
    {
        if (isSucked) FlyTo(test.Hero);
        if (isOnGround) Settle();
        dummyShadow?.Active = isOnGround;
    }

    /// <summary>
    /// A drop in flight never counts as landed, or it would settle again on the way.
    /// </summary>
    protected override void OnCollisionEnter(Collision collision) => isOnGround = !isSucked;

    protected override void OnCollisionExit(Collision collision) => isOnGround = false;

    /// <summary>
    /// This switches the whole Drop layer, so one drop's call changes how all of them collide.
    /// </summary>
    static void LetDropsPassGround(bool passes)
    {
        foreach (var layer in GroundLayers) Physics.IgnoreLayers(Layers.Drop, layer, passes);
    }

    void FlyTo(test hero)
    {
        body.Velocity = (hero.Chest - Position).Unit() * speed;
        // The flight aims at the chest, but the catch is measured from the hero's position.
        if (Vector2.Distance(Position, hero.Position) > CatchDistance) return;
        collectFX.SpawnAt(Object);
        DestroyCoin();
    }

    void Settle()
    {
        // This runs on each step on the ground, so both effects are made only while missing.
        dummyActiveBeam ??= activeBeam?.SpawnOn(Object);
        if (dummyShadow is not null) return;
        dummyShadow = coinShadow.SpawnAt(Object);
        dummyShadow.Get<coinShadow>().target = Object;
    }
}

/// <summary>The shadow under a drop that lies on the ground.</summary>
public sealed class coinShadow : Component
{
    public required float offsetY;
    public SceneObject? target;

    protected override void OnFrame()
    {
        if (target.Exists()) Position = target.Position + new Vector2(0, offsetY);
    }
}
