/*
 * Registers itself with the room map in InitObj, then plays each landing on an idle cloud, so
 * several can overlap.
 */
namespace Purrspire.Game.Building;

/// <summary>Plays the smoke where a device lands.</summary>
public sealed class UnlockDeviceYanWuAnim : Component
{
    private readonly List<UnlockDeviceYanWuItem> m_pItemArr = [];

    public void InitObj() => SportRoomMapMgr.Inst.pUnlockDeviceYanWuAnim = this;

    public void ShowYanWuAnim(Node pTrans) => m_pItemArr.TakeIdle(PoolKeys.UnlockDeviceYanWuItem, Node, pTrans.Position).Play();
}
