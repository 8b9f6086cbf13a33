namespace Purrspire.Game.Economy;

/// <summary>One device that a new level puts on sale.</summary>
internal sealed class LvUpFormDeviceItem : Component
{
    /// <summary>Takes a device's picture, and stays unseen until it pops.</summary>
    public void Ready(DeviceConfigData? device) => Node.Hidden().Find<Image>("ImgIcon").Picture =
        device is null ? null : AllGameStaticRes.Inst.GetDeviceTagSpriteByName(device.Icon);

    public void Pop()
    {
        Node.Scaled(0.01f).Active = true;
        SoundMgr.Inst.PlayEffectSound(SoundType.ClickTuodong);
        Tween.Sequence(Node).Append(Node.ScaleTo(1.1f, 0.15f).Linear()).Append(Node.ScaleTo(1, 0.05f).Linear());
    }
}
