namespace Zephyrun;

/// <summary>A pad that throws the hero up, to the same height however hard the landing.</summary>
public sealed class PlatformJump : Component
{
    const float SecondsUntilIdle = 1;

    public required float jumpForce;

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.Other.AsHero() is not { } hero) return;

        hero.Body.Velocity = hero.Body.Velocity with { Y = 0 };
        hero.Body.AddImpulse(Vector2.UnitY * jumpForce);
        Get<Skeleton>().Play("jump").Then("idle", loops: true, SecondsUntilIdle);
    }
}
