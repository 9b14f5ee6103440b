namespace Zephyrun;

// Running up a low step in the stride, without a jump.
public sealed partial class test
{
    /// <summary>The highest step that a running hero takes in its stride: one cell of a room, with a little to spare.</summary>
    public const float StepHeight = 2.1f;

    /// <summary>How far beyond this physics step's stride the hero feels for a step, so that one pressed against it climbs.</summary>
    const float StepReach = 0.1f;

    /// <summary>The hero is put down this far above the step, and feels for its top this far inside its edge.</summary>
    const float StepSkin = 0.02f, StepInset = 0.05f;

    /// <summary>The side that the keys or the stick press towards in this frame, or 0.</summary>
    public int pressedSide;

    /// <summary>A hero that drops through a plank is on its way down, and is not to be lifted onto a step beside it.</summary>
    bool CanStep =>
        isGrounded && !(isJumpedOff && isOnPlanksOnly) && !isJumping && !isDashing && !isThrowed && !isMovementBlocked;

    /// <summary>Only a hero who is steered on climbs: one that merely slides after the key is let go stops at the step.</summary>
    void StepUp()
    {
        if (pressedSide == 0 || Math.Sign(speed) != pressedSide || !CanStep) return;
        if (StepAhead(pressedSide, Math.Abs(speed) * Time.Step) is not { } rise) return;
        Position += new Vector2(0, rise + StepSkin);
        Body.Velocity = Body.Velocity with { Y = Math.Max(Body.Velocity.Y, 0) };
    }

    /// <summary>Whether a side's wall ray has met only a step that the hero takes in its stride.</summary>
    bool IsStepOnly(int side) => CanStep && StepAhead(side, 0) is not null;

    /// <summary>How high the step is that stands within reach on one side, when the hero fits on top of it.</summary>
    float? StepAhead(int side, float stride)
    {
        var box = heroCollider.Bounds;
        var reach = stride + StepReach;
        var shins = new Vector2(box.Size.X, StepHeight - StepInset);
        var centre = new Vector2(box.Center.X, box.Min.Y + StepInset + shins.Y / 2);
        if (Physics.BoxCast(centre, shins, new(side, 0), reach, wallLayer) is not { } face) return null;

        var edge = (side > 0 ? box.Max.X : box.Min.X) + side * (face.Distance + StepInset);
        var above = new Vector2(edge, box.Min.Y + StepHeight + StepSkin);
        if (Physics.Raycast(above, -Vector2.UnitY, StepHeight + StepSkin, wallLayer) is not { Distance: > 0 } top) return null;
        var rise = top.Point.Y - box.Min.Y;
        if (rise <= 0 || !IsWalkable(top)) return null;

        // There must be room to stand up on it, and nothing higher just behind its edge. The boxes keep clear of the
        // faces and floors that the hero already touches.
        var (slim, raised) = (box.Size - new Vector2(2 * StepInset, StepInset), new Vector2(0, StepInset / 2));
        if (Physics.BoxCast(box.Center + raised, slim, Vector2.UnitY, rise + StepSkin, wallLayer) is not null) return null;
        var lifted = box.Center + raised + new Vector2(0, rise + StepSkin);
        return Physics.BoxCast(lifted, box.Size with { Y = slim.Y }, new(side, 0), reach, wallLayer) is null ? rise : null;
    }
}
