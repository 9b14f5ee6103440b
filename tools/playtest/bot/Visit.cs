namespace Zephyrun.Playtest;

/// <summary>The bot's stay in one room: it has the <see cref="Pilot"/> play, keeps the record and notices a dead end.</summary>
sealed class Visit(Blueprint room, Random whims)
{
    const float MostIdleSeconds = 75, MostSeconds = 600;

    /// <summary>How far outside the room's walls something may be before it counts as lost.</summary>
    const float Stray = 6;

    readonly Portal portal = Scene.Get<Portal>();
    readonly Pilot pilot = new(room, whims);

    int lastProgress, lastBlow;
    float enemyHp, castHp, damageTaken;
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

    void NoteProgress()
    {
        var (hp, cast) = (0f, 0f);
        foreach (var foe in Scene.All<enemy>())
        {
            if (IsLost(foe)) throw Stuck($"{Names.Of(foe.Object)} has left the room");
            hp += Math.Max(0, foe.hp);
            if (!foe.isSpawnedEnemy) cast += Math.Max(0, foe.hp);
        }

        if (hp > enemyHp) Record.Enemies.UnionWith(Scene.All<enemy>().Select(foe => Names.Of(foe.Object)));
        if (hp < enemyHp || portal.isPortalActive != wasOpen) lastBlow = Record.Frames;

        // Killing the young is no progress while whatever breeds them goes unhurt.
        if (cast < castHp || cast == 0) lastProgress = lastBlow;
        (enemyHp, castHp, wasOpen) = (hp, cast, portal.isPortalActive);
    }

    // Some enemies wait for their turn out of sight.
    bool IsLost(Component thing) => thing is not enemy { IsTargetable: false }
        && !room.Layout.Grid.Inside.Grown(Stray).Contains(thing.Position - room.Position);
}

/// <summary>The bot cannot get on; the message says where and why.</summary>
public sealed class StuckException(string message) : Exception(message);
