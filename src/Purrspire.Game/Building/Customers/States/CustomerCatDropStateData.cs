namespace Purrspire.Game.Building;

/// <summary>Where a new customer appears.</summary>
public readonly record struct CustomerCatDropStateData(Vec2 pCatDropPos, int pCatDropDirection);
