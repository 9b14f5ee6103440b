namespace Zephyrun;

/// <summary>Makes the hero flicker while it cannot be hurt.</summary>
public sealed class Blink : Component
{
    public required float blinkSpeed, blinkLength;
    public required Skeleton mRend;

    protected override void OnFrame() =>
        mRend.Flash =
            Get<test>() is { isInvul: true } or { isHitInvul: true } ? Maths.PingPong(Time.Now * blinkSpeed, blinkLength) : 0;
}
