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
