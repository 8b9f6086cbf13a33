namespace Purrspire.Game.MiniGame;

/// <summary>An icon that flies from a pickup to the bag.</summary>
public sealed class MiniRunFlyItem(Vec2 pPropTransPos, Action afterFlyAnimCallFunc) : Component
{
    private const float PopSeconds = 0.1f;
    private const float FlySeconds = 0.5f;

    private Sequence? m_pMoveSeq;

    public bool IsItemUsed() => Node.Active;

    public void PlayFlyAnim(Picture? sprite, Vec2 pPos) => FlyToBag(Show(sprite, pPos, scale: 1).Wait(0.2f));

    /// <summary>Pops out from the first point to the second before it flies.</summary>
    public void PlayFlyAnim(Picture? sprite, Vec2 pPos1, Vec2 pPos2) => FlyToBag(Show(sprite, pPos1, scale: 0)
        .Append(Node.LocalMoveTo(pPos2, PopSeconds).Linear())
        .Join(Node.ScaleTo(1, PopSeconds).Linear())
        .Wait(0.5f - PopSeconds));

    private Sequence Show(Picture? sprite, Vec2 position, float scale)
    {
        m_pMoveSeq?.Kill();
        Node.Find<Image>("ImgIcon").Picture = sprite;
        Node.At(position).Scaled(scale).Active = true;
        return m_pMoveSeq = Tween.Sequence(Node);
    }

    private void FlyToBag(Sequence flight) => flight.Append(Node.LocalMoveTo(pPropTransPos, FlySeconds).Linear()).Call(() =>
    {
        Node.Active = false;
        afterFlyAnimCallFunc();
    });
}
