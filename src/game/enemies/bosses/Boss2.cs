/*
 * Runs a hovering boss that alternates between Idle and one of three casts drawn from a bag of
 * phases. Move starts the cast's animation, and the events in that animation do the work:
 * HandleEvent raises the boulders or calls the enemy's Attack, whose share for this kind is
 * Strike. When the track ends, Perform returns the boss to Idle and loads the delay before the
 * next draw.
 */
namespace Zephyrun;

/// <summary>Hovers without ever turning, and casts homing carrots, two boulders that clash, and a shot that swells.</summary>
public sealed partial class Boss2 : Boss
{
    public const int Idle = 0, Carrot = 1, Boulders = 2, WideShot = 3;

    const float BoulderLifetime = 10;

    public required PhaseBag phases;
    public required float firstTimeIdleDelay, boss2TimeDelayBetweenPhases, boss2VerticalSpeed, boss2Amplitude;

    public required Template boss2Boulder, boss2BoulderAppearFX, boss2BoulderFX;
    public required SceneObject boss2Boulder1Position, boss2Boulder2Position;
    public required float boss2BoulderDamage;

    boss2Boulder? boss2Boulder1, boss2Boulder2;
    SceneObject? boss2Boulder1PreFXDummy, boss2Boulder2PreFXDummy;

    public override EnemyKind Kind => EnemyKind.Boss2;

    /// <summary>
    /// The sine makes the height swing both ways: an amplitude of 2 gives vertical speeds from -2
    /// to 2. During a cast the body stands still.
    /// </summary>
    public override Vector2? Velocity => Self.moveState == Idle
        ? new Vector2(Object.Scale.X * Self.speed, MathF.Sin(Time.RealNow * boss2VerticalSpeed) * boss2Amplitude)
        : Stop;

    public override void SetUp() => Self.moveTimer = firstTimeIdleDelay;

    public override void Move()
    {
        if (Self.moveState == Idle)
        {
            PlayLooping("idle");
            if (CountDown(ref Self.moveTimer)) Self.moveState = phases.Draw();
        }

        // Reads the state afresh, so a phase drawn just above starts its cast in the same frame.
        switch (Self.moveState)
        {
            case Carrot:
                Cast("cast_rocket");
                break;
            case Boulders:
                // Cast returns true only in the frame that starts the animation, so each boulder
                // is announced once per cast.
                if (Cast("cast_ground")) AnnounceBoulders();
                break;
            case WideShot:
                Cast("cast_big");
                break;
        }
    }

    public override void HandleEvent(string name)
    {
        // Matching the event together with the state ignores an event name that does not belong to
        // the current cast.
        switch (name, Self.moveState)
        {
            case ("attack", Carrot or Boulders or WideShot):
                Self.Attack();
                break;
            case ("cast", WideShot):
                dummyWideFx = boss2WideAppearFX.SpawnAt(boss2WideFXPosition);
                break;
            case ("cast1", Boulders):
                boss2Boulder1 = RaiseBoulder(boss2Boulder1Position, boss2Boulder1PreFXDummy);
                boss2Boulder1.isLeft = true;
                break;
            case ("cast2", Boulders):
                boss2Boulder2 = RaiseBoulder(boss2Boulder2Position, boss2Boulder2PreFXDummy);
                break;
        }
    }

    public override void Strike(Vector2 dir)
    {
        // The last branch needs no check for WideShot, because HandleEvent calls Attack in these
        // three states only.
        if (Self.moveState == Carrot) FireCarrot(dir);
        else if (Self.moveState == Boulders) LaunchBoulders();
        else FireWideShot(dir);
    }

    /// <summary>
    /// The namespace is needed because the template field of the same name hides the class here.
    /// </summary>
    public override void OnDeath() => Zephyrun.boss2Boulder.DestroyAll();

    bool Cast(string animation) => Perform(animation, Idle, boss2TimeDelayBetweenPhases);

    void AnnounceBoulders()
    {
        boss2Boulder1PreFXDummy = boss2BoulderAppearFX.SpawnAt(boss2Boulder1Position);
        boss2Boulder2PreFXDummy = boss2BoulderAppearFX.SpawnAt(boss2Boulder2Position);
    }

    boss2Boulder RaiseBoulder(SceneObject place, SceneObject? announcement)
    {
        // The announcement gives way to the boulder at the same spot; null is passed over.
        announcement?.Destroy();
        var boulder = boss2Boulder.SpawnAt(place).Get<boss2Boulder>();
        boulder.bulletFX = boss2BoulderFX;
        boulder.Object.Destroy(BoulderLifetime);
        return boulder;
    }

    // The left boulder keeps the damage of its template in every world.
    void LaunchBoulders()
    {
        // Each boulder takes the other's position as its direction, so both must still exist. If
        // the attack event finds one missing, neither is launched.
        if (!boss2Boulder1.Exists() || !boss2Boulder2.Exists()) return;
        (boss2Boulder1.direction, boss2Boulder2.direction) = (boss2Boulder2.Position, boss2Boulder1.Position);
        boss2Boulder1.isAction = boss2Boulder2.isAction = true;
        boss2Boulder2.damage = Scaled(boss2BoulderDamage);
    }
}
