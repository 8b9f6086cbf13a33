namespace Purrspire.Game.Tutorial;

/// <summary>The tutorial: six scripted groups of steps, one running at a time, and the saved progress.</summary>
public sealed partial class GameGuideMgr1 : Singleton<GameGuideMgr1>
{
    private readonly Dictionary<int, int> m_pGuideGroupState = [];

    /// <summary>The current step, or 0. While there is one, the back key, idle hints and offline earnings hold back.</summary>
    public int nCurGuideId { get; private set; }

    /// <summary>1 while the level reads "0", which is until the opening stages its level-up.</summary>
    public int nShouldShowDefaultLv { get; private set; } = 1;

    public GameGuideForm? pGameGuideForm { get => field.OrNull(); set; }

    public bool IsRunning => nCurGuideId > 0;

    /// <summary>True from the first step until the first task is claimed, two steps before the opening's end.</summary>
    public bool IsInOpening => IsRunning && !HasEnded(GuideGroup.Opening);

    private static GameGuideConfigMgr Table => GameGuideConfigMgr.Inst;

    private static SaveDataMgr Saved => SaveDataMgr.Inst;

    public void InitData()
    {
        foreach (var group in Table.GetAllGroupIds())
            m_pGuideGroupState[group] = Saved.GetIntSaveData(GroupKey(group), 0);
        nCurGuideId = Saved.GetIntSaveData(SaveDataDefine.DS_V2CurGameGuideId, GuideStep.None);
        nShouldShowDefaultLv = Saved.GetIntSaveData(SaveDataDefine.DS_V2GameGuideShouldShowDefaultLv, 1);
        LoadWaitingGroups();

        if (IsRunning)
            FallBack();
        if (!IsRunning && !HasEnded(GuideGroup.Opening))
            StartOpening();

        if (HasEnded(GuideGroup.Opening))
            ChangeDefaultShowLvCall();
        ArmNextGroup();
    }

    public void OnSceneDestroyCall()
    {
        ClearDelaySeq();
        pGameGuideForm?.HideGuide();
        pGameGuideForm = null;
    }

    /// <summary>1 when the group has ended, else 0.</summary>
    public int GetGuideGroupState(int stageTag) => m_pGuideGroupState.GetValueOrDefault(stageTag);

    public bool HasEnded(int group) => GetGuideGroupState(group) > 0;

    private static string GroupKey(int group) => SaveDataDefine.DS_V2GameGuideGroupState + SaveText.Of(group);

    // An interrupted step goes back to where its stretch can be taken up again. One that has no such place ends its group.
    private void FallBack()
    {
        var group = GuideGroup.Of(nCurGuideId);
        SetStep(Table.GetGameGuideConfigDataById(nCurGuideId)?.BackToId ?? GuideStep.None);
        if (!IsRunning && m_pGuideGroupState.ContainsKey(group))
            OnGuideGroupOverCall(group);
    }

    // A player of the first version has had an opening already.
    private void StartOpening()
    {
        if (GameVersionMgr.Inst.pIsPlayerVersion1)
            OnGuideGroupOverCall(GuideGroup.Opening);
        else
            SetStep(GuideStep.LuckySleeps);
    }

    private void SetStep(int id)
    {
        nCurGuideId = id;
        SaveGuideData();
    }

    private void SaveGuideData() => Saved.SetIntSaveData(SaveDataDefine.DS_V2CurGameGuideId, nCurGuideId);

    private void OnGuideGroupOverCall(int stageTag)
    {
        m_pGuideGroupState[stageTag] = 1;
        Saved.SetIntSaveData(GroupKey(stageTag), 1);
    }

    private void ChangeDefaultShowLvCall()
    {
        nShouldShowDefaultLv = 0;
        Saved.SetIntSaveData(SaveDataDefine.DS_V2GameGuideShouldShowDefaultLv, 0);
    }
}
