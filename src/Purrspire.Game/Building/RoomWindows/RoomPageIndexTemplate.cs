/*
 * Drives one tab, whose three child nodes are its looks: current, open and locked. InitUI must
 * come first, as it sets the room and the callback that the refresh and the clicks use. An open
 * tab hands its room to the callback, and a locked one asks the room's door to explain.
 */
namespace Purrspire.Game.Building;

/// <summary>One room's tab in the room build window.</summary>
public sealed class RoomPageIndexTemplate : Component
{
    private Action<int> f_OnUnlockBtnClickCallFunc = null!;

    public int m_nRoomId { get; private set; }

    public void InitUI(int roomId, Action<int> onUnlockedClick)
    {
        (m_nRoomId, f_OnUnlockBtnClickCallFunc) = (roomId, onUnlockedClick);
        var table = MainBuildConfigMgr.Inst;
        var name = table.GetMainBuildLangByLangId(table.GetMainBuildConfigDataById(roomId)!.TagName);
        foreach (var look in Node.Children)
            look.Find<Label>("Text").Text = name;
    }

    public void RefreshUIShow(int showRoomId)
    {
        // Being on show outranks being locked, so exactly one of the three looks is active.
        var (isShown, isOpen) = (showRoomId == m_nRoomId, MainMapBuildMgr.Inst.IsMainMapBuildUnlock(m_nRoomId));
        Node.Find("ImgCur").Active = isShown;
        Node.Find("BtnUnlock").Active = !isShown && isOpen;
        Node.Find("BtnLock").Active = !isShown && !isOpen;
    }

    public void OnBtnLockClick() => MainMapBuildMgr.Inst.GetRoomDoor(m_nRoomId)?.ShowWhyLocked(RoomBuildForm.Close);

    public void OnBtnUnlockClick() => f_OnUnlockBtnClickCallFunc(m_nRoomId);

    protected override void Awake()
    {
        Node.Find<Button>("BtnLock").OnClick(OnBtnLockClick);
        Node.Find<Button>("BtnUnlock").OnClick(OnBtnUnlockClick);
    }
}
