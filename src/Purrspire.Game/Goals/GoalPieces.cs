namespace Purrspire.Game.Goals;

/// <summary>What the three goal windows share.</summary>
internal static class GoalPieces
{
    /// <summary>A cat who stands on a frame's top edge, left of the title.</summary>
    public static Node Coach(string rig) => Rig.Create("SpineCat", rig, "idle").Scaled(0.85f).Anchored((0, 1), (112, -14));

    /// <summary>"(12/50)", in short form for large amounts.</summary>
    public static string ProgressText(long progress, long target) =>
        $"({GameStaticDataMgr.GetBigNumberShowStr(progress)}/{GameStaticDataMgr.GetBigNumberShowStr(target)})";
}
