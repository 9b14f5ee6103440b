namespace Zephyrun.Playtest;

/// <summary>The bot's stay in one room: it has the <see cref="Pilot"/> play, keeps the record and notices a dead end.</summary>
sealed class Visit(Blueprint room, Random whims)
{
    const float MostIdleSeconds = 75, MostSeconds = 600;

    /// <summary>How far outside the room's walls something may be before it counts as lost.</summary>
    const float Stray = 6;

    readonly Portal portal = Scene.Get<Portal>();
    readonly Pilot pilot = new(room, whims);

    /// <summary>Each enemy's hp in the latest frame, and the same for the frame before, to be reused.</summary>
    Dictionary<enemy, float> hps = [], formerHps = [];

    int lastProgress, lastBlow;
    float damageTaken;
    bool wasOpen;

    public Blueprint Room => room;

    public RoomRecord Record { get; } = new(Scene.Get<Portal>().levelNumber, room.Layout.Name);

    float SecondsSince(int frame) => (Record.Frames - frame) * Time.Step;

    /// <summary>The keys for the next frame.</summary>
    /// <exception cref="StuckException">There is no point in playing on.</exception>
    public Controls Play(test hero)
    {
        Record.Frames++;
        if (!portal.isPortalActive) Record.FightFrames++;
        NoteProgress();
        if (SecondsSince(lastBlow) > MostIdleSeconds) throw Stuck(wasOpen ? "no way out is found" : "no enemy is being hurt");
        if (SecondsSince(0) > MostSeconds) throw Stuck("the fight does not end");
        if (IsLost(hero)) throw Stuck("the hero has left the room");
        return pilot.Steer(hero, SecondsSince(lastProgress));
    }

    public void Pause() => pilot.LetGo();

    /// <summary>Writes down what the latest frame did to the hero.</summary>
    public void NoteHarm(test hero)
    {
        var damage = portal.totalPlayerDamageTakenInRoom - damageTaken;
        if (damage > 0) Record.Hits.Add((pilot.Lookout.Culprit(hero), damage, damage / hero.FullHp));
        (damageTaken, Record.HpShare) = (portal.totalPlayerDamageTakenInRoom, Math.Max(0, hero.HpShare));
    }

    public StuckException Stuck(string why) => new(
        $"In room {Record.Number}, layout {Record.Layout}, after {SecondsSince(0):F0} s: {why}. "
        + $"The hero is at {Names.Place(test.Hero.Position - room.Position)}. Enemies: {Names.Enemies(room.Position)}.");

    /// <summary>
    /// Notes the blows that the screen shows: a number or a falling bar on an enemy in view, or on a boss's bar, which is
    /// always shown. Damage dealt out of sight achieves nothing that a player would know of.
    /// </summary>
    void NoteProgress()
    {
        (hps, formerHps) = (formerHps, hps);
        hps.Clear();
        var isCastAlive = false;
        foreach (var foe in Scene.All<enemy>())
        {
            if (IsLost(foe)) throw Stuck($"{Names.Of(foe.Object)} has left the room");
            var hp = hps[foe] = Math.Max(0, foe.hp);
            isCastAlive |= hp > 0 && !foe.isSpawnedEnemy;
            if (!formerHps.TryGetValue(foe, out var was)) Record.Enemies.Add(Names.Of(foe.Object));
            else if (hp < was && IsSeen(foe))
            {
                lastBlow = Record.Frames;

                // Killing the young is no progress while whatever breeds them goes unhurt.
                if (!foe.isSpawnedEnemy) lastProgress = lastBlow;
            }
        }

        if (portal.isPortalActive != wasOpen) lastBlow = Record.Frames;
        if (!isCastAlive) lastProgress = lastBlow;
        wasOpen = portal.isPortalActive;
    }

    bool IsSeen(enemy foe) => foe.bossHpBar is not null
        || pilot.Course.Sight.Shows(pilot.Course.Local(foe.Get<Collider>().Bounds))
        || pilot.Course.Sight.Shows(foe.hpBar.Position - room.Position);

    // Some enemies wait for their turn out of sight.
    bool IsLost(Component thing) => thing is not enemy { IsTargetable: false }
        && !room.Layout.Grid.Inside.Grown(Stray).Contains(thing.Position - room.Position);
}

/// <summary>The bot cannot get on; the message says where and why.</summary>
public sealed class StuckException(string message) : Exception(message);
