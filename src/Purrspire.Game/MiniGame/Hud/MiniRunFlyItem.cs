/*
 * Animates one pooled icon from a pickup to the bag. Either PlayFlyAnim overload starts through
 * Show, which activates the node and begins a new sequence, and ends through FlyToBag, which hides
 * the node and calls back. InitUI must come first, as it finds the image and stores the bag's
 * position.
 */
namespace Purrspire.Game.MiniGame;

/// <summary>An icon that flies from a pickup to the bag.</summary>
public sealed class MiniRunFlyItem : Component
{
    private const float PopSeconds = 0.1f;
    private const float HoverSeconds = 0.2f;
    /// <summary>
    /// Includes the pop: 0.1 s popping, 0.4 s still, then 0.5 s flying make 1 s in all.
    /// </summary>
    private const float BurstSeconds = 0.5f;
    private const float FlySeconds = 0.5f;

    private Image m_pImgIcon = null!;
    private Vec2 m_pPropTransPos;
    private Action? f_AfterFlyAnimCallFunc;
    private Sequence? m_pMoveSeq;

    /// <param name="pPropTransPos">Where the bag is.</param>
    public MiniRunFlyItem InitUI(Vec2 pPropTransPos, Action afterFlyAnimCallFunc)
    {
        m_pImgIcon = Node.Find<Image>("ImgIcon");
        (m_pPropTransPos, f_AfterFlyAnimCallFunc) = (pPropTransPos, afterFlyAnimCallFunc);
        return this;
    }

    public bool IsItemUsed() => Node.Active;

    public void PlayFlyAnim(Picture? sprite, Vec2 pPos) => FlyToBag(Show(sprite, pPos, scale: 1).Wait(HoverSeconds));

    /// <summary>Pops out from the first point to the second before it flies.</summary>
    public void PlayFlyAnim(Picture? sprite, Vec2 pPos1, Vec2 pPos2) => FlyToBag(Show(sprite, pPos1, scale: 0)
        .Append(Node.LocalMoveTo(pPos2, PopSeconds).Linear())
        .Join(Node.ScaleTo(1, PopSeconds).Linear())
        .Wait(BurstSeconds - PopSeconds));

    private Sequence Show(Picture? sprite, Vec2 position, float scale)
    {
        // An older flight would otherwise go on moving the icon and hide it too early.
        m_pMoveSeq?.Kill();
        m_pImgIcon.Picture = sprite;
        Node.At(position).Scaled(scale).Active = true;
        return m_pMoveSeq = Tween.Sequence(Node);
    }

    private void FlyToBag(Sequence flight) => flight.Append(Node.LocalMoveTo(m_pPropTransPos, FlySeconds).Linear()).Call(() =>
    {
        // Hiding the node frees the icon for the pool before the bag is told.
        Node.Active = false;
        f_AfterFlyAnimCallFunc?.Invoke();
    });
}
