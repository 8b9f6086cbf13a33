namespace Purrspire.Game.Tutorial;

/// <summary>
/// Takes the player to where a goal is advanced. One tip is current for a few seconds; the views and windows on the way
/// read it as they show, and point a hand at their own control.
/// </summary>
public sealed partial class GoToTipMgr : Singleton<GoToTipMgr>
{
    public const int m_nTipLastTime = 5;

    private GoToTipTimer? m_pGoToTipTimer;

    public GoToTipType m_pCurTipType { get; private set; }

    /// <summary>A device, building or cat id. A tip that needs none leaves it as it is.</summary>
    public string m_sTipParaStr { get; private set; } = "";

    public ObjGoToTipShow? pObjGoToTipShow { get => field.OrNull(); set; }
    public ObjMapGoToHandShow? pObjMapGoToHandShow { get => field.OrNull(); set; }

    /// <summary>The device that the player is being led to, if any.</summary>
    public DeviceConfigData? WantedDevice =>
        WantedId(GoToTipType.DeviceUnlock) is { } id ? DeviceConfigMgr.Inst.GetDeviceConfigDataByDeviceId(id) : null;

    private static UIMapFormsMgr Forms => UIMapFormsMgr.Inst;
    private static ShowCameraMgr View => ShowCameraMgr.Inst;

    public GoToTipType GetCurTipType() => m_pCurTipType;

    public string GetTipParaStr() => m_sTipParaStr;

    /// <summary>The tip's parameter while it is of the given kind.</summary>
    public int? WantedId(GoToTipType kind) => m_pCurTipType == kind ? SaveText.Int(m_sTipParaStr) : null;

    public void SetGoToTipTimer(GoToTipTimer timer) => m_pGoToTipTimer = timer;

    /// <summary>Puts the screen hand on a control until the tip ends.</summary>
    public void PointAt(Node control) => pObjGoToTipShow?.ShowHandTouchTip(control, Vec2.Zero, hideTime: 0);

    /// <summary>The same for a button in a row, but as its sibling: the hand also marks where a hidden button will be.</summary>
    public void PointBeside(Node button) => pObjGoToTipShow?.ShowHandTouchTip(button.Parent!, button.LocalPosition, hideTime: 0);

    /// <summary>For a control that has been pressed: the hand goes if the tip was of the kind that points at it.</summary>
    public void OnTargetPressed(GoToTipType kind)
    {
        if (m_pCurTipType == kind)
            HideHand();
    }

    public void OnDevicePressed(int deviceId)
    {
        if (WantedId(GoToTipType.DeviceUnlock) == deviceId)
            HideHand();
    }

    public void HideHand() => pObjGoToTipShow?.HideHandTouchTip();

    public void OnGoToTipTimerEndCall()
    {
        if (m_pCurTipType is GoToTipType.EarnGolds or GoToTipType.SolicitedCustomer or GoToTipType.SportRoomBackWeakGuide)
            MainMapBoxCatMgr.Inst.SetShouldShowBoxCatTouchTip(false);

        HideHand();
        (m_pCurTipType, m_sTipParaStr) = (GoToTipType.None, "");
    }

    private void StartTip(GoToTipType kind, int? id = null)
    {
        // The old tip's hand has nothing left to take it down.
        HideHand();
        m_pCurTipType = kind;
        if (id is not null)
            m_sTipParaStr = SaveText.Of(id.Value);
        m_pGoToTipTimer?.StartTimerRun(m_nTipLastTime);
    }
}
