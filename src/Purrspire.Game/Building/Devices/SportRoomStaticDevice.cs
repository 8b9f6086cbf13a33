namespace Purrspire.Game.Building;

/// <summary>A decoration: it takes no cats, and glows when it has been put in place.</summary>
public sealed class SportRoomStaticDevice() : SportRoomBaseDevice(DeviceType.StaticDevice)
{
    public override int RowPictures => 1;

    protected override bool UnlockShouldPlayAnim => true;

    private Node Picture => m_pUnlockObj.Find("SpriteDevice");

    protected override void ShowIdleLook(DeviceConfigData device) => ShowPicture(Picture.Get<Sprite>(), device, 0);

    // Asked before the popularity tip shows, since that clears the pending level-up.
    protected override void OnChangeSettled()
    {
        if (!PlayerMgr.Inst.pShouldLvUpAfterNewTypeDeviceUnlock)
            Picture.Get<SportRoomDeviceLight>().StartLightAnim();
    }
}
