/*
 * Provides two timed attacks as coroutines. GravityDance lets balls appear in three waves, each
 * spreading from a centre to both sides; PointCharged builds a ring of charges around the hero,
 * leaves a gap in it and then changes the speed of all the survivors together. Both note where the
 * hero stands at the start, so the layout stays put while the hero moves on. The yields set the
 * pace, and spawned objects live on during them, so PointCharged checks its charges again before
 * it touches them.
 */
namespace Zephyrun;

// The waves of gravity balls, and the ring that closes on the hero.
public sealed partial class Boss8
{
    const float FirstChargeBearing = -80;

    public required Template boss8GravityBall;
    public required int boss8GravityBallsSideBallsNumber;
    public required float boss8GravityBallDamage, boss8GravityBallsSpacing, boss8GravityBallsXOffset;
    public required float boss8DelayBetweenGravityBallsAppearing, boss8DelayBetweenGravityBallsWaves;

    /// <summary>A height in the world, wherever the hero is.</summary>
    public required float boss8GravityBallsStartHeightOfBallsAbovePlayer;

    /// <summary>The places in the ring, and one less than the number of them that stay empty.</summary>
    public required int boss8PointChargeNumber, boss8PointChargeRandomHoleNumber;
    public required bool boss8PointChargeIsPlayerTargeted, boss8PointChargeIsPlayerCurrentPosition;
    public required float boss8PointChargeRadius, boss8PointChargeBulletDamage, boss8PointChargeBulletLifetime;
    public required float boss8PointChargeBulletStartSpeed, boss8PointChargeBulletSummonDelay;
    public required float boss8PointChargeBulletActivationSpeed, boss8PointChargeBulletActivationDelay;
    public required Template boss8PointChargeFX, boss8PointChargeDestroyFX;

    IEnumerable<Wait> GravityDance()
    {
        var heroX = Hero.Position.X;
        // The second wave is shifted by the offset and the third falls on the places of the first,
        // wherever the hero has gone since.
        foreach (var centre in (float[])[heroX, heroX + boss8GravityBallsXOffset, heroX])
        {
            // With 2 side balls, a spacing of 3 and a centre of 10, the steps are 10, then 13 and
            // 7, then 16 and 4: five balls in three steps. The test for i above 0 keeps the centre
            // from getting two.
            for (var i = 0; i <= boss8GravityBallsSideBallsNumber; i++)
            {
                DropBall(centre + boss8GravityBallsSpacing * i);
                if (i > 0) DropBall(centre - boss8GravityBallsSpacing * i);
                yield return Wait.Seconds(boss8DelayBetweenGravityBallsAppearing);
            }

            yield return Wait.Seconds(boss8DelayBetweenGravityBallsWaves);
        }
    }

    void DropBall(float x)
    {
        var ball = boss8GravityBall.Spawn(new Vector2(x, boss8GravityBallsStartHeightOfBallsAbovePlayer));
        ball.Get<GravityBall>().damage = Scaled(boss8GravityBallDamage);
    }

    IEnumerable<Wait> PointCharged()
    {
        var (count, savedPlayerPosition) = (boss8PointChargeNumber, Hero.Position);
        // The gap begins in the first half of the places. With 12 places and a hole number of 2
        // the upper bound is 12 / 2 - 2 = 4; a draw of 3 leaves places 3, 4 and 5 empty, so 9
        // charges appear. Half the places must exceed the hole number, or no range is left to draw
        // from.
        var randomHole = Rng.Range(0, count / 2 - boss8PointChargeRandomHoleNumber);
        var maxHole = randomHole + boss8PointChargeRandomHoleNumber;
        List<bullet> charges = [];
        for (var i = 0; i < count; i++)
        {
            // Twelve places lie 30 degrees apart, at -80, -50, -20 and so on.
            var bearing = FirstChargeBearing + i * 360f / count;
            var point = savedPlayerPosition + Ring.Direction(bearing) * boss8PointChargeRadius;
            if (i < randomHole || i > maxHole) charges.Add(SummonCharge(point, bearing, ChargeCentre(savedPlayerPosition)));
            // Empty places wait too, so the gap does not upset the rhythm. With a delay of zero
            // nothing is yielded and the whole ring appears in one frame.
            if (boss8PointChargeBulletSummonDelay > 0) yield return Wait.Seconds(boss8PointChargeBulletSummonDelay);
        }

        yield return Wait.Seconds(boss8PointChargeBulletActivationDelay);
        foreach (var charge in charges)
        {
            // A charge may have vanished while the ring was being filled or during the delay.
            if (!charge.Exists()) continue;
            // Without this flag a charge keeps the direction it got when summoned. The flag acts
            // here even if the ring was first aimed at the boss.
            if (boss8PointChargeIsPlayerCurrentPosition) charge.direction = (Hero.Position - charge.Position).Unit();
            charge.bulletSpeed = boss8PointChargeBulletActivationSpeed;
        }
    }

    /// <summary>
    /// Evaluated for each charge, so with both flags set the later charges aim at where the hero
    /// has moved to, although their places still surround the saved position.
    /// </summary>
    Vector2 ChargeCentre(Vector2 savedPlayerPosition) =>
        !boss8PointChargeIsPlayerTargeted ? Position
        : boss8PointChargeIsPlayerCurrentPosition ? Hero.Position
        : savedPlayerPosition;

    /// <summary>A charge of the ring, turned by the bearing of its place, like the shots of every ring.</summary>
    bullet SummonCharge(Vector2 point, float bearing, Vector2 centre)
    {
        var inward = (centre - point).Unit();
        var charge = ShootThroughWalls(
            point, inward, boss8PointChargeBulletStartSpeed, boss8PointChargeBulletDamage, boss8PointChargeBulletLifetime);
        charge.TurnedTo(bearing).SetBulletEffect(boss8PointChargeFX, boss8PointChargeDestroyFX);
        return charge;
    }
}
