namespace Zephyrun;

/// <summary>A pad that throws the hero up, to the same height however hard the landing.</summary>
public sealed class PlatformJump : Component
{
    const float SecondsUntilIdle = 1;

    public required float jumpForce;

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.Other.AsHero() is not { } hero) return;

        // A jump key still held from the hop onto the pad would lighten the hero, and treble the height.
        hero.isPressedJump = false;
        hero.Body.Velocity = hero.Body.Velocity with { Y = 0 };
        hero.Body.AddImpulse(Vector2.UnitY * jumpForce);
        Get<Skeleton>().Play("jump").Then("idle", loops: true, SecondsUntilIdle);
    }
}
