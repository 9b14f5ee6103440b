/*
 * Carries out the three attacks that Strike starts according to the state. Flies are spawned at
 * once and then live by themselves, while the rain and the fists are coroutines that advance frame
 * by frame on local timers. Neither coroutine looks at moveState again, so its length comes from
 * its own duration or count and not from the cast animation.
 */
namespace Zephyrun;

// The flies, the rain and the fists.
public sealed partial class Boss3
{
    const float FlyLifetime = 20, FistDepthInMidAir = 3;

    public required Template boss3Fly;
    public required float boss3FlySpeed, boss3FlyVSpeed, boss3FlyAmplitude, boss3FlyDamage, boss3FlyOffset;
    public required float boss3Fly2Speed, boss3Fly2VSpeed, boss3Fly2Amplitude, boss3Fly2Damage, boss3Fly2Offset;

    /// <summary>In percent.</summary>
    public required int boss3SecondFlyChance;

    /// <summary>The rain falls anywhere over this box.</summary>
    public required BoxCollider boss3RainSize;
    public required float boss3RainDuration, boss3RainDropDelay, boss3RainDropSpeed, boss3RainDropDamage, boss3DropSize;

    /// <summary>The marker from which a fist rises.</summary>
    public required Template boss3Fist;
    public required int boss3FistNumber;
    public required float boss3FistDamage, boss3TimeBeforeFistRises, boss3timeBetweenFistsRise;

    void ReleaseFlies()
    {
        // One roll decides on the second fly: a chance of 30 makes the threshold 0.30, so a roll
        // of 0.25 gives a pair and a roll of 0.8 a single fly.
        var isPair = Rng.Value <= boss3SecondFlyChance * 0.01f;
        NewFly().SetStats(boss3FlySpeed, boss3FlyVSpeed, boss3FlyAmplitude, Scaled(boss3FlyDamage), boss3FlyOffset, false);
        if (!isPair) return;
        NewFly().SetStats(boss3Fly2Speed, boss3Fly2VSpeed, boss3Fly2Amplitude, Scaled(boss3Fly2Damage), boss3Fly2Offset, true);
    }

    boss_3_fly NewFly()
    {
        var fly = boss3Fly.Spawn(FxPoint);
        fly.Destroy(FlyLifetime);
        return fly.Get<boss_3_fly>();
    }

    IEnumerable<Wait> Boss3Rain()
    {
        // The drop timer starts at zero so that the first drop need not wait out a delay.
        var (rainTimer, dropTimer) = (boss3RainDuration, 0f);
        while (!CountDown(ref rainTimer))
        {
            if (CountDown(ref dropTimer))
            {
                dropTimer = boss3RainDropDelay;
                var area = boss3RainSize.Bounds;
                DropFromAbove(Rng.Range(area.Min.X, area.Max.X), boss3RainDropSpeed, boss3RainDropDamage, boss3DropSize);
            }

            yield return Wait.Frame;
        }
    }

    IEnumerable<Wait> FistParty()
    {
        var (fistNumber, fistTimer) = (boss3FistNumber, 0f);
        while (fistNumber > 0)
        {
            if (CountDown(ref fistTimer))
            {
                PlaceFistMarker();
                fistNumber--;
                fistTimer = boss3timeBetweenFistsRise;
                // Together with the yield below, this lets two frames pass after a marker before
                // the timer is counted again.
                yield return Wait.Frame;
            }

            yield return Wait.Frame;
        }
    }

    // Only a fist that finds no floor under the hero is scaled by the world.
    void PlaceFistMarker()
    {
        var floor = Hero.GetFloor();
        // A missing floor is reported as the zero vector. Without this test the marker would go to
        // the world's origin instead of 3 units below the hero.
        var isOnFloor = floor != Vector2.Zero;
        var marker = boss3Fist.Spawn(isOnFloor ? floor : Hero.Position - new Vector2(0, FistDepthInMidAir)).Get<boss_3_fist_fx>();
        marker.damage = isOnFloor ? boss3FistDamage : Scaled(boss3FistDamage);
        marker.fistTime = boss3TimeBeforeFistRises;
    }
}
