namespace Purrspire.Game.Config;

/// <summary>How many times an opening draws from which drop pool.</summary>
public sealed record MergeBoxDropTimesData(int DropTimes, int DropId);
