namespace Zephyrun.Playtest;

/// <summary>
/// The bot's eyes. They know no enemy's habits: they see hitboxes, bodies and warnings a quarter of a second late, now and
/// then much later, a little beside their true place, and expect each to go on as it was going.
/// </summary>
sealed class Lookout(Course course, Random whims)
{
    const int Reaction = 15, Unevenness = 3, Lapse = 40;
    const float Blur = 0.35f;

    /// <summary>The chance that something new is noticed late. It grows with all else that there is to watch.</summary>
    const float LapseChance = 0.1f, LapseChanceEach = 0.015f, MostLapseChance = 0.35f;

    /// <summary>Every so often its eyes are on something else, and it sees only the fixtures for a spell. In frames.</summary>
    const int ShortestHeed = 40, LongestHeed = 160, ShortestSpell = 45, LongestSpell = 105;

    /// <summary>How much longer a boss holds its attention.</summary>
    const int BossHeed = 2;

    /// <summary>The hero cannot leave this area round it before the foresight ends.</summary>
    static readonly Vector2 Surroundings = new(56, 60);

    readonly Dictionary<Component, Threat> known = [];
    readonly List<Threat> inView = [], heeded = [];
    long frame, spellStarts, spellEnds;

    /// <summary>It is heeding neither enemies nor their shots.</summary>
    public bool IsDistracted => frame >= spellStarts;

    /// <summary>Takes in the present frame.</summary>
    public void Watch()
    {
        if (++frame > spellEnds)
        {
            var heed = Scene.All<enemy>().Any(foe => foe.isBoss) ? BossHeed : 1;
            spellStarts = frame + heed * whims.Next(ShortestHeed, LongestHeed);
            spellEnds = spellStarts + whims.Next(ShortestSpell, LongestSpell);
        }

        inView.Clear();
        foreach (var collider in Scene.All<Collider>())
        {
            if (Hurts(collider)) See(collider, Outline.Of(collider));
        }

        foreach (var laser in Scene.All<beam>())
        {
            if (laser.Object.InParents<gaiser>() is { } vent) See(laser, Column(vent));
            else if (laser.TryGet<LineView>() is { Visible: true } line) See(laser, Outline.Of(line));
        }

        foreach (var shell in Scene.All<bomb>()) See(shell, Outline.Of(Box.Around(shell.Position, new(2 * shell.radius))));
        foreach (var marker in Scene.All<boss_3_fist_fx>())
        {
            See(marker, Outline.Of(Box.Around(marker.Position + new Vector2(0, Rotbloom.FistSize.Y / 2), Rotbloom.FistSize)));
        }

        foreach (var (thing, threat) in known)
        {
            if (threat.LastSeen < frame) known.Remove(thing);
        }
    }

    /// <summary>Works out what to expect round the hero.</summary>
    public void Foresee(Vector2 feet)
    {
        heeded.Clear();
        heeded.AddRange(inView.Where(threat => threat.IsFixture || !IsDistracted)
            .Where(threat => threat.Foresee(course) && threat.Crosses(Box.Around(feet, Surroundings))));
    }

    public Peril PerilAt(Box hero, int framesAhead)
    {
        var worst = Peril.None;
        foreach (var threat in heeded) worst = (Peril)Math.Max((int)worst, (int)threat.PerilAt(hero, framesAhead));
        return worst;
    }

    /// <summary>The name of what was nearest to the hero just before it was hurt.</summary>
    public string Culprit(test hero)
    {
        var box = course.Local(hero.heroCollider.Bounds);
        for (var margin = 0f; margin < Cell.Size * 4; margin += 0.5f)
        {
            if (inView.FindLast(threat => threat.Now.Touches(box, margin)) is { } nearest) return nearest.Name;
        }

        return "something unseen";
    }

    static bool Hurts(Collider collider)
    {
        if (!collider.IsTrigger || !collider.Enabled) return false;
        var thing = collider.Object;
        if (thing.Layer == Layers.Enemy) return thing.TryGet<enemy>() is { isDead: false };
        if (thing.Layer is not (Layers.Hitbox or Layers.Default) || Names.IsHarmless(thing)) return false;
        if (thing.InParents<enemy>() is { } foe) return foe is { isDead: false, isUnappeared: false };
        return !Hazard.IsRoomCleared || thing.InParents<TrapBullet>() is not null
            || thing.InParents<SawTrap>() is { isTutorial: true };
    }

    static Outline Column(gaiser vent) =>
        Outline.Of(Box.At(vent.Position.X - Geyser.Width / 2, vent.Position.Y, Geyser.Width, Geyser.Height));

    void See(Component thing, Outline outline)
    {
        if (!known.TryGetValue(thing, out var threat)) known[thing] = threat = Notice(thing.Object);
        threat.See(outline.Moved(-course.Origin), frame);
        inView.Add(threat);
    }

    Threat Notice(SceneObject thing)
    {
        // A hazard keeps its beat, which a player soon has by heart.
        var isFixture = thing.InParents<Hazard>() is not (null or gaiser) || thing.InParents<trap>() is not null;
        var distraction = Math.Min(LapseChance + LapseChanceEach * known.Count, MostLapseChance);
        var lapse = thing.InParents<enemy>() is null && whims.NextSingle() < distraction ? Lapse : 0;
        return new Threat(Names.OfThreat(thing))
        {
            Lag = isFixture ? 0 : Reaction + whims.Next(-Unevenness, Unevenness + 1) + lapse,
            Error = isFixture ? default : Blur * new Vector2(2 * whims.NextSingle() - 1, 2 * whims.NextSingle() - 1),
            IsShot = thing.InParents<bullet>() is not null,
            IsFixture = isFixture,
        };
    }
}
