/*
 * Shows two smoke rigs together and hides its node after 1.3 seconds, which makes it idle for the
 * next landing.
 */
namespace Purrspire.Game.Building;

/// <summary>One cloud of landing smoke.</summary>
public sealed class UnlockDeviceYanWuItem : Component
{
    private const float Seconds = 1.3f;

    public void Play()
    {
        Node.Active = true;
        Node.Find<Rig>("SpineYanWu1").Play("yanwu2");
        Node.Find<Rig>("SpineYanWu2").Play("yanwu1");
        Tween.After(Seconds, () => Node.Active = false, Node);
    }
}
