namespace Zephyrun.Content;

/// <summary>The look of a world. Its pictures are in art/decks/<paramref name="name"/>: tiles.svg and backdrop.svg.</summary>
public sealed class Deck(string name)
{
    public string Name => name;

    /// <summary>What deep walls fade into.</summary>
    public required Color Gloom { get; init; }

    /// <summary>Dims the backdrop, so that what can be touched stands out from it.</summary>
    public Color Haze { get; init; } = Color.White;

    /// <summary>The backdrop, farthest first.</summary>
    public required Vista[] Vistas { get; init; }

    /// <summary>Pictures two cells wide for the faces of walls.</summary>
    public required string[] Decals { get; init; }

    /// <summary>What grows or lies on the floor's edge.</summary>
    public required string Fringe { get; init; }

    public required string[] Standing { get; init; }
    public required string[] Hanging { get; init; }

    /// <summary>What fills the air. It is spread over the room; the rate given is for a thousand square units.</summary>
    public required ParticleStyle Weather { get; init; }

    /// <summary>The tint of the pools in its floor, if it has any.</summary>
    public Color? Water { get; init; }

    public Sprite Tile(string id) => Art.Sprite($"decks/{name}/tiles/{id}");

    public Sprite Backdrop(string id) => Art.Sprite($"decks/{name}/backdrop/{id}");
}

/// <summary>One layer of a backdrop: a row of motifs that takes a share of the camera's movement along.</summary>
/// <param name="Distance">0 stays with the room, 1 with the camera.</param>
/// <param name="Motifs">Taken in turn from left to right.</param>
public sealed record Vista(float Distance, params Motif[] Motifs)
{
    /// <summary>The space between two motifs' frames, in world units. Without one they join into a wall.</summary>
    public Interval? Gap { get; init; }

    /// <summary>The motifs' height over the floor, or over the ceiling for a layer that <see cref="Hangs"/>.</summary>
    public Interval Height { get; init; }

    public bool Hangs { get; init; }
}

/// <summary>A picture of the backdrop, with the pictures that share its pivot and are drawn over it.</summary>
public sealed record Motif(string Picture, Stir? Stir = null, params Motif[] Parts)
{
    /// <summary>Added to its layer's height.</summary>
    public float Lift { get; init; }

    public static implicit operator Motif(string picture) => new(picture);
}
