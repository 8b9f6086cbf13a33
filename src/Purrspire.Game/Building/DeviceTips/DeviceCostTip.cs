namespace Purrspire.Game.Building;

/// <summary>The icon and price of a device over its empty position. A tap opens the device's window.</summary>
public abstract class DeviceCostTip : Touch2DItem
{
    private int m_nDeviceId;

    public void InitTip(int deviceId, Picture? sprite, long goldNum)
    {
        m_nDeviceId = deviceId;
        Node.Find<Image>("SpriteDevice").Picture = sprite;
        Node.Find<Label>("TextGoldNum").Text = $"{goldNum}";
    }

    public void ShowTip() => Node.Active = true;

    public void HideTip() => Node.Active = false;

    public override void OnTouchEnd(Vec2 worldPos, bool isTouchSelItem)
    {
        if (!isTouchSelItem)
            return;

        UIMapFormsMgr.Inst.ShowMapUIForm(UIMapFormsType.RoomDeviceInfo, SaveText.Of(m_nDeviceId));
        SoundMgr.Inst.PlayEffectSound(SoundType.ClickRuo3);
    }
}
