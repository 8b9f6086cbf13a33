namespace Purrspire.Game.Building;

/// <summary>A straight walk.</summary>
public readonly record struct CustomerCatMoveStateData(Vec2 pEndPos, float pMoveSpeed);
