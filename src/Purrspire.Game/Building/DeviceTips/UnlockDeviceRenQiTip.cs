namespace Purrspire.Game.Building;

/// <summary>Shows what rises over the rooms: the popularity of a bought device, and the amount of collected gold.</summary>
public sealed class UnlockDeviceRenQiTip : Component
{
    private readonly List<UnlockDeviceRenQiTipTemplate> m_pItemArr = [];
    private readonly List<ObjGoldPick> m_pGoldItemArr = [];

    public void InitObj() => SportRoomMapMgr.Inst.pUnlockDeviceRenQiTip = this;

    public void ShowUnlockDeviceTip(int deviceId, Node showTrans, bool isNewTypeRankDevice) => m_pItemArr
        .TakeIdle(PoolKeys.UnlockDeviceRenQiTipTemplate, Node, showTrans.Position + (0, 0.3f))
        .ShowTip(deviceId, isNewTypeRankDevice);

    public void ShowGoldCollectTip(Vec2 pos, long allGoldNum) =>
        m_pGoldItemArr.TakeIdle(PoolKeys.ObjGoldPickAnim, Node, pos).ShowPickAnim(allGoldNum);
}
