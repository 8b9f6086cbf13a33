namespace Purrspire.Game.Economy;

/// <summary>Opens the list of the shown room's devices.</summary>
public sealed class MainMenuBtnRoomBuild : HudButton
{
    public override void RefreshBtnShow() => Node.Active = IsInRoom;

    public override void OnBtnClick() =>
        Forms.ShowMapUIForm(UIMapFormsType.RoomMapBuild, $"{ShowCameraMgr.Inst.m_nCurShowCameraId},0,0");
}
