namespace Zephyrun;

/// <summary>What a hit on the hero counts as, which decides the defence that applies.</summary>
public enum DamageType { None, Ranged, Melee, Boss, Ground, Flying }

/// <summary>Which talent bonus a heal gets.</summary>
public enum HealType { Effect, Learn }
