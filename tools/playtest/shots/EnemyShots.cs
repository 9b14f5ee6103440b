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
}
