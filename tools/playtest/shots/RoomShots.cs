/*
 * Photographs rooms from the room files: every layout whole, one fight from each world, the
 * tutorial and the way through the portal. Rehearsal opens a room and lets it run for a moment;
 * most scenes then shoot the player's own view, while Whole takes the camera over to fit the
 * entire room.
 */
namespace Zephyrun.Playtest;

/// <summary>The rooms, the decks and the portal.</summary>
public sealed class RoomShots : ShotSet
{
    const int LayoutsOnASheet = 9;

    /// <summary>Every layout whole, with its first wave, in the first world that plays it.</summary>
    public void Layouts()
    {
        // Worlds are walked in rising order and DistinctBy keeps the first match, so a layout is
        // paired with the lowest world that plays it.
        var debuts = Enumerable.Range(1, RoomFiles.WorldCount)
            .SelectMany(world => RoomFiles.Plan(world).All.Select(booking => (World: world, Booking: booking)))
            .DistinctBy(debut => debut.Booking.Layout);
        foreach (var (page, chunk) in debuts.Chunk(LayoutsOnASheet).Index())
        {
            using var sheet = Sheet($"{page + 1}", columns: 3);
            foreach (var (world, booking) in chunk)
            {
                sheet.Add(Whole(Rehearsal.Room(booking, world).StepSeconds(1.3f)), booking.Layout.Name);
            }
        }
    }

    /// <summary>A fight from the middle of each world, as the player sees it.</summary>
    public void Decks()
    {
        for (var world = 1; world <= RoomFiles.WorldCount; world++)
        {
            var plan = RoomFiles.Plan(world);
            // The index counts from 0 and moves on by two per world: 5 in world 1, 7 in world 2.
            var driver = Rehearsal.Room(plan.Fights.ElementAt(3 + 2 * world), world);
            Shot(driver.StepSeconds(2).Press(Key.Right, 24).Hold(Key.Space).Step(14), plan.Deck.Name);
        }
    }

    public void Tutorial()
    {
        using var sheet = Sheet(columns: 2);
        foreach (var (layout, _) in RoomFiles.Plan(1)[WorldPlan.Tutorial])
        {
            sheet.Add(Rehearsal.Room(layout.Name).StepSeconds(1.5f));
        }
    }

    public void Doorway()
    {
        var driver = Rehearsal.Run(world: 2).StepSeconds(2);
        Shot(driver);
        // Game time standing still is the sign that the portal has taken the hero.
        driver.GoTo(Scene.Get<Blueprint>().Layout.Portal.Moved(-2, 0)).Hold(Key.Right).RunUntil(() => Time.Scale == 0);
        Strip(driver.Release(Key.Right), count: 12, every: 8, suffix: "entering");
    }

    static Driver Whole(Driver driver)
    {
        var (camera, room) = (Camera.Main!, Scene.Get<CameraRig>().Confiner!.Value);
        // The rig is switched off first, or it could move the camera back during the step below.
        Scene.Get<CameraRig>().Enabled = false;
        camera.Position = room.Center;
        // Size is half the height of the view. A room of 40 by 10 at an aspect of 2 needs max(10,
        // 40 / 2) / 2 = 10.
        camera.Size = Math.Max(room.Size.Y, room.Size.X / camera.Aspect) / 2;
        return driver.Step();
    }
}
