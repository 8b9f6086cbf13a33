namespace Purrspire.Game.MergeBox;

// The two tool cats, which open boxes on a timer.
public sealed partial class MergeBoxMgr
{
    public const int FirstTool = 1;
    public const int SecondTool = 2;

    private readonly OpenBoxToolState[] m_pOpenBoxToolStateArr = new OpenBoxToolState[ToolTags.Count];
    private readonly int[] m_pOpenBoxToolBoxIdArr = new int[ToolTags.Count];
    private readonly Dictionary<int, MergeBoxOpenToolTimer> m_pToolTimerArr = [];

    public static IReadOnlyList<int> ToolTags { get; } = [FirstTool, SecondTool];

    public OpenBoxToolState GetOpenBoxToolState(int toolTag) => m_pOpenBoxToolStateArr[toolTag - 1];

    public int GetOpenBoxToolBoxId(int toolTag) => m_pOpenBoxToolBoxIdArr[toolTag - 1];

    /// <summary>The tag of the first tool in a state, if there is one.</summary>
    public int? FindTool(OpenBoxToolState state) =>
        Array.IndexOf(m_pOpenBoxToolStateArr, state) is >= 0 and var index ? index + 1 : null;

    /// <summary>Whether a box merges no further and could be opened right now, which is what the red dots point out.</summary>
    public bool IsRipe(MergeBoxConfigData? box) =>
        box is { MergeRst: <= 0 } && (box.TimeCost <= 0 || FindTool(OpenBoxToolState.Free) is not null);

    public void SetMergeBoxOpenToolTimer(int toolTag, MergeBoxOpenToolTimer pTimer) => m_pToolTimerArr[toolTag] = pTimer;

    public MergeBoxOpenToolTimer GetOpenBoxToolTimer(int toolTag) => m_pToolTimerArr[toolTag];

    public int GetToolLastTime(int toolTag) => GetOpenBoxToolTimer(toolTag).GetLastTime();

    public void SkipToolOpenTime(int toolTag) => GetOpenBoxToolTimer(toolTag).SkipTime();

    public void OnOpenBoxToolUnlockCall(int toolTag)
    {
        if (GetOpenBoxToolState(toolTag) != OpenBoxToolState.Locked)
            return;

        SetTool(toolTag, OpenBoxToolState.Free, NoBox);
        pMergeBoxForm?.OnOpenBoxToolUnlockCall(toolTag);
        RefreshHudDot();
    }

    /// <summary>Hands a cell's box to a tool that may take it. A box that needs no time opens without the tool.</summary>
    public void OnGridBoxToOpenToolCall(int gridId, int boxId, int toolTag)
    {
        if (Table.GetMergeBoxConfigDataById(boxId) is not { TimeCost: > 0 } box)
        {
            OnGridBoxToOpenImmediately(gridId, boxId);
            return;
        }

        TakeOffBoard(gridId);
        SetTool(toolTag, OpenBoxToolState.Opening, boxId);
        GetOpenBoxToolTimer(toolTag).StartTimerRun(box.TimeCost);
        GameDotMgr.Inst.OnMergeBoxStartOpenCall(boxId);
        pMergeBoxForm?.OnToolStartOpenCall(toolTag, gridId);
        RefreshHudDot();
    }

    public void OnTimerUpdateCall(int toolTag, int lastSec) => pMergeBoxForm?.OnToolTimerUpdateCall(toolTag, lastSec);

    public void OnTimerEndCall(int toolTag, bool isSkip)
    {
        var boxId = GetOpenBoxToolBoxId(toolTag);
        SetTool(toolTag, OpenBoxToolState.Done, boxId);
        if (isSkip)
            GameDotMgr.Inst.OnMergeBoxOpenCatToolSkipCall(boxId);
        pMergeBoxForm?.OnToolTimeEndCall(toolTag, isSkip);
        RefreshHudDot();
    }

    private void LoadTools()
    {
        foreach (var tag in ToolTags)
        {
            var initial = tag == FirstTool ? OpenBoxToolState.Free : OpenBoxToolState.Locked;
            var state = (OpenBoxToolState)Load(Key(SaveDataDefine.DS_MergeOpenBoxToolState, tag), (int)initial);
            if (!Enum.IsDefined(state))
                state = initial;
            var boxId = Load(Key(SaveDataDefine.DS_MergeOpenBoxToolBoxId, tag));
            (m_pOpenBoxToolStateArr[tag - 1], m_pOpenBoxToolBoxIdArr[tag - 1]) = (state, boxId);

            // Such a box could never be collected, and would occupy the tool for good.
            if (state is OpenBoxToolState.Opening or OpenBoxToolState.Done && !IsKnownBox(boxId))
                SetTool(tag, OpenBoxToolState.Free, NoBox);
        }
    }

    private void SetTool(int toolTag, OpenBoxToolState state, int boxId)
    {
        (m_pOpenBoxToolStateArr[toolTag - 1], m_pOpenBoxToolBoxIdArr[toolTag - 1]) = (state, boxId);
        Store(Key(SaveDataDefine.DS_MergeOpenBoxToolState, toolTag), (int)state);
        Store(Key(SaveDataDefine.DS_MergeOpenBoxToolBoxId, toolTag), boxId);
    }
}
