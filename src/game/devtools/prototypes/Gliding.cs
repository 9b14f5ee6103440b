namespace Zephyrun;

/// <summary>A platform that turns back whenever it has left its stretch of the x axis.</summary>
public sealed class movingPlatformTest : Component
{
    const float LeftEnd = 0, RightEnd = 30;

    public required Body rb;
    public float speed;

    protected override void OnFrame()
    {
        if (Position.X > RightEnd) rb.Velocity = new Vector2(-speed, 0);
        if (Position.X < LeftEnd) rb.Velocity = new Vector2(speed, 0);
    }
}

/// <summary>Takes a number from one value to another in so many seconds.</summary>
public sealed class lerpTest : Component
{
    public float timer, start, end, sec, test;

    protected override void OnFrame()
    {
        timer += Time.Delta;
        test = Maths.Lerp(start, end, timer / sec);
    }
}
