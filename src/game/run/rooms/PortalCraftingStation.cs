/*
 * Spawns one portal when the scene starts, falling back to the list's first template if there is
 * no TimelessTransponder; a test state may then replace its zeroLevel by name.
 */
namespace Zephyrun;

/// <summary>Starts the run, by creating the chosen world's <see cref="Portal"/>.</summary>
public sealed class PortalCraftingStation : Component
{
    public required IReadOnlyList<Template> portalsList;

    protected override void OnStart()
    {
        if (TimelessTransponder.instance is not { } state)
        {
            portalsList[0].Spawn();
            Log.Write("Failed to load portal");
            return;
        }

        var portal = state.ForThisWorld(portalsList).Spawn().Get<Portal>();
        if (!state.test) return;
        var rooms = portal.normalLevelsLists.SelectMany(pool => pool).Concat(portal.bossLevelsList);
        // Boss rooms are searched last, so they win a shared name; no match keeps zeroLevel.
        portal.zeroLevel = rooms.LastOrDefault(room => room.Name == state.replaceZeroName) ?? portal.zeroLevel;
    }
}
