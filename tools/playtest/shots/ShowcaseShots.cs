namespace Zephyrun.Playtest;

/// <summary>The busiest moments of fights that the bot plays with a few perks. The README's pictures come from here.</summary>
public sealed class ShowcaseShots : ShotSet
{
    public void Cargo() => Busiest("mezzanine", world: 1, "Fan Fire", "Quick Trigger");

    public void Garden() => Busiest("canopy", world: 2, "Fan Fire", "Mini Rocket", "Ice Orbit");

    public void Foundry() => Busiest("pistons", world: 3, "Twin Barrel", "Fan Fire", "Magma Rounds");

    public void Vault() => Busiest("shooting-gallery", world: 4, "Fan Fire", "Frost Rounds", "Ice Orbit");

    public void Reactor() => Busiest("mainframe", world: 5, "Twin Barrel", "Fan Fire", "Mini Rocket", "Octopus");

    static int Bustle()
    {
        var (view, hero) = (Camera.Main!.Bounds.Grown(-4), test.Hero);
        if (hero.isHitInvul || Scene.Find<Fade>() is { a: > 0 }) return 0;
        return Scene.All<bullet>().Count(shot => view.Contains(shot.Position))
            + 3 * Scene.All<enemy>().Count(foe => foe is { IsTargetable: true, sa.Flash: 0 } && view.Contains(foe.Position));
    }

    // A run repeats, so the fight is played once to find the moment and again to photograph it.
    void Busiest(string room, int world, params string[] perks)
    {
        var best = (Bustle: 0, Frame: 0L);
        Play(_ => best = Bustle() > best.Bustle ? (Bustle(), Time.Frame) : best);
        Play(driver =>
        {
            if (Time.Frame == best.Frame) Shot(driver);
        });

        void Play(Action<Driver> watch)
        {
            var driver = new Trial(world, Gear.Fit) { Room = room }.OpenRoom(seed: 1);
            test.Hero.Learn(perks);
            new Bot(driver, seed: 1) { IsUnhurt = true, Watcher = () => watch(driver) }.PlayRoom();
        }
    }
}
