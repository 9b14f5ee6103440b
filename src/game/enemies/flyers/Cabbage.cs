namespace Zephyrun;

/// <summary>A wanderer that fires eight small rockets in a fixed star. They share its damage between them.</summary>
public sealed class Cabbage : Wanderer
{
    const float RocketLifetime = 3.5f;

    static readonly (float Angle, Vector2 Way)[] Rockets =
    [
        (20, new(1, 0.2f)), (70, new(0.5f, 1)), (110, new(-0.5f, 1)), (160, new(-1, 0.3f)),
        (-160, new(-1, -0.3f)), (-110, new(-0.5f, -1)), (-70, new(0.5f, -1)), (-20, new(1, -0.2f)),
    ];

    public override EnemyKind Kind => EnemyKind.Cabbage;

    public override void Strike(Vector2 dir)
    {
        foreach (var (angle, way) in Rockets)
        {
            var rocket =
                Self.Fire(FxPoint, way.Unit(), Self.bulletSpeed, Self.damage / Rockets.Length, DamageType.Ranged, RocketLifetime);
            (rocket.Root.Angle, rocket.isMiniRocket, rocket.ignoredEnemy) = (angle, true, Object);
        }
    }
}
