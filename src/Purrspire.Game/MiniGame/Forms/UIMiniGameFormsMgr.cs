/*
 * Keeps a queue of window requests for each of the three levels and shows one window of a level at
 * a time. A request joins the queue of its window's level and opens at once if it is alone there;
 * a window that has hidden reports back, which drops it and opens the next. Entering stores the UI
 * to go back to, closes leftovers and shows the start window; leaving clears the queues. Windows
 * must be registered first, and requests are ignored unless the mini-game UI is current.
 */
namespace Purrspire.Game.MiniGame;

/// <summary>Enters and leaves the mini-game set, and lets the windows of each level take turns.</summary>
public sealed class UIMiniGameFormsMgr : Singleton<UIMiniGameFormsMgr>
{
    private readonly OrderedDictionary<UIMiniGameFormsType, UIMiniGameBaseItem> m_pAllFormItemArr = [];

    // One for each level. Its head is the open window.
    private readonly Queue<(UIMiniGameFormsType Type, string ParaStr)>[] m_pShouldShowForms = [[], [], []];

    private ShowUIType m_pFromUIType;
    private int m_nFromUIId;

    public UIMiniGameForms? pUIMiniGameForms { get => field.OrNull(); set; }
    public MiniGameRunBaseForm? pMiniGameRunBaseForm { get => field.OrNull(); set; }

    private static bool IsCurrent => UIMgr.Inst.GetCurShowUIType() == ShowUIType.MiniGameUI;
    private static bool IsRun => UIMgr.Inst.GetCurShowUIId() == MiniGameDataMgr.Inst.GetMiniGameIdByIndex(1);

    public void AddMiniGameForm(UIMiniGameFormsType type, UIMiniGameBaseItem form) => m_pAllFormItemArr.TryAdd(type, form);

    public UIMiniGameBaseItem? GetUIMiniGameFormItem(UIMiniGameFormsType type) => m_pAllFormItemArr.GetValueOrDefault(type);

    public bool IsLevelBusy(UIMiniGameFormLvType level) => QueueOf(level).Count > 0;

    public void ShowUIMiniGameForms(ShowUIType pOldShowUIType, int pOldShowUIId)
    {
        (m_pFromUIType, m_nFromUIId) = (pOldShowUIType, pOldShowUIId);
        pUIMiniGameForms?.Node.Active = true;
        foreach (var form in m_pAllFormItemArr.Values)
            form.OnMiniGameFormsShowCall();
        if (IsRun)
            pMiniGameRunBaseForm?.ShowBaseFormOnEnterMiniRun();
        ShowStartForm();
    }

    public void HideUIMiniGameForms()
    {
        pUIMiniGameForms?.Node.Active = false;
        foreach (var form in m_pAllFormItemArr.Values)
            form.OnMiniGameFormsHideCall();
        pMiniGameRunBaseForm?.HideBaseForm();

        // A window closed this way never reports, and would head its queue for good.
        ClearQueues();
    }

    public void ShowStartForm() =>
        ShowUIMiniGameFormItem(UIMiniGameFormsType.MiniGameStartForm, SaveText.Of(UIMgr.Inst.GetCurShowUIId()));

    public void ShowUIMiniGameFormItem(UIMiniGameFormsType type, string paraStr = "")
    {
        if (!IsCurrent || GetUIMiniGameFormItem(type) is not { } form)
            return;

        var queue = QueueOf(form.GetMiniGameFormLv());
        queue.Enqueue((type, paraStr));
        // A reward window asked for while the rank window is open makes the count 2, so it waits
        // until the rank window reports.
        if (queue.Count == 1)
            form.ShowMiniGameForm(paraStr);
    }

    public void HideUIMiniGameFormItem(UIMiniGameFormsType type, Action? func = null) =>
        GetUIMiniGameFormItem(type)?.HideMiniGameForm(func);

    /// <summary>A window's report that it has finished hiding.</summary>
    public void CloseUIMiniGameFormItemCall(UIMiniGameBaseItem window)
    {
        var queue = QueueOf(window.GetMiniGameFormLv());
        // The text is compared as well as the type, because one type may be queued several times
        // with different texts.
        if (queue.TryPeek(out var head) && head == (window.GetMiniGameFormType(), window.GetParaStr()))
            queue.Dequeue();
        if (queue.TryPeek(out var next))
            m_pAllFormItemArr[next.Type].ShowMiniGameForm(next.ParaStr);
    }

    /// <summary>Shows rewards that the caller has granted, and notes the chips among them that no cat needs.</summary>
    public void ShowMiniGameRewardForm(List<int> itemTypes, List<int> itemIds, List<long> itemNums)
    {
        if (!IsCurrent || itemIds.Count == 0)
            return;

        List<string> entries = [];
        // Zip pairs the three lists by position and stops at the shortest, so they have to run in
        // step.
        foreach (var (type, id, count) in itemTypes.Zip(itemIds, itemNums))
        {
            entries.Add(SaveText.Fields(type, id, count));
            if (type == (int)ShopRewardKind.Item && IsSpareChip(id))
                GameCacheDataMgr.Inst.AddExtraChip(id, count);
        }

        ShowUIMiniGameFormItem(UIMiniGameFormsType.MiniGameRewardForm, string.Join(',', entries));
    }

    public void ExitMiniGameCall()
    {
        // IsRun depends on the current UI id, so it is read before the UI changes.
        if (IsRun)
            MiniRunMapMgr.Inst.ExitMiniGameCall();
        UIMgr.Inst.ChangeCurShowUI(m_pFromUIType, m_nFromUIId);
    }

    /// <summary>The last window of a result has closed: readies the next run.</summary>
    public void OnResultSeen()
    {
        if (!IsRun)
            return;

        // The map's restart resets the run's state and movers; the HUD's restart clears the swipe
        // pad and switches it off until the next start.
        MiniRunMapMgr.Inst.OnRestartCall();
        OnMiniRunRestartCall();
    }

    public void OnMiniRunRestartCall() => pMiniGameRunBaseForm?.OnMiniRunRestartCall();

    /// <summary>Hands the key to the open window of the highest level; false when there is none.</summary>
    public bool OnKeyExitGameDown() => m_pAllFormItemArr.Values
        .Where(form => form.IsFormActive())
        .MaxBy(form => form.GetMiniGameFormLv())?.OnKeyExitGameDown() ?? false;

    public void OnSceneDestroyCall()
    {
        // The singleton outlives the scene, so it must let go of the scene's windows, or TryAdd
        // would keep them in place of the next scene's.
        m_pAllFormItemArr.Clear();
        ClearQueues();
    }

    private static bool IsSpareChip(int itemId) =>
        CatConfigMgr.Inst.IsItemIsChipId(itemId) && CustomerCatMgr.Inst.IsAllSameChipGroupCatMaxLv(itemId);

    /// <summary>
    /// Levels count from 1 and the array from 0: MiniVoucherAddForm is 200, so its level is 2 and
    /// its index 1.
    /// </summary>
    private Queue<(UIMiniGameFormsType Type, string ParaStr)> QueueOf(UIMiniGameFormLvType level) =>
        m_pShouldShowForms[level - UIMiniGameFormLvType.FirstLv];

    private void ClearQueues() => Array.ForEach(m_pShouldShowForms, queue => queue.Clear());
}
