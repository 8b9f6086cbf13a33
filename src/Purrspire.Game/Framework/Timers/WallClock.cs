namespace Purrspire.Game.Framework;

/// <summary>
/// The wall clock as far as the save can trust it. Each stretch of real time pays once: the latest moment the game has
/// seen is saved, and no time away is counted from before it, however the clock is set back and forward again.
/// </summary>
/// <remarks>
/// A date that an earlier run saved is read as that run's clock put right: it lies as far before the moment this run
/// began as it lay before the last moment that run saw, plus only the time since the latest moment ever seen.
/// </remarks>
public sealed class WallClock : Singleton<WallClock>
{
    private readonly DateTime? _lastRunSeen;
    private readonly TimeSpan _shift;
    private DateTime? _latestSeen;
    private DateTime _lastNoted = Time.Now;
    private bool _isPaused;

    public WallClock()
    {
        _latestSeen = Saved(SaveDataDefine.DS_LatestSeenDateTime);
        _lastRunSeen = Saved(SaveDataDefine.DS_LastSeenDateTime);
        if (_latestSeen is not { } latest || _lastRunSeen is not { } last)
            return;

        var now = Time.Now;
        var away = now > latest ? now - latest : TimeSpan.Zero;
        _shift = now - away - Min(last, latest);
    }

    /// <summary>The moment from which to count an absence that begins now: never before a moment already seen.</summary>
    public DateTime LeavingNow => Latest(Time.Now);

    /// <summary>A date saved by an earlier run, read while this one starts, in this run's clock.</summary>
    public DateTime FromEarlierRun(DateTime saved)
    {
        if (GameMgr.Inst.pGameIsStart || _lastRunSeen is not { } last)
            return saved;
        return Min(saved, last) + _shift;
    }

    /// <summary>Saves again, in this run's clock, a date that is kept under <paramref name="key"/> by an earlier run.</summary>
    public void RebaseSavedDate(string key)
    {
        if (Saved(key) is { } saved)
            SaveDataMgr.Inst.SetStringSaveData(key, SaveText.Of(FromEarlierRun(saved)));
    }

    /// <summary>
    /// The window is minimised: the time until it comes back is time away, not played, and makes up what the clock lags
    /// behind, as time closed does.
    /// </summary>
    public void OnGamePause()
    {
        var now = Time.Now;
        (_latestSeen, _lastNoted, _isPaused) = (Latest(now), now, true);
    }

    public void OnGameResume()
    {
        if (_isPaused)
            (_lastNoted, _isPaused) = (Time.Now, false);
    }

    /// <summary>Saves the moment, with each write of the save.</summary>
    public void NoteSeen()
    {
        var now = Time.Now;
        (_latestSeen, _lastNoted) = (Latest(now), now);
        var save = SaveDataMgr.Inst;
        save.SetStringSaveData(SaveDataDefine.DS_LastSeenDateTime, SaveText.Of(now));
        save.SetStringSaveData(SaveDataDefine.DS_LatestSeenDateTime, SaveText.Of(_latestSeen));
    }

    // While the clock is behind, the latest moment moves on with the time played, which no later absence may count again.
    private DateTime Latest(DateTime now)
    {
        if (_latestSeen is not { } latest)
            return now;
        var played = !_isPaused && now > _lastNoted ? now - _lastNoted : TimeSpan.Zero;
        return latest + played > now ? DateTime.SpecifyKind(latest + played, now.Kind) : now;
    }

    private static DateTime Min(DateTime a, DateTime b) => a < b ? a : b;

    private static DateTime? Saved(string key) => SaveDataMgr.Inst.GetParsedSaveData(key, SaveText.None, SaveText.Date);
}
