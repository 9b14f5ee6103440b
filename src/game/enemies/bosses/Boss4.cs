/*
 * Drives boss 4 through a loop of Idle, Travel and one attack. ChoosePost draws the attack and
 * stores its first state in moveToPhase and its place in boss4PhaseVector; FlyToPost steers there
 * and enters that state with its duration. Velocity is worked out from moveState and moveDir, so
 * apart from the snap onto the post the boss is moved by setting those two. Patrol and Rings end
 * inside KeepFiring, while the gun passes through GunOut, Gun and GunAway. SetUp must have stored
 * the posts before the first Move.
 */
namespace Zephyrun;

/// <summary>
/// Flies to a post for each attack: rings of shots on patrol, rings from the centre, and a gun that fires bouncing balls.
/// Its room must have two anchors "patrol", one "centre" and two "gun".
/// </summary>
public sealed partial class Boss4 : Boss
{
    public const int Idle = 0, Travel = 1, Patrol = 2, Rings = 3, GunOut = 4, Gun = 5, GunAway = 6;

    /// <summary>A phase is numbered one below the state in which it begins.</summary>
    public required PhaseBag phases;

    public required float boss4SpeedBetweenPhases, boss4IdleBetweenPhases;
    public required float boss4Phase1Duration, boss4Phase1Speed, boss4Phase1AttackCooldown;
    public required float boss4Phase2Duration, boss4Phase2AttackCooldown, boss4Phase3Duration;

    Vector2 boss4Phase1LeftPosVector, boss4Phase1RightPosVector, boss4Phase2PosVector;
    Vector2 boss4Phase3LeftPosVector, boss4Phase3RightPosVector, boss4PhaseVector;
    bool isBoss4PhaseVectorLeft, boss4Phase1MoveLeft;
    int moveToPhase;

    public override EnemyKind Kind => EnemyKind.Boss4;

    public override Vector2? Velocity => Self.moveState switch
    {
        Travel => Self.moveDir * boss4SpeedBetweenPhases,
        Patrol => Self.moveDir * boss4Phase1Speed,
        _ => Stop,
    };

    /// <summary>
    /// The exact comparison works because ChoosePost copies the vector unchanged. It tells which
    /// post was chosen, not whether the boss has arrived.
    /// </summary>
    bool IsAtRightGunPost => boss4PhaseVector == boss4Phase3RightPosVector;

    public override void SetUp()
    {
        (boss4Phase1LeftPosVector, boss4Phase1RightPosVector) = Posts("patrol");
        (boss4Phase3LeftPosVector, boss4Phase3RightPosVector) = Posts("gun");
        boss4Phase2PosVector = RoomAnchor.Get("centre").Position;

        // The anchor from Get counts as the left one and the last of All as the right one, with no
        // look at their X. SteerPatrol relies on that order to know when an end is reached.
        static (Vector2, Vector2) Posts(string name) => (RoomAnchor.Get(name).Position, RoomAnchor.All(name)[^1].Position);
    }

    public override void Move()
    {
        if (Self.moveState == Travel)
        {
            FlyToPost();

            // The other attacks begin in the frame of its arrival.
            if (Self.moveState == Patrol) return;
        }

        switch (Self.moveState)
        {
            case Idle:
                if (CountDown(ref Self.moveTimer)) ChoosePost();
                break;
            case Patrol:
                if (KeepFiring(boss4Phase1AttackCooldown)) SteerPatrol();
                break;
            case Rings:
                KeepFiring(boss4Phase2AttackCooldown);
                break;
            case GunOut:
                if (PlayOnce("get_gun")) Self.Face(IsAtRightGunPost ? -1 : 1);
                if (TrackIsDone) Self.moveState = Gun;
                break;
            case Gun:
                PlayLooping("attack_gun");
                // Both must hold, so when the time is up the running animation still plays to its
                // end before the gun is put away.
                if (CountDown(ref Self.moveTimer) && TrackIsDone) Self.moveState = GunAway;
                break;
            case GunAway:
                Perform("get_ball", Idle, boss4IdleBetweenPhases);
                if (Self.moveState == Idle) Self.Face(1);
                break;
        }
    }

    void ChoosePost()
    {
        PlayLooping("idle");
        // Draws of 1, 2 and 3 become Patrol, Rings and GunOut. The first two both start from the
        // centre; the gun alone tosses for one of two posts.
        moveToPhase = phases.DrawBiased() + 1;
        boss4PhaseVector = moveToPhase != GunOut ? boss4Phase2PosVector
            : Rng.Value > 0.5f ? boss4Phase3LeftPosVector : boss4Phase3RightPosVector;
        // The side is fixed at departure so that FlyToPost can tell a post already passed from one
        // still ahead. A post at the same X counts as left and is reached at once.
        isBoss4PhaseVectorLeft = boss4PhaseVector.X <= Position.X;
        Self.moveState = Travel;
    }

    void FlyToPost()
    {
        PlayLooping("run");
        // A frame's step can jump over the post, so the test asks whether X has been passed.
        // Flying left to X 4, a step from 4.3 to 3.9 ends the flight, and the boss is then set
        // onto the post, height included.
        if (isBoss4PhaseVectorLeft ? Position.X > boss4PhaseVector.X : Position.X < boss4PhaseVector.X)
        {
            Self.moveDir = (boss4PhaseVector - Position).Unit();
            return;
        }

        (Position, boss4Phase1MoveLeft) = (boss4PhaseVector, true);
        // The duration of the gun is stored on entering GunOut but counted down only in Gun, so
        // fetching the gun takes nothing off the firing time.
        Enter(moveToPhase,
            moveToPhase switch { Patrol => boss4Phase1Duration, Rings => boss4Phase2Duration, _ => boss4Phase3Duration });
    }

    /// <summary>
    /// False once the phase is over. The enemy counts the attack timer down too, so a cooldown lasts half its value.
    /// </summary>
    bool KeepFiring(float cooldown)
    {
        if (CountDown(ref Self.attackTimer))
        {
            Self.attackTimer = cooldown;
            // The ring itself comes later, from the event in this animation. If the phase has
            // ended by then, HandleEvent ignores the event.
            PlayOnce("attack", then: "idle");
        }

        if (!CountDown(ref Self.moveTimer)) return true;
        Enter(Idle, boss4IdleBetweenPhases);
        return false;
    }

    void SteerPatrol()
    {
        var end = boss4Phase1MoveLeft ? boss4Phase1LeftPosVector : boss4Phase1RightPosVector;
        Self.moveDir = (end - Position).Unit();
        // The turn takes effect on the next call, when the other end is aimed at. Comparing by
        // side, not for equality, copes with overshooting the end.
        if (boss4Phase1MoveLeft ? Position.X <= end.X : Position.X >= end.X) boss4Phase1MoveLeft = !boss4Phase1MoveLeft;
    }
}
