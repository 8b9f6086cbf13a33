namespace Purrspire.Game.Building;

/// <summary>How a customer stands: its facing, its body's scale, and the seconds before it settles.</summary>
public readonly record struct CustomerCatWaitStateData(int pCatWaitDirection, float pCatScaleNum, float pCatAnimDelayTime);
