namespace Zephyrun.Tests;

/// <summary>How the list spawner makes its enemies stronger: by the world, and by the boosts of the run so far.</summary>
public sealed class SpawnerTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void Each_world_scales_the_hp_and_attack_of_what_it_spawns(int world)
    {
        var foe = Spawned(world, boosts: 0, perBoost: 0.12f);
        var state = TimelessTransponder.Current;
        var (hp, attack) = (state.worldNumberScaleHpList[world - 1], state.worldNumberScaleAtkList[world - 1]);

        Assert.Equal(Template.maxHp * hp, foe.maxHp, 3);
        Assert.Equal(Template.damage * attack, foe.damage, 3);
        Assert.Equal(attack, foe.scaleMultiplier);
    }

    // A boost's total share is added while it is below 1; from 1 on it is the factor itself.
    [Theory]
    [InlineData(0, 0.12f, 1)]
    [InlineData(2, 0.12f, 1.24f)]
    [InlineData(3, 0.3f, 1.9f)]
    [InlineData(4, 0.25f, 1)]
    [InlineData(2, 0.75f, 1.5f)]
    public void Boosts_add_their_share_until_it_reaches_one(int boosts, float perBoost, float factor)
    {
        var foe = Spawned(world: 1, boosts, perBoost);
        var state = TimelessTransponder.Current;

        Assert.Equal(Template.maxHp * state.worldNumberScaleHpList[0] * factor, foe.maxHp, 2);
        Assert.Equal(Template.damage * state.worldNumberScaleAtkList[0] * factor, foe.damage, 2);
    }

    // A zone spawner applies no world scale, and boosts only what it makes at once at its own points, never the first boss.
    [Theory]
    [InlineData("snake", 0, 1)]
    [InlineData("snake", 2, 1.5f)]
    [InlineData("boss1", 2, 1)]
    public void A_zone_spawner_boosts_only_what_it_makes_at_once(string kind, int boosts, float factor)
    {
        var driver = Rehearsal.Run(world: 3);
        var portal = Scene.Get<Portal>();
        (portal.boostNumber, portal.buffForYHealth, portal.buffForZDamage) = (boosts, 1.25f, 1.25f);
        var zone = Scene.Get<Level>().Object.AddChild("Zone", test.Hero.Position + new Vector2(20, 0));
        zone.Add(new spawner3
        {
            isStartImmediately = true,
            isSpawnByList = true,
            isExactSpawnPoints = true,
            enemiesList = [Bestiary.Get(kind)],
            exactSpawnPoints = [zone],
        });
        driver.Step(2);

        var (foe, plain) = (Scene.Get<enemy>(), Bestiary.Get(kind).Dormant().Get<enemy>());
        Assert.Equal(plain.maxHp * factor, foe.maxHp, 2);
        Assert.Equal(plain.damage * factor, foe.damage, 2);
    }

    static enemy Template => Bestiary.Get("snake").Dormant().Get<enemy>();

    static enemy Spawned(int world, int boosts, float perBoost)
    {
        var driver = Rehearsal.Run(world);
        var portal = Scene.Get<Portal>();
        (portal.boostNumber, portal.buffForYHealth, portal.buffForZDamage) = (boosts, perBoost, perBoost);
        driver.Enter(Rehearsal.BareFloor, "snake");
        driver.RunUntil(() => Scene.Find<enemy>() is not null);
        return Scene.Get<enemy>();
    }
}
