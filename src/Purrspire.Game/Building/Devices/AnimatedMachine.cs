namespace Purrspire.Game.Building;

/// <summary>A machine drawn by one or two rigs, which always play the same animation at the same speed.</summary>
/// <param name="idleAnim">The name of its animation at rest, with {0} for the level; <paramref name="actAnim"/> likewise.</param>
public abstract class AnimatedMachine(DeviceType type, CatAnim exercise, int maxLv, string idleAnim, string actAnim)
    : SportRoomMachine(type, exercise, maxLv)
{
    protected virtual float LayerSpeed => m_fAdActRate * ActScale;

    private Rig[] Layers => field ??= [.. m_pUnlockObj.Children.Select(child => child.TryGet<Rig>()).OfType<Rig>()];

    public override void ResetAdActRate(float adActRate)
    {
        base.ResetAdActRate(adActRate);
        if (IsTraining)
            RefreshSpeed();
    }

    protected override void ShowIdleLook(DeviceConfigData device)
    {
        // The dojo's machines stand on a mat, which is their row's second picture.
        if (m_pUnlockObj.TryFind("SpriteBg") is { } mat)
            ShowPicture(mat.Get<Sprite>(), device, 1);
        Play(idleAnim, device, loop: false, speed: 1);
    }

    protected override void ShowActLook() => Play(actAnim, Device, loop: true, LayerSpeed);

    protected virtual void RefreshSpeed()
    {
        foreach (var layer in Layers)
            layer.Speed = LayerSpeed;
    }

    private void Play(string animation, DeviceConfigData device, bool loop, float speed)
    {
        foreach (var layer in Layers)
            layer.Play(string.Format(CultureInfo.InvariantCulture, animation, LevelOf(device)), loop, speed);
    }
}
