namespace Purrspire.Game.Cats;

/// <summary>The cats that come once to tell their story: who waits for a machine, who is next, and who is here.</summary>
public sealed class DialogCatMgr : Singleton<DialogCatMgr>
{
    public const int Standing = 1;
    public const int Walking = 2;

    private readonly StoryQueue m_pNormalUnlockCatIds = new(SaveDataDefine.DS_DialogNormalUnlockCatIds);
    private readonly StoryQueue m_pNormalAndDeviceUnlockCatIds = new(SaveDataDefine.DS_DialogNormalAndDeviceUnlockCatIds);

    private readonly StoryQueue m_pLvUnlockCatIds =
        new(SaveDataDefine.DS_DialogLvUnlockCatIds, SaveDataDefine.DS_DialogLvUnlockCatLvs);

    private readonly StoryQueue m_pLvAndDeviceUnlockCatIds =
        new(SaveDataDefine.DS_DialogLvAndDeviceUnlockCatIds, SaveDataDefine.DS_DialogLvAndDeviceUnlockCatLvs);

    /// <summary>The cat that is visiting; 0 for none.</summary>
    public int m_nCurCatId { get; private set; }

    /// <summary>The level at which the visitor was due; 0 if it has joined already in another way.</summary>
    public int m_nCurCatUnlockLv { get; private set; }

    public DialogCatParent? pDialogCatParent { get => field.OrNull(); set; }

    public static string GetCatAnimName(int tag, string name) => tag switch
    {
        Standing => $"stand1{name}",
        Walking => $"zou{name}",
        _ => "",
    };

    public void InitData()
    {
        var catId = SaveDataMgr.Inst.GetIntSaveData(SaveDataDefine.DS_CurDialogCatId, 0);
        var level = SaveDataMgr.Inst.GetIntSaveData(SaveDataDefine.DS_CurDialogCatUnlockLv, 0);
        if (CatLooks.FirstRow(catId) is not null)
            (m_nCurCatId, m_nCurCatUnlockLv) = (catId, level);

        m_pNormalUnlockCatIds.Load();
        m_pNormalAndDeviceUnlockCatIds.Load();
        m_pLvUnlockCatIds.Load();
        m_pLvAndDeviceUnlockCatIds.Load();
    }

    public void OnPlayerLvUpUnlockCatCall(IReadOnlyList<int> catIds, int playerLv)
    {
        foreach (var catId in catIds)
            (HasUsableDevice(catId) ? m_pLvAndDeviceUnlockCatIds : m_pLvUnlockCatIds).Add(catId, playerLv);
    }

    public void OnCatUnlockCall(int catId)
    {
        if (SportsOf(catId).Count > 0)
            (HasUsableDevice(catId) ? m_pNormalAndDeviceUnlockCatIds : m_pNormalUnlockCatIds).Add(catId);
    }

    public void OnSportRoomDeviceUnlockCall(int deviceType)
    {
        if (UsableCount(deviceType) <= 1)
            OnDeviceTypeCanUsedCall(deviceType);
    }

    public void OnSportRoomBuildUnlockCall(int deviceType) => OnDeviceTypeCanUsedCall(deviceType);

    /// <summary>Calls in the next cat that is ready, unless one is here. The cats of a level go first.</summary>
    public void OnShowDialogCatCall()
    {
        if (m_nCurCatId > 0 || (m_pLvAndDeviceUnlockCatIds.Take() ?? m_pNormalAndDeviceUnlockCatIds.Take()) is not { } next)
            return;

        SetVisitor(next.CatId, next.Level);
        SaveDataMgr.Inst.SetIntSaveData($"{SaveDataDefine.DS_DialogCatDialogState}{next.CatId}", 1);
        pDialogCatParent?.StartDialogCatShow();
    }

    public void OnDialogCatPlotOverCall()
    {
        pDialogCatParent?.OnDialogCatPlotOverCall();
        if (m_nCurCatUnlockLv > 0)
            CustomerCatMgr.Inst.UnlockCatCall([m_nCurCatId], CatUnlockSource.Level, m_nCurCatUnlockLv);

        SetVisitor(0, 0);
        OnShowDialogCatCall();
    }

    /// <summary>The story was closed before its end: the cat waits to tell it again.</summary>
    public void OnDialogCatPlotBrokenOff() => pDialogCatParent?.m_pDialogCatItem.WaitAgain();

    private void OnDeviceTypeCanUsedCall(int deviceType)
    {
        m_pLvUnlockCatIds.MoveTo(m_pLvAndDeviceUnlockCatIds, TrainsOnIt);
        m_pNormalUnlockCatIds.MoveTo(m_pNormalAndDeviceUnlockCatIds, TrainsOnIt);

        bool TrainsOnIt(int catId) => SportsOf(catId).Contains(deviceType);
    }

    private void SetVisitor(int catId, int level)
    {
        (m_nCurCatId, m_nCurCatUnlockLv) = (catId, level);
        SaveDataMgr.Inst.SetIntSaveData(SaveDataDefine.DS_CurDialogCatId, catId);
        SaveDataMgr.Inst.SetIntSaveData(SaveDataDefine.DS_CurDialogCatUnlockLv, level);
    }

    private static IReadOnlyList<int> SportsOf(int catId) => CatLooks.FirstRow(catId)?.TrainTypeArr ?? [];

    private static bool HasUsableDevice(int catId) => SportsOf(catId).Any(type => UsableCount(type) > 0);

    // A level can be reached at start-up, before the rooms exist. Its cats would wait for ever for a machine already bought.
    private static int UsableCount(int deviceType) =>
        SportRoomMapMgr.Inst.GetObjWaitDotByDeviceType(deviceType)?.m_nAllUnlockDeviceNum
        ?? SportRoomDataMgr.Inst.IsTypeDeviceHaveUnlockDevice(deviceType);
}
