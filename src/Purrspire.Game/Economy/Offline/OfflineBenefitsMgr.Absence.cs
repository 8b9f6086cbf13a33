namespace Purrspire.Game.Economy;

// Noticing that the player has been away, and opening the window.
public sealed partial class OfflineBenefitsMgr
{
    private const int nMinOfftLineTime = 5;

    /// <summary>When the player left, for as long as that absence is unclaimed.</summary>
    private DateTime? m_pLastPauseGameTime;
    private DateTime _returnedAt;
    private bool m_bIsGameHaveShowLogo;

    public OfflineForm? pShowOfflineForm { get => field.OrNull(); set; }

    private static bool IsTutorialRunning => GameGuideMgr1.Inst.IsRunning;

    /// <summary>Notes when the player left, unless an earlier absence is still unclaimed.</summary>
    public void OnGamePauseCall()
    {
        // A return during a tutorial step leaves the absence saved, though not yet read, for the next return to offer.
        var key = SaveDataDefine.DS_OfflineLastGamePauseDateTime;
        if (IsOfflineUnlock() && m_pLastPauseGameTime is null && SavedDate(key) is null)
            SaveDate(key, WallClock.Inst.LeavingNow);
    }

    public void OnGameResumeCall()
    {
        if (IsTutorialRunning || !IsOfflineUnlock())
            return;

        m_pLastPauseGameTime = SavedDate(SaveDataDefine.DS_OfflineLastGamePauseDateTime);
        _returnedAt = Time.Now;
        if (_returnedAt - m_pLastPauseGameTime < TimeSpan.FromMinutes(nMinOfftLineTime))
            ForgetAbsence();
        ShowOfflineIncomForm();
    }

    public void OnGameShowLogoEndCall()
    {
        m_bIsGameHaveShowLogo = true;
        ShowOfflineIncomForm();
    }

    /// <summary>Offers an unclaimed absence, which ended when the player came back, however much later this is.</summary>
    public void ShowOfflineIncomForm()
    {
        if (!m_bIsGameHaveShowLogo || IsTutorialRunning || m_pLastPauseGameTime is not { } leftAt)
            return;

        var away = _returnedAt - leftAt;
        var hours = (int)away.TotalHours;
        if (pShowOfflineForm is { } open)
            open.RefreshFormUIShow(hours, away.Minutes, away.Seconds);
        else
            UIMapFormsMgr.Inst.ShowMapUIForm(UIMapFormsType.OfflineReward, SaveText.Fields(hours, away.Minutes, away.Seconds));
        ShowOfflineSportRoomGoldCollectGold();
    }

    private void ForgetAbsence()
    {
        m_pLastPauseGameTime = null;
        SaveDate(SaveDataDefine.DS_OfflineLastGamePauseDateTime, null);
        SaveDate(SaveDataDefine.DS_OfflineRoomsPaidUntil, null);
    }

    private static DateTime? SavedDate(string key) => Save.GetParsedSaveData(key, SaveText.None, SaveText.Date);

    private static void SaveDate(string key, DateTime? date) => Save.SetStringSaveData(key, SaveText.Of(date));
}
