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
        if (!IsOfflineUnlock())
            return;

        // A return during a tutorial step left the absence saved for a later return to offer. It goes on from now, and the
        // time played in between is no part of it.
        var key = SaveDataDefine.DS_OfflineLastGamePauseDateTime;
        if (SavedDate(SaveDataDefine.DS_OfflineGuideReturnDateTime) is { } returnedAt)
            TakeOffTimePlayed(Time.Now - returnedAt);
        else if (m_pLastPauseGameTime is null && SavedDate(key) is null)
            SaveDate(key, WallClock.Inst.LeavingNow);
    }

    public void OnGameResumeCall()
    {
        if (!IsOfflineUnlock())
            return;
        if (IsTutorialRunning)
        {
            HoldBack(Time.Now);
            return;
        }

        // A return still held back here was followed by a kill, and when the player left after it is unknown.
        m_pLastPauseGameTime = SavedDate(SaveDataDefine.DS_OfflineLastGamePauseDateTime);
        _returnedAt = SavedDate(SaveDataDefine.DS_OfflineGuideReturnDateTime) ?? Time.Now;
        SaveDate(SaveDataDefine.DS_OfflineGuideReturnDateTime, null);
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
        if (!m_bIsGameHaveShowLogo || m_pLastPauseGameTime is not { } leftAt)
            return;
        if (IsTutorialRunning)
        {
            HoldBack(_returnedAt);
            return;
        }

        var away = _returnedAt - leftAt;
        var hours = (int)away.TotalHours;
        if (pShowOfflineForm is { } open)
            open.RefreshFormUIShow(hours, away.Minutes, away.Seconds);
        else
            UIMapFormsMgr.Inst.ShowMapUIForm(UIMapFormsType.OfflineReward, SaveText.Fields(hours, away.Minutes, away.Seconds));
        ShowOfflineSportRoomGoldCollectGold();
    }

    // A tutorial step holds the offer back until a later return, but the absence ended here: the player is playing again.
    private void HoldBack(DateTime returnedAt)
    {
        if (SavedDate(SaveDataDefine.DS_OfflineLastGamePauseDateTime) is not { } leftAt
            || SavedDate(SaveDataDefine.DS_OfflineGuideReturnDateTime) is not null)
            return;

        if (m_pLastPauseGameTime is null && returnedAt - leftAt < TimeSpan.FromMinutes(nMinOfftLineTime))
            ForgetAbsence();
        else
            SaveDate(SaveDataDefine.DS_OfflineGuideReturnDateTime, returnedAt);
    }

    // Leaving again after a held-back return: the absence starts later by the time played in between.
    private void TakeOffTimePlayed(TimeSpan played)
    {
        var later = played > TimeSpan.Zero ? played : TimeSpan.Zero;
        m_pLastPauseGameTime += later;
        Postpone(SaveDataDefine.DS_OfflineLastGamePauseDateTime);
        Postpone(SaveDataDefine.DS_OfflineRoomsPaidUntil);
        SaveDate(SaveDataDefine.DS_OfflineGuideReturnDateTime, null);

        void Postpone(string key)
        {
            if (SavedDate(key) is { } date)
                SaveDate(key, date + later);
        }
    }

    private void ForgetAbsence()
    {
        m_pLastPauseGameTime = null;
        SaveDate(SaveDataDefine.DS_OfflineLastGamePauseDateTime, null);
        SaveDate(SaveDataDefine.DS_OfflineRoomsPaidUntil, null);
        SaveDate(SaveDataDefine.DS_OfflineGuideReturnDateTime, null);
    }

    private static DateTime? SavedDate(string key) => Save.GetParsedSaveData(key, SaveText.None, SaveText.Date);

    private static void SaveDate(string key, DateTime? date) => Save.SetStringSaveData(key, SaveText.Of(date));
}
