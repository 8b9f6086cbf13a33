namespace Purrspire.Game.Building;

/// <summary>A machine drawn by one or two rigs, which always play the same animation at the same speed.</summary>
/// <param name="idleAnim">The name of its animation at rest, with {0} for the level.</param>
public abstract class AnimatedMachine(DeviceType type, int maxLv, string idleAnim) : SportRoomMachine(type, maxLv)
{
    private Rig[] Layers => field ??= [.. m_pUnlockObj.Children.Select(child => child.TryGet<Rig>()).OfType<Rig>()];

    protected override void ShowIdleLook(DeviceConfigData device)
    {
        // The dojo's machines stand on a mat, which is their row's second picture.
        if (m_pUnlockObj.TryFind("SpriteBg") is { } mat)
            ShowPicture(mat.Get<Sprite>(), device, 1);
        Play(idleAnim, device, loop: false, speed: 1);
    }

    private void Play(string animation, DeviceConfigData device, bool loop, float speed)
    {
        foreach (var layer in Layers)
            layer.Play(string.Format(CultureInfo.InvariantCulture, animation, LevelOf(device)), loop, speed);
    }
}
