namespace Purrspire.Game.Framework;

/// <summary>Flushes the save every few seconds, between frames, when no change can be half made.</summary>
internal sealed class AutoSave : IFrameSystem
{
    /// <summary>A kill may cost five seconds of play at most, and a write counts only once it is finished.</summary>
    private const float IntervalSeconds = 4;

    private double _dueAt = Time.Elapsed + IntervalSeconds;

    public static void Flush()
    {
        // The first data step marks the first start as done, and only later ones act on it, such as by starting the tutorial.
        if (!GameMgr.Inst.IsBetweenDataSteps)
            SaveDataMgr.Inst.SaveDataToDisk();
    }

    public void EndFrame()
    {
        if (Time.Elapsed < _dueAt)
            return;

        _dueAt = Time.Elapsed + IntervalSeconds;
        Flush();
    }
}
