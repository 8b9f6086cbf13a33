namespace Purrspire.Game.Building;

/// <summary>Plays the construction effect wherever a building opens.</summary>
public sealed class MainMapRoomOpenAnim : Component
{
    private readonly List<MainMapRoomOpenAnimItem> m_pItemArr = [];

    public void InitObj() => MainMapBuildMgr.Inst.pMainMapRoomOpenAnim = this;

    public void ShowJianZhaoAnim(Vec2 position) => (m_pItemArr.Find(item => !item.m_bIsUsed) ?? AddItem()).PlayJianZaoAnim(position);

    private MainMapRoomOpenAnimItem AddItem()
    {
        var item = PoolMgr.Inst.GetObject<MainMapRoomOpenAnimItem>(PoolKeys.MainMapRoomOpenAnimItem, Node);
        m_pItemArr.Add(item);
        return item;
    }
}
