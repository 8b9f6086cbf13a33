/*
 * Stacks the shelves in one scrolling list, with one card for each shelf in ShopMgr's order.
 * OnShow reads how to open from its parameter, lays out the list and registers the window with
 * ShopMgr, and Release takes it back. While the window is registered, ShopMgr can refresh it or
 * pass on a slot's pause, which goes to the card with the matching group id.
 */
namespace Purrspire.Game.Shop;

/// <summary>The shop window: every shelf in one long list, which can open at the gold or at the gems.</summary>
public sealed class ShopForm() : AnimatedForm(UIMapFormsType.Shop)
{
    /// <summary>In the item table's texts.</summary>
    public const int NotEnoughLangId = 1001;

    private const int OpenAtTop = 0;
    private const int OpenAtGold = 1;
    private const int OpenAtGems = 2;
    private const int GemsGroupId = 5;
    private const int GoldGroupId = 6;
    private const float Margins = 60;

    private readonly List<ShopGroupTemplate> m_pAllGroupItemArr = [];
    private ScrollView m_pScrollGroups = null!;
    private int m_nOpenType;
    private int m_nShouldShowGemsTip;

    private static Vec2 FirstGroup => (520, -45);

    public void RefreshUIShow(bool isShowForm)
    {
        // Cards already made are refreshed, and new ones are made only for groups beyond their
        // number. With 4 cards and 5 groups, just the fifth gets a new card, which relies on the
        // groups keeping their order.
        m_pAllGroupItemArr.ForEach(card => card.RefreshUIShow());
        foreach (var group in ShopMgr.Inst.GetShowGroupDataList().Skip(m_pAllGroupItemArr.Count))
        {
            var card = PoolMgr.Inst.GetObject<ShopGroupTemplate>(PoolKeys.ShopGroupTemplate, m_pScrollGroups.Content);
            card.InitData(group);
            m_pAllGroupItemArr.Add(card);
        }

        var length = 0f;
        // Heights are current only after the refresh above. Heights of 640, 0 and 1180 put the
        // shelves at y -45, -685 and -685, so a hidden shelf takes no room, and the content is
        // 1820 + 60 long.
        foreach (var card in m_pAllGroupItemArr)
        {
            card.Node.At(FirstGroup - (0, length));
            length += card.GetGroupHeight();
        }

        m_pScrollGroups.SetContentLength(length + Margins);
        // A refresh while the window is open leaves the player's scroll position alone.
        if (isShowForm)
            ScrollToOpenType();
    }

    public void OnShopBuyDivTimerUpdateCall(int groupId, int baseItemId, int showItemId, int lastSec) =>
        CardOf(groupId)?.OnShopBuyDivTimerUpdateCall(groupId, baseItemId, showItemId, lastSec);

    public void OnShopBuyDivTimerEndCall(int groupId, int baseItemId, int showItemId) =>
        CardOf(groupId)?.OnShopBuyDivTimerEndCall(groupId, baseItemId, showItemId);

    protected override void OnInitUI() => m_pScrollGroups = Find<ScrollView>("ScrollGroups");

    protected override void OnShow(string paraStr)
    {
        // The first field is where to open and the second is whether to show the tip. A missing
        // field counts as 0, which means the top and no tip.
        var fields = SaveText.Ints(paraStr);
        (m_nOpenType, m_nShouldShowGemsTip) = (fields.ElementAtOrDefault(0), fields.ElementAtOrDefault(1));
        RefreshUIShow(isShowForm: true);
        ShopMgr.Inst.pShopForm = this;
    }

    protected override void OnShown()
    {
        GameDotMgr.Inst.OnShopFormOpenCall();
        if (m_nShouldShowGemsTip == 1)
            UIMapFormsMgr.Inst.ShowTip(ItemConfigMgr.Inst.GetItemLangByLangId(NotEnoughLangId));
    }

    protected override void Release() => ShopMgr.Inst.pShopForm = null;

    /// <summary>
    /// Uses the cards' positions, so it must follow the layout loop. An unknown open type leaves
    /// the offset as it is.
    /// </summary>
    private void ScrollToOpenType() => m_pScrollGroups.Offset = m_nOpenType switch
    {
        OpenAtTop => 0,
        OpenAtGold => DepthOf(GoldGroupId),
        OpenAtGems => DepthOf(GemsGroupId),
        _ => m_pScrollGroups.Offset,
    };

    /// <summary>
    /// Cards lie at negative y, so a shelf at -685 gives an offset of 685. Without a card for the
    /// group, the list opens at the top.
    /// </summary>
    private float DepthOf(int groupId) => -CardOf(groupId)?.Node.LocalPosition.Y ?? 0;

    private ShopGroupTemplate? CardOf(int groupId) =>
        m_pAllGroupItemArr.Find(card => card.GetShopShowGroupData().GetGroupId() == groupId);
}
