namespace Zephyrun;

/// <summary>The name and the colour of the grades that share a frame; see <see cref="Item.TierOf"/>.</summary>
public sealed record GradeTier(string Name, Color Color);
