namespace Purrspire.Game.Building;

/// <summary>A walk around obstacles that ends <paramref name="pAidDis"/> short of its target.</summary>
public readonly record struct CustomerCatAIMoveStateData(Vec2 pAidPos, float pAidDis, float pMoveSpeed);
