namespace Zephyrun.Playtest;

/// <summary>Something that hurts or is about to: where it has been seen, and where it is expected.</summary>
sealed class Threat(string name)
{
    /// <summary>How many frames it is foreseen.</summary>
    public const int Foresight = 54;

    const int Memory = 64, Glance = 2;

    /// <summary>Anything that gets further in a frame has not moved but appeared elsewhere.</summary>
    const float Leap = 2.5f;

    readonly Outline[] seen = new Outline[Memory], expected = new Outline[Foresight + 1];

    /// <summary>Whether it was on the screen in each frame of <see cref="seen"/>.</summary>
    readonly bool[] shown = new bool[Memory];

    int sightings, lastExpected;

    /// <summary>What to call it in a report.</summary>
    public string Name => name;

    /// <summary>How old, in frames, the sight is that the bot acts on.</summary>
    public required int Lag { get; init; }

    /// <summary>By how much its place is misjudged.</summary>
    public Vector2 Error { get; init; }

    /// <summary>Ends at the first wall, where anything else stops.</summary>
    public bool IsShot { get; init; }

    /// <summary>Walls do not hold it.</summary>
    public bool IsFixture { get; init; }

    public long LastSeen { get; private set; }

    public Outline Now => Ago(0);

    public void See(Outline outline, long frame)
    {
        (seen[sightings % Memory], shown[sightings % Memory], LastSeen) = (outline, true, frame);
        sightings++;
    }

    /// <summary>It is no longer on the screen, which is noticed as late as anything else.</summary>
    public void Miss()
    {
        (seen[sightings % Memory], shown[sightings % Memory]) = (Now, false);
        sightings++;
    }

    /// <summary>Carries on the motion last noticed, and any fall. False while it has not been noticed.</summary>
    public bool Foresee(Course course)
    {
        if (sightings <= Lag || !WasShown(Lag)) return false;
        var (place, earlier, earliest) = (Ago(Lag), Ago(Lag + Glance), Ago(Lag + 2 * Glance));
        var (step, tipStep) = ((place.From - earlier.From) / Glance, (place.To - earlier.To) / Glance);
        if (step.Length() > Leap || !WasShown(Lag + 2 * Glance)) step = tipStep = default;
        var (swing, fall) = (tipStep - step, Fall(step.Y - (earlier.From.Y - earliest.From.Y) / Glance));

        for (var frame = -Lag; frame <= Foresight; frame++)
        {
            if (frame >= 0) expected[lastExpected = frame] = place.Moved(Error);
            step.Y += fall;
            if (!IsFixture && place.From == place.To && !Slide(course, place, ref step) && IsShot) return frame >= 0;
            place = place with { From = place.From + step, To = place.To + step + swing };
        }

        // What stands still will be there after any jump.
        if (step == default) lastExpected = int.MaxValue;
        return true;
    }

    public Peril PerilAt(Box hero, int frame)
    {
        const float Wariness = 1.2f, Margin = 0.25f;
        if (frame > lastExpected) return Peril.None;
        ref var place = ref expected[Math.Min(frame, Foresight)];
        return !place.Touches(hero, Wariness) ? Peril.None : place.Touches(hero, Margin) ? Peril.Hit : Peril.Close;
    }

    /// <summary>Whether any of its expected way leads through an area.</summary>
    public bool Crosses(Box area) => expected.Take(Math.Min(lastExpected, Foresight) + 1).Any(place => place.Touches(area, 0));

    /// <summary>A change of step that is too sudden for gravity is a landing or a turn.</summary>
    static float Fall(float change) => change / Glance is < -0.002f and > -0.06f and var fall ? fall : 0;

    /// <summary>Takes out of a step what a wall or floor would stop. False if there was any.</summary>
    static bool Slide(Course course, Outline place, ref Vector2 step)
    {
        var wanted = step;
        if (course.IsSolid(place.From + new Vector2(step.X + Math.Sign(step.X) * place.Half.X, 0))) step.X = 0;
        if (course.IsSolid(place.From + new Vector2(0, step.Y + Math.Sign(step.Y) * place.Half.Y))) step.Y = 0;
        return step == wanted;
    }

    Outline Ago(int frames) => seen[Math.Max(0, sightings - 1 - frames) % Memory];

    bool WasShown(int frames) => shown[Math.Max(0, sightings - 1 - frames) % Memory];
}

enum Peril { None, Close, Hit }
