/*
 * Move runs the method of the current state, which probes the surroundings, counts Self.moveTimer
 * down and sets Self.speed for Velocity to use. Changes go through SwitchState, which also sets
 * the new timer, starts the animation and zeroes the speed on leaving a moving state. The platform
 * learnt in MoveState decides, through IsHeroOnPlatform, when patrol gives way to Detect and when
 * Detect gives way to Wait.
 */
namespace Zephyrun;

// What the guard does in each state.
public sealed partial class PlatformGuard
{
    /// <summary>A guard that has found no platform yet takes a hero in mid-air to be on it.</summary>
    bool IsHeroOnPlatform => Hero.underfootPlatform == guardedPlatform;

    public override void Move()
    {
        // This also freezes the state's timer, so the guard does not move on to another state
        // here.
        if (Hero.isDead) return;
        switch (currentMeleeState)
        {
            case MeleeState.Idle: IdleState(); break;
            case MeleeState.Move: MoveState(); break;
            case MeleeState.Detect: DetectState(); break;
            case MeleeState.Attack: AttackState(); break;
            case MeleeState.Charge: ChargeState(); break;
            case MeleeState.Wait: WaitState(); break;
            case MeleeState.Run: RunState(); break;
        }
    }

    /// <summary>
    /// Missing ground blocks as a wall does, which keeps the guard from walking off an edge. The
    /// mask applies to the wall probe only.
    /// </summary>
    bool IsBlocked(float reach, int mask) => WallProbe(reach, mask) is not null || GroundProbe(1, 1 << Layers.Ground) is null;

    void IdleState()
    {
        if (CountDown(ref Self.moveTimer)) SwitchState(MeleeState.Move);
        // Checked last so that the hero wins over the patrol: if the timer ran out in the same
        // call, the guard flips for Move and still ends in Detect.
        if (IsHeroOnPlatform) SwitchState(MeleeState.Detect);
    }

    void MoveState()
    {
        // At an edge the probe may find nothing, and the last platform is then kept.
        guardedPlatform = GroundProbe(1)?.Collider.Object ?? guardedPlatform;
        if (IsBlocked(1, Self.groundLayer)) SwitchState(MeleeState.Idle);
        else Self.speed = meleeMoveSpeed * Self.slowEffect;
        if (IsHeroOnPlatform) SwitchState(MeleeState.Detect);
    }

    void DetectState()
    {
        // Checked before the timer, so a hero who leaves during the pause is not attacked.
        if (!IsHeroOnPlatform)
        {
            SwitchState(MeleeState.Wait);
            return;
        }

        Self.FlipToPlayer();
        if (!CountDown(ref Self.moveTimer)) return;
        // With an attack range of 2 and a charge range of 6, a hero at 1 is stabbed, at 4 charged
        // and at 9 run after.
        if (DistanceToHero < meleeAttackRange) SwitchState(MeleeState.Attack);
        else if (DistanceToHero < meleeChargeRange) SwitchState(MeleeState.Charge);
        else if (DistanceToHero > meleeChargeRange) SwitchState(MeleeState.Run);
    }

    /// <summary>
    /// Each stab returns to Detect, whose fresh timer makes a pause before the next attack.
    /// </summary>
    void AttackState()
    {
        Point(StabDamage, StabTime);
        if (TrackIsDone) SwitchState(MeleeState.Detect);
    }

    void ChargeState()
    {
        if (CountDown(ref Self.moveTimer) || IsBlocked(0.5f, ~exceptSelfLayer)) SwitchState(MeleeState.Detect);
        else Self.speed = meleeChargeSpeed;
    }

    void RunState()
    {
        if (!IsHeroOnPlatform) SwitchState(MeleeState.Wait);
        if (IsBlocked(1, ~exceptSelfLayer)) SwitchState(MeleeState.Detect);
        else if (DistanceToHero > meleeChargeRange) Self.speed = meleeRunSpeed * Self.slowEffect;
        else SwitchState(MeleeState.Charge);
    }

    // A hero who comes back ends the wait too: the guard turns about and notices it in the next frame.
    void WaitState()
    {
        if (IsHeroOnPlatform || CountDown(ref Self.moveTimer)) SwitchState(MeleeState.Move);
    }
}
