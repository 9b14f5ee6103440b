namespace Zephyrun;

/// <summary>A kind that flies through thin platforms and, unless it says otherwise, keeps its face to the hero.</summary>
public abstract class Flyer : EnemyBehaviour
{
    const float BandHeight = 8, SteepestDrift = 0.4f;
    const int CoursesTried = 24;

    /// <summary>The height of the hero's middle above its feet.</summary>
    const float HeroWaist = 2;

    public override bool FacesHero => true;

    public override void SetUp() => PassThroughPlatforms();

    /// <summary>Whether its present course is a drift of its own, which a block may turn back.</summary>
    protected virtual bool TurnsFromBlocks => false;

    // A drift that pressed on against a block would hold the flyer there, where the block stops the hero's shots, for
    // as long as the hero stood on the other side. It glances off instead, as a ball would.
    protected override void OnCollisionEnter(Collision collision)
    {
        if (!TurnsFromBlocks || collision.Other.Object.Tag is not (Tags.Floor or Tags.Wall)) return;
        var into = Vector2.Dot(Self.moveDir, collision.Normal);
        if (into < 0) Self.moveDir -= 2 * into * collision.Normal;
    }

    /// <summary>No block stands between it and the hero, so that their shots can meet.</summary>
    protected bool SeesHero => SeesHeroFrom(Self.targetPos);

    bool SeesHeroFrom(Vector2 point) => Physics.Linecast(point, HeroWaistPoint, Layers.SolidMask) is null;

    Vector2 HeroWaistPoint => Hero.Position + new Vector2(0, HeroWaist);

    /// <summary>Any way at all, to find its way out from behind a block.</summary>
    protected static Vector2 CourseAtRandom() => new(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f));

    /// <summary>
    /// A way out from behind a block: of a few courses drawn at random, the first on which the flyer's whole body stays
    /// clear of blocks for the given speed and time and that ends where the hero is in sight; any course if none does.
    /// </summary>
    protected Vector2 CourseIntoSight(float speed, float seconds)
    {
        var body = Self.Get<BoxCollider>();
        for (var tries = 0; tries < CoursesTried; tries++)
        {
            var course = CourseAtRandom();
            var travel = course * speed * seconds;
            var isClear = Physics.BoxCast(Position + body.Offset, body.Size, travel, travel.Length(), Layers.SolidMask) is null;
            if (isClear && SeesHeroFrom(Self.targetPos + travel)) return course;
        }

        return CourseAtRandom();
    }

    /// <summary>Towards the hero, leaning to a line well above its head. It is not of unit length.</summary>
    protected Vector2 CourseAboveHero() => new(
        Position.X < Hero.Position.X ? 1 : -1,
        Position.Y >= Hero.Position.Y + BandHeight ? Rng.Range(-SteepestDrift, 0) : Rng.Range(0, SteepestDrift));
}
