/*
 * Collects the fixtures in one list and finds them by name or by map symbol. Each entry pairs
 * default settings with the delegate that builds it, so a new kind becomes findable by joining the
 * list.
 */
namespace Zephyrun.Content;

/// <summary>Every fixture that a room file can use. docs/rooms.md lists them with their settings.</summary>
public static class Legend
{
    public static IReadOnlyList<Fixture> All { get; } =
    [
        new("anchor", "", (place, mark, _) => place.Add(new RoomAnchor(mark.Text))),
        new("sign", "", (place, mark, _) => Sign.Build(place, mark.Text)),
        new("prop", "", Prop),
        new("lift", "to=6,0 speed=7", Lift.Build)
        {
            Symbol = 'M',
            Stretches = true,
            Carries = true,
            Travel = mark => mark.Offset("to"),
        },
        new("angel", "", (place, _, _) => GuardianAngel.Template.SpawnUnder(place)) { Symbol = 'A' },
        .. HazardFixtures.All,
    ];

    /// <summary>
    /// The first match wins, so a fixture listed here hides a hazard of the same name; an unknown
    /// name gives null.
    /// </summary>
    public static Fixture? Named(string name) => All.FirstOrDefault(fixture => fixture.Name == name);

    /// <summary>
    /// Fixtures without a symbol hold null, which equals no character.
    /// </summary>
    public static Fixture? Shown(char symbol) => All.FirstOrDefault(fixture => fixture.Symbol == symbol);

    static void Prop(SceneObject place, Mark mark, Deck deck) =>
        place.Add(new SpriteView(deck.Tile(mark.Text)) { Color = Clutter.Dimming, Order = Depth.Props });
}
