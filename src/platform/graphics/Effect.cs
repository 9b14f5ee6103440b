namespace Zephyrun.Platform;

/// <summary>Templates made of particles. An effect ends itself with its last particle, so it needs no cleaning up.</summary>
public sealed class Effect : Component
{
    float left;
    bool isUnscaled;

    /// <summary>Seconds until the last particle is gone; infinite for an effect that goes on until it is destroyed.</summary>
    public float Duration { get; private init; }

    public static Template Of(string name, params ParticleStyle[] styles)
    {
        var duration = styles.Max(style => style.Length);
        var isUnscaled = styles.All(style => style.Unscaled);
        return new Template(name, effect =>
        {
            foreach (var style in styles) effect.Add(new ParticleEmitter(style));
            effect.Add(new Effect { Duration = duration, left = duration, isUnscaled = isUnscaled });
        });
    }

    protected internal override void OnFrame()
    {
        left -= isUnscaled ? Time.Step : Time.Delta;
        if (left <= 0) Object.Destroy();
    }
}

public static class Anchoring
{
    /// <summary>Makes a copy where an anchor stands, and leaves it there.</summary>
    public static SceneObject SpawnAt(this Template template, SceneObject anchor) => template.Spawn(anchor.Position);

    /// <summary>Makes a copy as an anchor's child, so that it goes wherever the anchor goes.</summary>
    public static SceneObject SpawnOn(this Template template, SceneObject anchor) => template.Spawn(anchor.Position, 0, anchor);
}
