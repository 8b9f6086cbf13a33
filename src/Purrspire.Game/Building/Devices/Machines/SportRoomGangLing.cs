/*
 * Swaps between two pictures, one at rest and one while a cat trains. ShowIdleLook loads both for
 * the device, so ShowActLook only has to switch which is active.
 */
namespace Purrspire.Game.Building;

/// <summary>The barbell, whose stand is empty while a cat lifts it.</summary>
public sealed class SportRoomGangLing() : SportRoomMachine(DeviceType.GangLing, CatAnim.GangLing, maxLv: 2)
{
    /// <summary>
    /// ShowIdleLook reads pictures 0 and 1 of the row.
    /// </summary>
    public override int RowPictures => 2;

    private Sprite m_pSpriteNormal => m_pUnlockObj.Find<Sprite>("SpriteNormal");
    private Sprite m_pSpriteAct => m_pUnlockObj.Find<Sprite>("SpriteAct");

    protected override void ShowIdleLook(DeviceConfigData device)
    {
        ShowPicture(m_pSpriteNormal, device, 0);
        ShowPicture(m_pSpriteAct, device, 1);
        (m_pSpriteNormal.Node.Active, m_pSpriteAct.Node.Active) = (true, false);
    }

    protected override void ShowActLook() => (m_pSpriteNormal.Node.Active, m_pSpriteAct.Node.Active) = (false, true);
}
