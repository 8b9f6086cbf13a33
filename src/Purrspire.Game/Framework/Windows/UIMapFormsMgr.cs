namespace Purrspire.Game.Framework;

/// <summary>The registry of the main map's windows, with a queue for each level so that its windows take turns.</summary>
public sealed partial class UIMapFormsMgr : Singleton<UIMapFormsMgr>
{
    private readonly OrderedDictionary<UIMapFormsType, UIMapFormBaseItem> m_pAllFormItemArr = [];

    // Levels 2 to 6. At levels 2 to 5 the head is the open window; at level 6 every entry is open.
    private readonly List<Request>[] m_pShouldShowForms = [[], [], [], [], []];

    public void AddForm(UIMapFormsType type, UIMapFormBaseItem form) => m_pAllFormItemArr.TryAdd(type, form);

    public UIMapFormBaseItem? GetUIFormItem(UIMapFormsType type) => m_pAllFormItemArr.GetValueOrDefault(type);

    public void ShowMapUIForm(UIMapFormsType type, string paraStr = "")
    {
        if (!UIMgr.Inst.IsMainMapUI || GetUIFormItem(type) is not { } form)
            return;

        var queue = QueueOf(form.GetFormLv());
        queue?.Add(new Request(type, paraStr));
        if (queue is not { Count: > 1 } || form.GetFormLv() == UIFormLvType.SixthLv)
            form.ShowForm(paraStr);
        RefreshHudButtons();
    }

    public void HideMapForm(UIMapFormsType type, Action? func = null)
    {
        if (UIMgr.Inst.IsMainMapUI)
            GetUIFormItem(type)?.HideForm(func);
    }

    /// <summary>A window's report that it has finished hiding.</summary>
    public void CloseUIFormCall(UIMapFormBaseItem? form)
    {
        if (form is not null && QueueOf(form.GetFormLv()) is { } queue)
        {
            // A level-6 window answers all requests for it at once: a second tip replaces the first one's text, or waits for
            // it to finish popping in or out and is asked for again.
            if (form.GetFormLv() == UIFormLvType.SixthLv)
                queue.RemoveAll(request => request.Type == form.GetFormType());
            else
                Advance(queue, new Request(form.GetFormType(), form.GetParaStr()));
        }

        RefreshHudButtons();
    }

    public bool IsHaveShowUI()
    {
        foreach (var (_, form) in m_pAllFormItemArr)
        {
            if (form.IsFormActive())
                return true;
        }

        return false;
    }

    public UIMapFormsType GetFrontShowUIType()
    {
        var front = Array.FindLast(m_pShouldShowForms, static queue => queue.Count > 0);
        return front is null || UIMgr.Inst.IsOverlayShowing ? UIMapFormsType.None : front[0].Type;
    }

    /// <summary>Closes the open window of the highest level; false when there is none.</summary>
    public bool OnKeyExitGameDown()
    {
        var front = m_pAllFormItemArr.Values
            .Where(form => form.GetFormLv() > UIFormLvType.FirstLv && form.IsFormActive())
            .MaxBy(form => form.GetFormLv());
        front?.HideForm();
        return front is not null;
    }

    public void OnSceneDestroyCall()
    {
        m_pAllFormItemArr.Clear();
        ClearQueues();
    }

    private void Advance(List<Request> queue, Request closed)
    {
        if (queue.Count > 0 && queue[0] == closed)
            queue.RemoveAt(0);
        if (queue is [var next, ..])
            m_pAllFormItemArr[next.Type].ShowForm(next.ParaStr);
    }

    private List<Request>? QueueOf(UIFormLvType level) =>
        level is >= UIFormLvType.SecondLv and <= UIFormLvType.SixthLv ? m_pShouldShowForms[level - UIFormLvType.SecondLv] : null;

    private bool AreQueuesEmpty(UIFormLvType lowest, UIFormLvType highest)
    {
        for (var level = lowest; level <= highest; level++)
        {
            if (QueueOf(level) is { Count: > 0 })
                return false;
        }

        return true;
    }

    private void ClearQueues() => Array.ForEach(m_pShouldShowForms, queue => queue.Clear());

    private readonly record struct Request(UIMapFormsType Type, string ParaStr);
}
