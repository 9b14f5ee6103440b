namespace Zephyrun.Playtest;

// The tries at a drop and at the run into the portal.
public static partial class Tryout
{
    /// <summary>The run to the portal may cross a whole room.</summary>
    const int MostFramesToPortal = 900;

    /// <summary>How many of the tries get through.</summary>
    public static Tally Tally(this Driver driver, Obstacle obstacle, IEnumerable<Passage> passages)
    {
        var (passed, tried) = (0, 0);
        foreach (var passage in passages)
        {
            tried++;
            if (obstacle.Kind == ObstacleKind.Drop ? driver.TryDrop(obstacle, passage) : driver.TryArrival(obstacle, passage)) passed++;
        }

        return new(passed, tried);
    }

    /// <summary>Whether the hero comes down unhurt somewhere lower than the platform.</summary>
    public static bool TryDrop(this Driver driver, Obstacle obstacle, Passage passage)
    {
        var hero = test.Hero;
        StandAt(driver, obstacle, obstacle.Edge - obstacle.Direction * passage.Back);
        var (hp, start) = (hero.hp, Feet.Y);

        driver.Hold(Key.Down);
        if (passage.Runs) driver.Hold(obstacle.Direction > 0 ? Key.Right : Key.Left);
        for (var frame = 1; frame <= MostFrames; frame++)
        {
            driver.Step();
            if (frame == Math.Max(1, Frames(passage.Held))) driver.Release(Key.Down);
            if (hero.hp < hp) return Done(driver, false) ?? false;
            if (frame > 2 && hero.isGrounded && Feet.Y < start - 0.5f)
            {
                Settle(driver.Release(Key.Left, Key.Right, Key.Down));
                return Done(driver, hero.hp >= hp && obstacle.Goal.Contains(Footing())) ?? false;
            }
        }

        return Done(driver, false) ?? false;
    }

    /// <summary>Whether the hero touches the portal unhurt. The portal is shut meanwhile, so that the room stays.</summary>
    public static bool TryArrival(this Driver driver, Obstacle obstacle, Passage passage)
    {
        var (hero, portal) = (test.Hero, Scene.Get<Portal>());
        StandAt(driver, obstacle, obstacle.From.Feet.X - obstacle.Direction * passage.Back);
        var (hp, wasOpen) = (hero.hp, portal.isPortalActive);
        var doorway = portal.Get<BoxCollider>();
        portal.isPortalActive = false;

        var (hopFrom, hopTo) = (Frames(passage.HopAt), Frames(passage.HopAt) + Frames(passage.Held));
        var isThere = false;
        for (var frame = 1; frame <= MostFramesToPortal && !isThere && hero.hp >= hp; frame++)
        {
            if (passage.HopAt > 0 && frame == hopFrom) driver.Hold(Key.Space);
            if (frame == hopTo) driver.Release(Key.Space);

            // Whoever has hopped over it turns round on landing.
            if (frame == 1 || hero.isGrounded) Face(driver, doorway.Bounds.Center.X - Feet.X - Room.Position.X);
            driver.Step();
            isThere = doorway.Bounds.Intersection(hero.heroCollider.Bounds) is { Size: { X: > 0, Y: > 0 } };
        }

        portal.isPortalActive = wasOpen;
        return Done(driver, isThere && hero.hp >= hp) ?? false;
    }

    static void Face(Driver driver, float towards)
    {
        var (on, off) = towards >= 0 ? (Key.Right, Key.Left) : (Key.Left, Key.Right);
        driver.Release(off).Hold(on);
    }
}
