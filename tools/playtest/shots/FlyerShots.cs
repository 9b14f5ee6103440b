/*
 * Catches each flyer twice, at its warning and at its blow, by waiting for a motion to begin and
 * then counting frames. The counts in Moments depend on the timing of the attacks and must change
 * with it.
 */
namespace Zephyrun.Playtest;

/// <summary>The flyers where they belong, in the air.</summary>
public sealed class FlyerShots : ShotSet
{
    /// <summary>A kind, the motion that begins its attack, and the frames from there to its warning and to its blow.</summary>
    static readonly (string Kind, string Motion, int Warning, int Blow)[] Moments =
    [
        ("drone", "attack", 28, 48), ("gunship", "attack", 28, 56), ("wasp", "attack", 34, 52), ("biter", "attack", 22, 33),
        ("bomber", "attack", 90, 103), ("lasereye", "attack", 35, 70), ("cabbage", "attack", 36, 64),
        ("ghostoom", "attack", 40, 80), ("radioactive", "idle", 20, 90), ("hive", "spawn", 26, 46),
    ];

    public void Attacks()
    {
        using var sheet = Sheet(columns: 4);
        foreach (var (kind, motion, warning, blow) in Moments)
        {
            var bout = new Sparring(kind, distance: 13);
            if (bout.Foe.isFlying) bout.Foe.Position += new Vector2(0, 7);
            bout.Driver.RunUntil(() => bout.Foe.sa.Current == motion);
            // Arguments are evaluated in order, so the view is worked out after the step. The
            // drone is taken at frame 28, then 48 - 28 = 20 frames later.
            sheet.Add(bout.Driver.Step(warning), kind, View(bout));
            sheet.Add(bout.Driver.Step(blow - warning), kind, View(bout));
        }
    }

    public void Berries()
    {
        var bout = new Sparring("biter", distance: 9);
        bout.Driver.StepSeconds(0.5f);
        bout.Foe.hp = 0;
        Strip(bout.Driver.Step(8), count: 12, every: 11, () => Around(bout.Hero.Position + new Vector2(4, 4), 22, 13));
    }

    /// <summary>
    /// Follows the foe sideways only; the height hangs on the hero, which keeps the ground in the
    /// picture.
    /// </summary>
    static Box View(Sparring bout) => Around(bout.Foe.Position with { Y = bout.Hero.Position.Y + 7 }, 26, 17);
}
