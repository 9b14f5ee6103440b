namespace Zephyrun.Playtest;

public static class Tutoring
{
    /// <summary>Gives the hero perks by name, as common ones, whether or not they could be offered yet.</summary>
    public static test Learn(this test hero, params string[] perkNames)
    {
        foreach (var name in perkNames) hero.Perks.Take(hero.Perks.perkList.Single(perk => perk.perkName == name));
        return hero;
    }
}
