namespace Purrspire.Game.Building;

// The change animation: the old device rises away and the new one drops in. Touch is blocked while it runs.
public abstract partial class SportRoomBaseDevice
{
    private const float DeviceChangeWaitFocusTime = 0.3f;
    private const float DeviceChangeUpTime = 0.15f;
    private const float DeviceChangeUpWaitTime = 0.2f;
    private const float DeviceChangeDownTime = 0.16f;
    private const float DeviceChangeScaleTime1 = 0.07f;
    private const float DeviceChangeScaleTime2 = 0.07f;
    private const float DeviceChangeScaleNum = 1.1f;
    private const float RaisedHeight = 1.5f;

    private Sequence? m_pDeviceChangeSeq;

    protected bool IsChanging => m_pDeviceChangeSeq is not null;

    /// <summary>Whether the empty look rises away before the first device drops in.</summary>
    protected virtual bool UnlockShouldPlayAnim => false;

    private Node m_pYanWuTrans => Node.Find("YanWuTrans");

    /// <summary>What rises and falls: the pictures and rigs of the device, which all rest at its origin.</summary>
    private Node[] Parts => field ??= [.. m_pUnlockObj.Children.Where(child => child.TryGet<Graphic>() is not null)];

    /// <summary>The change animation is starting.</summary>
    protected virtual void OnChangeStart() { }

    /// <summary>The new device stands, and its popularity tip is still to come.</summary>
    protected virtual void OnChangeSettled() { }

    /// <summary>The last step of the change animation.</summary>
    protected virtual void OnChangeOver() { }

    private void PlayerDeviceChangeAnim(DeviceConfigData? last, bool isUnlockDevice, bool isNewTypeRankDevice)
    {
        if (m_pUseDeviceConfigData is not { } device)
            return;

        m_pDeviceChangeSeq?.Kill();
        var change = m_pDeviceChangeSeq = Tween.Sequence(Node).Wait(DeviceChangeWaitFocusTime);
        UIMgr.Inst.SetGameTouchState(false);
        m_pUnlockObj.Scaled(1);
        OnChangeStart();

        // The parts are hidden by alpha, so that which of them are active stays the business of the device's own look.
        Place(Parts, 0, alpha: last is null ? 0 : 1);
        if (last is not null)
        {
            ShowAtRest(last);
            Move(change, Parts, 0, RaisedHeight, DeviceChangeUpTime, SoundType.BoxDrag);
        }
        else if (UnlockShouldPlayAnim)
        {
            m_pDefaultObj.Active = true;
            Move(change, [m_pDefaultObj], 0, RaisedHeight, DeviceChangeUpTime, SoundType.BoxDrag);
        }

        change.Call(HideAloft).Wait(DeviceChangeUpWaitTime).Call(() => BringIn(device));
        Move(change, Parts, RaisedHeight, 0, DeviceChangeDownTime, SoundType.BoxDrop);
        change.Append(m_pUnlockObj.ScaleTo(DeviceChangeScaleNum, DeviceChangeScaleTime1))
            .Append(m_pUnlockObj.ScaleTo(1, DeviceChangeScaleTime2))
            .Call(() => FinishChange(isUnlockDevice, isNewTypeRankDevice));
    }

    private void HideAloft()
    {
        m_pDefaultObj.Active = false;
        Place(Parts, RaisedHeight, alpha: 0);
    }

    private void BringIn(DeviceConfigData device)
    {
        ShowAtRest(device);
        SportRoomMapMgr.Inst.pUnlockDeviceYanWuAnim?.ShowYanWuAnim(m_pYanWuTrans);
    }

    private void FinishChange(bool isUnlockDevice, bool isNewTypeRankDevice)
    {
        m_pDeviceChangeSeq = null;
        OnChangeSettled();

        // The tip lifts the touch block itself, once the windows that follow a purchase are open.
        if (isUnlockDevice && SportRoomMapMgr.Inst.pUnlockDeviceRenQiTip is { } tip)
            tip.ShowUnlockDeviceTip(m_nUseDeviceId, m_pYanWuTrans, isNewTypeRankDevice && this is SportRoomMachine);
        else
            UIMgr.Inst.SetGameTouchState(true);
        OnChangeOver();
    }

    private void Move(Sequence change, Node[] parts, float from, float to, float seconds, SoundType sound) => change
        .Call(() => SoundMgr.Inst.PlayEffectSound(sound))
        .Append(Tween.Value(Node, from, to, seconds, height => Place(parts, height, alpha: 1)).Linear());

    private static void Place(Node[] parts, float height, float alpha)
    {
        foreach (var part in parts)
            part.At(0, height).Faded(alpha);
    }
}
