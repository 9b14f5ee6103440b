/*
 * Makes one portal template for each world, numbered from 1, so world 1 is at index 0 of All. Of
 * reads the world's plan, turns its lists of bookings into room templates with the plan's deck,
 * and hands them to the Portal component along with the hero, fruits and effects. The ring child
 * marks where both effects appear.
 */
namespace Zephyrun.Content;

/// <summary>The portal of each world, which carries that world's rooms.</summary>
public static class Portals
{
    static readonly Vector2 RingMiddle = new(0, 3.65f), PlateMiddle = new(0, 7.25f), Doorway = new(0.8f, 5.5f);

    public static IReadOnlyList<Template> All { get; } = [.. Enumerable.Range(1, RoomFiles.WorldCount).Select(Of)];

    static Template Of(int world) => new($"portal{world}", portal =>
    {
        var plan = RoomFiles.Plan(world);
        // Turns one named list of the plan into rooms. The start list must hold at least one
        // booking, since its first room is taken by index.
        List<Template> Rooms(string list) => [.. plan[list].Select(booking => Room.Of(booking, plan.Deck))];

        portal.Layer = Layers.Sensor;
        portal.Add(new SpriteView { Order = Depth.Portal });
        // The box is lifted by half its height, 2.75, so the doorway stands on the portal's origin
        // instead of reaching below it.
        portal.Add(new BoxCollider { Size = Doorway, Offset = new(0, Doorway.Y / 2), IsTrigger = true });
        var ring = portal.AddChild("Ring", RingMiddle);
        portal.Add(new Portal
        {
            zeroLevel = Rooms(WorldPlan.Start)[0],
            tutorialLevelList = Rooms(WorldPlan.Tutorial),
            normalLevelsLists = [.. Enumerable.Range(1, WorldPlan.PoolCount).Select(WorldPlan.Pool).Select(Rooms)],
            angelLevelsList = Rooms(WorldPlan.Angel),
            bossLevelsList = Rooms(WorldPlan.Boss),
            isNormalLevelsRandom = true,
            isAngelLevelsRandom = true,
            player = Hero.Template,
            fruit = Pickups.Fruit,
            fruitPerk = PerkFruit.Template,
            activationFX = PortalEffects.Open,
            activationFXPosition = ring,
            suckingFX = PortalEffects.Entering,
            suckingFXPosition = ring,
            portalSprite = Art.Sprite($"rooms/portal/{plan.Deck.Name}"),
            numbersUI = NumberPlate(portal),

            // Eight boosts must stay below 1 together, or the spawners' factor falls back.
            buffForYHealth = 0.12f,
            buffForZDamage = 0.12f,
            maxRerollNumber = 3,
        });
        portal.Add(new GoldVault { coin = Pickups.Coin });
    });

    static Label NumberPlate(SceneObject portal)
    {
        var plate = portal.AddChild("Number", PlateMiddle);
        // Label sizes count in pixels, so this scale brings the text down to world units. The
        // label is returned without text, for the Portal to fill as numbersUI.
        plate.Scale = new Vector2(1 / Sprite.PixelsPerUnit);
        return plate.Add(new Label { Size = 46, Color = Particles.Gold, Outline = 0, Order = Depth.Portal + 2 });
    }
}
