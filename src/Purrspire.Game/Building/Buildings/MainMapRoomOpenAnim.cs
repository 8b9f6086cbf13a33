/*
 * Plays the construction effect at a given position with an item that is not in use, or else one
 * from the pool, so that several buildings can open at once.
 */
namespace Purrspire.Game.Building;

/// <summary>Plays the construction effect wherever a building opens.</summary>
public sealed class MainMapRoomOpenAnim : Component
{
    private readonly List<MainMapRoomOpenAnimItem> m_pItemArr = [];

    public void InitObj() => MainMapBuildMgr.Inst.pMainMapRoomOpenAnim = this;

    public void ShowJianZhaoAnim(Vec2 position) =>
        m_pItemArr.FreeOrPooled(item => !item.m_bIsUsed, PoolKeys.MainMapRoomOpenAnimItem, Node).PlayJianZaoAnim(position);
}
