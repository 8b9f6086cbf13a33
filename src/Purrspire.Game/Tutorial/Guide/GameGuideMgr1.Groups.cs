namespace Purrspire.Game.Tutorial;

// How a group begins and ends. An event of the game arms it, and it shows once the windows that announce the event have closed.
public sealed partial class GameGuideMgr1
{
    public const int SecondRoomLevel = 6;
    public const int SecondRoomGift = 2000;

    /// <summary>The groups that were armed while another ran, oldest first.</summary>
    private List<int> _waitingGroups = [];

    public void OnMergeBoxFuncUnlockCall() => Arm(GuideGroup.MergeBox);

    public void OnCatIllustratedFuncUnlockCall() => Arm(GuideGroup.Album);

    public void OnSportDeviceTuoYuanYiUnlockCall() => Arm(GuideGroup.Elliptical);

    public void OnOfflineLvUpTo2Call() => Arm(GuideGroup.IdleIncome);

    public void OnPlayerLvUpTo6Call()
    {
        PlayerMgr.Inst.AddPlayerGold(SecondRoomGift, shouldRefresh: true);
        Arm(GuideGroup.SecondRoom);
    }

    /// <summary>Asked every frame, so that no way of clearing the screen can leave an armed group unseen.</summary>
    public void ShowArmedGroup()
    {
        if (!IsRunning || !UIMgr.Inst.IsMainMapUI || UIMgr.Inst.IsHaveShowMainMapUI() || !UIMgr.Inst.IsGameTouchOn)
            return;

        Run(nCurGuideId switch
        {
            2001 => ShowGameGuide_2001,
            3001 => ShowGameGuide_3001,
            4001 => ShowGameGuide_4001,
            5001 => ShowGameGuide_5001,
            6001 => ShowGameGuide_6001,
            _ => null,
        });
    }

    private void Arm(int group)
    {
        if (HasEnded(group) || group == GuideGroup.Of(nCurGuideId) || _waitingGroups.Contains(group))
            return;

        _waitingGroups.Add(group);
        SaveWaitingGroups();
        ArmNextGroup();
    }

    private void ArmNextGroup()
    {
        if (IsRunning || _waitingGroups is not [var next, ..])
            return;

        _waitingGroups.RemoveAt(0);
        SaveWaitingGroups();
        SetStep(GuideGroup.FirstStep(next));
    }

    /// <summary>After a group's last step, or when a target is missing or a purchase is refused.</summary>
    private void EndGroup()
    {
        ClearDelaySeq();
        Overlay.HideGuide();
        OnGuideGroupOverCall(GuideGroup.Of(nCurGuideId));
        SetStep(GuideStep.None);
        ArmNextGroup();
    }

    private void EndGroupUnless(bool canGoOn)
    {
        if (!canGoOn)
            EndGroup();
    }

    private void LoadWaitingGroups() => _waitingGroups = Saved.GetParsedSaveData(
        SaveDataDefine.DS_V2GameGuideWaitingGroups, SaveText.None, text => SaveText.Ints(text).Where(CanWait).ToList());

    private bool CanWait(int group) => group != GuideGroup.Opening && m_pGuideGroupState.GetValueOrDefault(group, 1) == 0;

    private void SaveWaitingGroups() => Saved.SetStringSaveData(
        SaveDataDefine.DS_V2GameGuideWaitingGroups, _waitingGroups.Count > 0 ? string.Join('_', _waitingGroups) : SaveText.None);
}
