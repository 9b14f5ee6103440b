namespace Zephyrun.Playtest;

/// <summary>
/// The bot's eyes. They see only the screen, and know no enemy's habits: they see hitboxes, bodies, hazards and warnings a
/// quarter of a second late, now and then much later, a little beside their true place, and expect each to go on as it was
/// going. What leaves the screen is missed as late; an enemy is remembered for a while where it was last seen.
/// </summary>
sealed class Lookout(Course course, Random whims)
{
    const int Unevenness = 3, Lapse = 40;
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
    readonly Dictionary<enemy, Foe> foes = [];
    readonly List<Threat> inView = [], heeded = [];
    long frame, spellStarts, spellEnds;

    /// <summary>It is heeding neither enemies nor their shots.</summary>
    public bool IsDistracted => frame >= spellStarts;

    /// <summary>The enemies that it has noticed and not yet forgotten.</summary>
    public IEnumerable<Foe> Foes => foes.Values.Where(foe => foe.IsNoticed);

    Sight Sight => course.Sight;

    /// <summary>Takes in the present frame.</summary>
    public void Watch()
    {
        if (++frame > spellEnds)
        {
            var heed = Foes.Any(foe => foe.IsBoss) ? BossHeed : 1;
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
            if (threat.LastSeen == frame) continue;
            if (frame - threat.LastSeen > threat.Lag)
            {
                known.Remove(thing);
                continue;
            }

            threat.Miss();
            inView.Add(threat);
        }

        WatchFoes();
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
        if (thing.Layer == Layers.Enemy) return thing.TryGet<enemy>() is { isDead: false, isUnappeared: false };
        if (thing.Layer is not (Layers.Hitbox or Layers.Default) || Names.IsHarmless(thing)) return false;
        if (thing.InParents<enemy>() is { } foe) return foe is { isDead: false, isUnappeared: false };
        return !Hazard.IsRoomCleared || thing.InParents<TrapBullet>() is not null
            || thing.InParents<SawTrap>() is { isTutorial: true };
    }

    static Outline Column(gaiser vent) =>
        Outline.Of(Box.At(vent.Position.X - Geyser.Width / 2, vent.Position.Y, Geyser.Width, Geyser.Height));

    void See(Component thing, Outline outline)
    {
        var local = outline.Moved(-course.Origin);
        if (!Sight.Shows(local.Bounds)) return;
        if (!known.TryGetValue(thing, out var threat)) known[thing] = threat = Notice(thing.Object);
        threat.See(local, frame);
        inView.Add(threat);
    }

    void WatchFoes()
    {
        foreach (var body in Scene.All<enemy>())
        {
            if (body.isDead || Glimpse(body) is not { } look) continue;
            if (!foes.TryGetValue(body, out var foe)) foes[body] = foe = new Foe(body, Reaction());
            foe.See(frame, look);
        }

        foreach (var (body, foe) in foes)
        {
            if (foe.IsForgotten(frame)) foes.Remove(body);
            else if (foe.LastSeen < frame) foe.Miss(frame, isSeenGone: Sight.Shows(foe.Target) && (!body.Exists() || body.isDead));
        }
    }

    /// <summary>
    /// What the screen shows of an enemy, if anything. One that has yet to arrive is not drawn: there is only the mark of its
    /// arrival, which tells neither its size nor its kind.
    /// </summary>
    Foe.Look? Glimpse(enemy body)
    {
        if (body.isUnappeared)
        {
            var mark = body.spawnFXPosition.Position - course.Origin;
            return body.spawnFX is not null && Sight.Shows(mark) ? new(mark, 0, IsLesser: true, IsBoss: false) : null;
        }

        var box = course.Local(body.Get<Collider>().Bounds);
        if (!Sight.Shows(box)) return null;
        return new(body.targetPos - course.Origin, box.Size.X / 2, !body.IsTargetable || body.isSpawnedEnemy, body.isBoss);
    }

    int Reaction() => Sight.Reaction + whims.Next(-Unevenness, Unevenness + 1);

    Threat Notice(SceneObject thing)
    {
        var isFixture = thing.InParents<Hazard>() is not (null or gaiser) || thing.InParents<trap>() is not null;
        var distraction = Math.Min(LapseChance + LapseChanceEach * known.Count, MostLapseChance);
        var lapse = thing.InParents<enemy>() is null && !isFixture && whims.NextSingle() < distraction ? Lapse : 0;
        return new Threat(Names.OfThreat(thing))
        {
            Lag = Reaction() + lapse,
            Error = Blur * new Vector2(2 * whims.NextSingle() - 1, 2 * whims.NextSingle() - 1),
            IsShot = thing.InParents<bullet>() is not null,
            IsFixture = isFixture,
        };
    }
}
