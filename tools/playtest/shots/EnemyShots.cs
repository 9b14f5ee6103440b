namespace Zephyrun.Playtest;

/// <summary>Every ordinary kind of enemy: at rest, at work and dying.</summary>
public sealed class EnemyShots : ShotSet
{
    static IEnumerable<string> Kinds => Bestiary.OrdinaryNames;

    public void Idle()
    {
        using var sheet = Sheet();
        foreach (var kind in Kinds)
        {
            var bout = new Sparring(kind, distance: 28);
            sheet.Add(bout.Driver.StepSeconds(0.7f), kind, Around(bout.Foe.Position + new Vector2(0, 3), 11, 9));
        }
    }

    /// <summary>For each kind, the moments before and after its first attack lands, or else its first seconds.</summary>
    public void Attacks()
    {
        const int Count = 12, Every = 8, Patience = 900;
        foreach (var kind in Kinds)
        {
            var trial = new Sparring(kind, distance: 18);
            var frames = Enumerable.Range(0, Patience).FirstOrDefault(_ => trial.Driver.Step() is not null && trial.IsHeroHurt);
            var bout = new Sparring(kind, distance: 18);
            bout.Driver.Step(Math.Max(0, frames - (Count - 1) * Every + 4));
            Vector2 Middle() => (bout.Foe.Position + bout.Hero.Position) / 2 + new Vector2(0, 4);
            Strip(bout.Driver, Count, Every, () => Around(Middle(), 26, 16), kind);
        }
    }

    public void Deaths()
    {
        using var sheet = Sheet();
        foreach (var kind in Kinds)
        {
            var bout = new Sparring(kind, distance: 20);
            bout.Driver.StepSeconds(0.7f);
            bout.Foe.hp = 0;
            sheet.Add(bout.Driver.Step(12), kind, Around(bout.Foe.Position + new Vector2(0, 3), 14, 11));
        }
    }

    /// <summary>
    /// The hero walks up a hall towards a snake beyond the screen's edge: it holds its fire while only part of it shows, and
    /// fires once all of it does.
    /// </summary>
    public void HoldsFire()
    {
        const float Pace = 8;
        var driver = Rehearsal.Room(Hall, cast: "snake");
        var (hero, camera) = (test.Hero, Camera.Main!);
        hero.SetShootingPossibility(false);
        var snake = Scene.Get<enemy>();
        bool Shows(float share) =>
            camera.Bounds.Intersection(snake.Get<Collider>().Bounds).Size.X >= share * snake.Get<Collider>().Bounds.Size.X;
        bool HasFired() => Scene.All<bullet>().Any(shot => shot.bulletOwner != bullet.Hero);
        void Walk(Func<bool> until) => driver.RunUntil(() =>
        {
            hero.hp = hero.FullHp;
            hero.Position += new Vector2(Pace * Time.Delta, 0);
            return until();
        });

        using var sheet = Sheet(columns: 2);
        sheet.Add(driver, "off the screen");
        Walk(() => Shows(0.1f));
        sheet.Add(driver, "a sliver shows: it holds its fire");
        Walk(() => Shows(0.6f));
        sheet.Add(driver, "most of it shows: it still holds");
        Walk(() => Shows(1));
        sheet.Add(driver, "all of it shows");
        driver.RunUntil(HasFired);
        sheet.Add(driver.Step(6), "its first shot");
        sheet.Add(driver.Step(20), "a third of a second on");
    }

    /// <summary>A hall twice as wide as the widest view, with the hero at its left end and a snake well to the right.</summary>
    static string Hall => string.Join('\n',
    [
        new string('#', 72),
        .. Enumerable.Repeat($"#{new string('.', 70)}#", 10),
        $"#..S....F.P{new string('.', 40)}a{new string('.', 19)}#",
        new string('#', 72),
    ]);
}
