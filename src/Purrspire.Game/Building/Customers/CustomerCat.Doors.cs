namespace Purrspire.Game.Building;

// Going from one map to another. A cat fades through a door, rather than vanish and appear from one frame to the next.
public sealed partial class CustomerCat
{
    private const float FadeSeconds = 0.2f;

    private Motion? _fade;

    /// <summary>Steps back into the doorway behind it, and out of sight.</summary>
    public void StepThroughDoor(Action gone)
    {
        Fade(Node.Alpha, 0);
        PlayCustomerCatMoveAnim(Node.Position + (0, FadeSeconds * MoveSpeed), MoveSpeed, gone);
    }

    public void AppearIn(Node layer, Vec2 position, float scale)
    {
        Place(layer, position, scale);
        Fade(0, 1);
    }

    public void Place(Node layer, Vec2 position, float scale)
    {
        Node.SetParent(layer);
        Node.Position = position;
        SetBodyScale(scale);
    }

    private void Fade(float from, float to)
    {
        _fade?.Kill();
        _fade = Node.Faded(from).FadeTo(to, FadeSeconds).Linear().AtSpeed(m_pBodyCtrl.m_fAdActRate);
    }
}
