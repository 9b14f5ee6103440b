namespace Zephyrun.Content;

/// <summary>A kind of thing that a room file can put on its map: a hazard, a special platform, a sign, a prop.</summary>
/// <param name="Defaults">Its settings as a header writes them, such as "to=6,0 speed=8".</param>
/// <param name="Build">Fills the empty child of the room that stands at the mark's <see cref="Mark.Feet"/>.</param>
public sealed record Fixture(string Name, string Defaults, Action<SceneObject, Mark, Deck> Build)
{
    /// <summary>The symbol that stands for it, with its defaults, unless a room gives the symbol another meaning.</summary>
    public char? Symbol { get; init; }

    /// <summary>Its symbols side by side make one wide thing instead of several.</summary>
    public bool Stretches { get; init; }

    /// <summary>Its top can be stood on like a thin platform.</summary>
    public bool Carries { get; init; }

    /// <summary>How far it takes what it carries, in world units.</summary>
    public Func<Mark, Vector2>? Travel { get; init; }

    /// <summary>How high it throws a hero who steps on it, in world units.</summary>
    public Func<Mark, float>? Throw { get; init; }

    /// <summary>Everywhere it can hurt or catch the hero.</summary>
    public Func<Mark, Box>? Danger { get; init; }
}
