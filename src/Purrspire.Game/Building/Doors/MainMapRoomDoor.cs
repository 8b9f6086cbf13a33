namespace Purrspire.Game.Building;

/// <summary>A sport room's door: the way in, or the reason why there is none yet.</summary>
public sealed class MainMapRoomDoor(int roomId) : MainMapBuild(roomId, MainMapBuildType.SportRoomDoor)
{
    private const int NotOpenYetLangId = 110;
    private const int LockTipsFromLv = 2;
    private const int LastRoomThatExplainsItself = 3;

    private MainMapRoomGoldTip m_pHaveGoldTip = null!;
    private Node m_pUnlockTip = null!;
    private Node m_pObjMapRedDot = null!;

    public int m_nEntranceFloor { get; } = new DoorPlan(roomId).Floor;
    public bool m_bHaveGoldTipIsShow => m_pHaveGoldTip.Node.Active;

    public MainMapRoomEntrance m_pMainMapRoomEntrance => field ??= Node.Find<MainMapRoomEntrance>("RoomEntrance");

    /// <summary>Where cats board to ride up to this door; none for a ground door.</summary>
    public MainMapLiftDot? m_pMainMapLiftDot1 => m_nEntranceFloor > 1 ? Buildings.pMainMapLiftDotFloor1 : null;

    /// <summary>The lift stop on this door's landing; none for a ground door.</summary>
    public MainMapLiftDot? m_pMainMapLiftDot2 => m_nEntranceFloor > 1 ? Buildings.pMainMap?.GetLiftDot(m_nEntranceFloor) : null;

    private static MainMapBuildMgr Buildings => MainMapBuildMgr.Inst;

    private bool IsNextInLine => m_nMainBuildId == MainMapBuildMgr.FirstRoomId
        || (PlayerMgr.Inst.m_nPlayerLv >= LockTipsFromLv && Buildings.IsMainMapBuildUnlock(m_nMainBuildId - 1));

    public MainMapRoomDoor InitObj()
    {
        m_pMainMapRoomEntrance.InitObj(this);
        m_pUnlockTip = Node.Find("ObjUnlockTip");
        m_pObjMapRedDot = m_pUnlockTip.Find("ObjMapRedDot");
        m_pHaveGoldTip = Node.Find<MainMapRoomGoldTip>("ObjHaveGoldTip");
        m_pHaveGoldTip.HideTip();
        return this;
    }

    /// <summary>The room is shown when the finger comes up, so the press gives its art those frames to get ready.</summary>
    public override void OnTouchDown(Vec2 worldPos)
    {
        if (IsUnlocked && Buildings.m_bIsCanTouchRoomDoor)
            SportRoomMapMgr.Inst.GetSportRoomMapByRoomId(m_nMainBuildId)?.Foresee();
    }

    public override void OnTouchEnd(Vec2 worldPos, bool isTouchSelItem)
    {
        if (!isTouchSelItem || !Buildings.m_bIsCanTouchRoomDoor)
            return;

        if (IsUnlocked)
            SportRoomMapMgr.Inst.GoToRoom(m_nMainBuildId);
        else if (ShowWhyLocked(onGoTo: null))
            PutOutRedDot();
    }

    /// <summary>Opens the locked-room window if this room is next in line; else shows a tip and answers false.</summary>
    /// <param name="onGoTo">Runs if the player sets off from that window to raise popularity.</param>
    public bool ShowWhyLocked(Action? onGoTo)
    {
        var forms = UIMapFormsMgr.Inst;
        if (m_nMainBuildId > LastRoomThatExplainsItself || !IsNextInLine)
        {
            forms.ShowTip(MainBuildConfigMgr.Inst.GetMainBuildLangByLangId(NotOpenYetLangId));
            return false;
        }

        forms.ShowMapUIForm(UIMapFormsType.RoomLockTip, SaveText.Of(m_nMainBuildId));
        (forms.GetUIFormItem(UIMapFormsType.RoomLockTip) as RoomLockTipForm)?.f_GoToBtnClickCallFunc = onGoTo;
        return true;
    }

    public override void RefreshShowOnGameStart()
    {
        base.RefreshShowOnGameStart();
        Node.Active = m_nEntranceFloor <= Floors.OpenCount();
        RefreshUnlockTip();
    }

    public override void OnMainMapBuildUnlockCall()
    {
        // Touch comes back when the camera has shown the new floor.
        if (Floors.IsRaisedBy(m_nMainBuildId))
            UIMgr.Inst.SetGameTouchState(false);

        Buildings.pMainMap?.ShowFloorsUpTo(m_nEntranceFloor);
        RefreshUnlockTip();
        base.OnMainMapBuildUnlockCall();
    }

    public override void OnFrontMainMapBuildUnlockCall() => RefreshUnlockTip();

    public override void OnPlayerLvUpCall() => RefreshUnlockTip();

    public override Vec2 GetGuideShowPos() => Node.Find("GuideShowPos").Position;

    public override Vec2 GetGuideTouchSize() => Node.Get<Collider>().Size * Canvas.PixelsPerUnit;

    public void ShowHaveGoldTip()
    {
        if (!m_bHaveGoldTipIsShow)
            m_pHaveGoldTip.ShowTip();
    }

    public void HideHaveGoldTip() => m_pHaveGoldTip.HideTip();

    public void RefreshUnlockTip()
    {
        m_pUnlockTip.Active = !IsUnlocked && IsNextInLine;
        m_pUnlockTip.Find<Label>("TextUnlockLv").Text =
            $"Lv.{MainBuildConfigMgr.Inst.GetMainBuildConfigDataById(m_nMainBuildId)?.NeedLv}";
        RefreshUnlockTipRedDot();
    }

    public void RefreshUnlockTipRedDot() => m_pObjMapRedDot.Active =
        m_nMainBuildId <= LastRoomThatExplainsItself && Buildings.GetMainMapBuildLockTipRedDotShowState(m_nMainBuildId) == 0;

    protected override void OnOpened()
    {
        m_pSpriteBuild.Get<SportRoomDeviceLight>().StartLightAnim();

        GameGuideMgr1.Inst.OnRoomOpened(m_nMainBuildId);

        if (m_nMainBuildId == Floors.RoomThatRaisesThird)
            Buildings.pMainMap?.OnUnlockRoom3Call();
        else if (m_nMainBuildId == Floors.RoomThatRaisesFourth)
            Buildings.pMainMap?.OnUnlockRoom5Call();
    }

    private void PutOutRedDot()
    {
        Buildings.OnMainMapBuildLockTipRedDotShowCall(m_nMainBuildId);
        RefreshUnlockTipRedDot();
    }
}
