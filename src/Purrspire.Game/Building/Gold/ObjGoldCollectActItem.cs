namespace Purrspire.Game.Building;

/// <summary>A coin on its way from a cat to a pile.</summary>
public sealed class ObjGoldCollectActItem : Component
{
    public const float MoveAnimTime = 0.34f;

    public bool m_bIsUsed => Node.Active;

    public void ShowGoldDropAct(Vec2 target, Action afterDrop)
    {
        Node.Active = true;
        Node.MoveTo(target, MoveAnimTime).Linear().Then(() =>
        {
            Node.Active = false;
            afterDrop();
        });
    }
}
