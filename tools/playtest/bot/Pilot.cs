namespace Zephyrun.Playtest;

/// <summary>
/// Works the keys in one room. Ten times a second it tries its <see cref="Repertoire"/> on a <see cref="Puppet"/>, against
/// what the <see cref="Lookout"/> expects, and keeps to the manoeuvre that gets closest to its <see cref="Purpose"/> unhurt.
/// </summary>
sealed class Pilot
{
    const int ThinksEvery = 6, LeastFrames = 42, MostFrames = 130;

    /// <summary>All prices are in seconds. This is how long a detour is worth to miss a hit, while patience lasts.</summary>
    const float HitPrice = 12;

    const float GrazePrice = 0.03f, PrizeWorth = 3, Hurry = 0.4f, Loyalty = 0.04f;

    readonly Course course;
    readonly Compass compass;
    readonly Purpose purpose;

    Manoeuvre manoeuvre = new(null);
    Controls keys;
    int begun, frame;
    bool hasDashed;

    public Pilot(Blueprint room, Random whims)
    {
        course = new Course(room);
        compass = new Compass(course.Chart);
        Lookout = new Lookout(course, whims);
        purpose = new Purpose(course, compass, Lookout);
    }

    public Lookout Lookout { get; }

    public Course Course => course;

    /// <summary>The keys for the next frame of a running game.</summary>
    /// <param name="idleSeconds">How long nothing has been achieved. The longer, the more it risks.</param>
    public Controls Steer(test hero, float idleSeconds)
    {
        course.Watch();
        Lookout.Watch();
        purpose.Glance();
        var puppet = new Puppet(hero, course, keys.Jump);
        hasDashed &= !puppet.IsStanding;

        // Two ways of the same worth can keep it dithering, so when an errand drags on it sees each start through.
        var isResolved = purpose.Prize is not null && idleSeconds > 2 * Purpose.Patience && frame - begun < LeastFrames;

        // A dash is over too soon to think better of it.
        if (frame % ThinksEvery == 0 && !hero.isDashing && !(isResolved && puppet.IsStanding))
        {
            if (!Lookout.IsDistracted || purpose.Prize is not null) purpose.Review(puppet, idleSeconds);
            Lookout.Foresee(puppet.Feet);
            Choose(puppet, HitPrice / (1 + MathF.Pow(idleSeconds / Purpose.Patience, 4)));
        }

        keys = manoeuvre.At(frame++ - begun, puppet);
        hasDashed |= keys.Dash;

        // Holding the jump key frees a hero who is caught.
        if (hero.isMovementBlocked) keys = keys with { Jump = true };

        // A pad throws only one who lands on it, so one who has come to rest on it must hop.
        if (puppet is { IsStanding: true, Ledge.Kick: > 0 } && !hero.isDashing) keys = keys with { Jump = !puppet.WasJumpDown };
        return keys;
    }

    /// <summary>A window has taken the keys.</summary>
    public void LetGo() => (manoeuvre, keys) = (new Manoeuvre(null), default);

    void Choose(Puppet puppet, float hitPrice)
    {
        var best = Price(manoeuvre, frame - begun, puppet, hitPrice, float.MaxValue) - Loyalty;
        var choices = puppet.IsStanding
            ? Repertoire.OnFoot(puppet, course.Chart, compass)
            : Repertoire.InTheAir(puppet, !hasDashed);
        foreach (var choice in choices)
        {
            var price = Price(choice, 0, puppet, hitPrice, best);
            if (price < best) (best, manoeuvre, begun) = (price, choice, frame);
        }
    }

    /// <param name="from">How many of the manoeuvre's frames have been played already.</param>
    /// <param name="limit">It may stop counting once the price is sure to be higher.</param>
    float Price(Manoeuvre choice, int from, Puppet puppet, float hitPrice, float limit)
    {
        var (price, isHit, ahead) = (Hurry * choice.EffortFrom(from), false, 0);
        var prize = purpose.Prize;
        while (ahead < MostFrames && (ahead < LeastFrames || !puppet.IsStanding) && !puppet.HasBounced)
        {
            var controls = choice.At(from + ahead++, puppet);
            puppet.Step(controls);
            if (controls.Side != 0 || !puppet.IsStanding) price += Hurry * Time.Step;
            if (prize?.Overlaps(puppet.Box) == true) return price - PrizeWorth;

            var peril = Lookout.PerilAt(puppet.Box, ahead);
            price += GrazePrice * hitPrice / HitPrice * (int)peril;

            // A hit that is further off is less sure, and leaves time to think again.
            if (peril == Peril.Hit && !isHit) (price, isHit) = (price + hitPrice / (1 + 2f * ahead / LeastFrames), true);
            if (price - PrizeWorth > limit) return price;
        }

        return price + compass.At(puppet, ahead);
    }
}
