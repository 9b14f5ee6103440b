namespace Zephyrun;

/// <summary>How fast and how high a ball is lobbed at a hero within some distance.</summary>
public readonly record struct LobZone(float Radius, float Speed, float Height);

/// <summary>Pops out of the ground when the hero is near, lobs one ball and hides again. Hidden, it cannot be shot.</summary>
public sealed class Mushroom : EnemyBehaviour
{
    public const int Hidden = 0, Showing = 1, Attacking = 2, Hiding = 3, Dead = 4;

    public required float mushroomRadius;

    /// <summary>Melee, middle and long; the last serves for every greater distance.</summary>
    public required LobZone[] mushroomZones;

    /// <summary>The tint of a ball lobbed at the hero's platform. One lobbed at where the hero last landed has none.</summary>
    public Color platformBallColor = new(0, 1, 0);

    public override EnemyKind Kind => EnemyKind.Mushroom;
    public override bool FacesHero => true;
    public override float CorpseTime => 1;

    public override void Move()
    {
        Object.Tag = Self.moveState is Showing or Attacking ? Tags.Enemy : Tags.Untagged;
        switch (Self.moveState)
        {
            case Hidden:
                PlayLooping("idlebot");
                if (DistanceToHero <= mushroomRadius) Self.moveState = Showing;
                break;
            case Showing:
                if (Animation != "idle") PlayOnce("show", then: "idle");
                if (!TrackIsDone) break;
                Self.moveState = DistanceToHero <= mushroomRadius ? Attacking : Hiding;
                Self.ResetAttackTimer();
                break;
            case Attacking:
                if (DistanceToHero >= mushroomRadius) Self.moveState = Hiding;
                else AttackWhenDue();
                break;
            case Hiding:
                if (Animation != "idlebot") PlayOnce("hide", then: "idlebot");
                if (TrackIsDone) Self.moveState = Hidden;
                break;
        }
    }

    public override void HandleEvent(string name)
    {
        if (name == "attack") Self.Attack();
    }

    public override void CompleteEvent(string animation)
    {
        if (animation == "attack") Self.moveState = Hiding;
    }

    public override void Strike(Vector2 dir)
    {
        var zone = mushroomZones.FirstOrDefault(zone => DistanceToHero <= zone.Radius, mushroomZones[^1]);
        var ball = Self.Fire(Self.wallCheck.Position, dir, Self.bulletSpeed, Self.damage, DamageType.Melee);
        (ball.isMushroomBall, ball.mushroomSpeed, ball.mushroomHeightValue) = (true, zone.Speed, zone.Height);

        // It aims at where the hero stands or last landed; a hero who has done neither yet is aimed at directly.
        var isOnPlatform = Hero.underfootPlatform.Exists();
        var (platform, spot) = isOnPlatform
            ? (Hero.underfootPlatform, Hero.mushroomTarget)
            : (Hero.lastuUnderfootPlatform, Hero.mushroomLastTarget);
        if (!platform.Exists()) return;

        (ball.playerPlatform, ball.target) = (platform, spot);
        if (isOnPlatform) ball.Get<SpriteView>().Color = platformBallColor;
    }

    public override void OnDeath()
    {
        Self.moveState = Dead;
        PlayOnce("death");
    }
}
