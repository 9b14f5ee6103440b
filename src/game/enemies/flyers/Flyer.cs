namespace Zephyrun;

/// <summary>A kind that flies through thin platforms and, unless it says otherwise, keeps its face to the hero.</summary>
public abstract class Flyer : EnemyBehaviour
{
    const float BandHeight = 8, SteepestDrift = 0.4f;

    public override bool FacesHero => true;

    public override void SetUp() => PassThroughPlatforms();

    /// <summary>Towards the hero, leaning to a line well above its head. It is not of unit length.</summary>
    protected Vector2 CourseAboveHero() => new(
        Position.X < Hero.Position.X ? 1 : -1,
        Position.Y >= Hero.Position.Y + BandHeight ? Rng.Range(-SteepestDrift, 0) : Rng.Range(0, SteepestDrift));
}
