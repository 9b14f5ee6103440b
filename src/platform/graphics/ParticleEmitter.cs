/*
 * The emitter keeps a ring of birth records and a clock of its own. OnStart rents the ring,
 * OnLateFrame moves the clock on and writes new births over the oldest, and OnDestroy gives the
 * ring back. Draw changes none of this: it works out each particle from its age alone.
 */
namespace Zephyrun.Platform;

/// <summary>
/// Throws out particles. Only their births are recorded: where each one is now is worked out when it is drawn, so
/// particles cost almost nothing while nobody looks.
/// </summary>
public sealed class ParticleEmitter : Visual
{
    Particle[] ring = [];
    /// <summary>
    /// Counts births since the start, not living particles; its remainder by the ring's length is
    /// the next slot.
    /// </summary>
    int born;
    float age;
    /// <summary>
    /// Carries fractions of a particle between frames: a rate of 30 at 1/60 s owes 0.5, so one
    /// comes every second frame.
    /// </summary>
    float owed;
    bool hasBurst;

    public ParticleEmitter(ParticleStyle style)
    {
        Style = style;
        Order = style.Order;
    }

    public ParticleStyle Style { get; }

    /// <summary>While false no new particles come; the old ones live out their time.</summary>
    public bool Emitting { get; set; } = true;

    public override void Draw(DrawList list, in Matrix3x2 view)
    {
        var style = Style;
        var attached = Object.Matrix;
        for (var i = Math.Max(0, born - ring.Length); i < born; i++)
        {
            ref var particle = ref ring[i % ring.Length];
            var time = age - particle.Birth;
            var share = time / particle.Life;
            // Lives differ in length, so living particles may follow a dead one.
            if (share >= 1) continue;

            // The integral of a speed that decays exponentially: drag 2 after 1 s gives about 0.43
            // s of travel. Zero drag would divide by zero.
            var travel = style.Drag > 0 ? (1 - MathF.Exp(-style.Drag * time)) / style.Drag : time;
            var size = particle.Size * float.Lerp(1, style.Growth, style.GrowthEase.At(share)) / style.Sprite.Frame.Size.X;
            var place = Maths.Place(
                particle.Start + particle.Velocity * travel, particle.Angle + particle.Spin * time,
                new(size, -size * style.Aspect));
            place *= style.Attached ? attached : particle.Origin;
            // Applied after the object's matrix, so the pull ignores its rotation; the
            // determinant's root restores its scale.
            place.M32 -= style.Gravity * time * time / 2 * MathF.Sqrt(Math.Abs(attached.GetDeterminant()));

            var color = Color.Lerp(style.Color, style.EndColor ?? style.Color, share);
            list.Sprite(style.Sprite, place * view, new Ink(color.Faded(Opacity(share)), style.Additive));
        }
    }

    protected internal override void OnStart()
    {
        ring = Object.World.Service<Spares<Particle>>().Rent(Style.Burst + (int)(Style.Rate * Style.Life.Max) + 2);
        Emit(0);
    }

    protected internal override void OnLateFrame() => Emit(Style.Unscaled ? Time.Step : Time.Delta);

    protected internal override void OnDestroy(bool isSceneUnloading)
    {
        // With both reset, Draw's loop is empty and never divides by a zero length.
        Object.World.Service<Spares<Particle>>().Return(ring);
        (ring, born) = ([], 0);
    }

    /// <summary>
    /// The lower of two ramps; a zero fade never reaches its division.
    /// </summary>
    float Opacity(float share) =>
        Math.Min(share < Style.FadeIn ? share / Style.FadeIn : 1, 1 - share < Style.FadeOut ? (1 - share) / Style.FadeOut : 1);

    void Emit(float delta)
    {
        age += delta;
        if (!Emitting || age < Style.Delay) return;
        if (!hasBurst) owed += Style.Burst;
        hasBurst = true;
        if (age <= Style.Delay + Style.Duration) owed += Style.Rate * delta;
        for (; owed >= 1; owed--) ring[born++ % ring.Length] = Bear();
    }

    Particle Bear()
    {
        var (style, random) = (Style, Rng.Decoration);
        var heading = style.Direction + style.Spread * (random.Value - 0.5f);
        var way = Maths.Direction(heading);
        var scatter = style.Area * new Vector2(random.Value - 0.5f, random.Value - 0.5f);
        return new Particle(
            Object.Matrix, style.Offset + scatter + way * random.Range(style.Radius), way * random.Range(style.Speed),
            age, random.Range(style.Life), random.Range(style.Size),
            random.Range(style.Angle) + (style.Aligned ? heading : 0), random.Range(style.Spin));
    }

    readonly record struct Particle(
        Matrix3x2 Origin, Vector2 Start, Vector2 Velocity, float Birth, float Life, float Size, float Angle, float Spin);
}
