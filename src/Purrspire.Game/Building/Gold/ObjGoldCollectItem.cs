/*
 * Passes a touch that ends on the pile to whatever callback is set, while its owner shows or hides
 * the pile through the node's active flag.
 */
namespace Purrspire.Game.Building;

/// <summary>One pile of a collector.</summary>
public sealed class ObjGoldCollectItem : Touch2DItem
{
    public Action? f_OnSpriteClickCallFunc { get; set; }

    public bool m_bIsShow => Node.Active;

    public void ShowItem() => Node.Active = true;

    public void HideItem() => Node.Active = false;

    public override void OnTouchEnd(Vec2 worldPos, bool isTouchSelItem)
    {
        if (isTouchSelItem)
            f_OnSpriteClickCallFunc?.Invoke();
    }
}
