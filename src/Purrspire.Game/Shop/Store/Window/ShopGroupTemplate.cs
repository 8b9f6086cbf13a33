/*
 * Draws one shelf and works out the height by which ShopForm places the next one. InitData binds
 * the group and styles the ribbon, then calls RefreshUIShow, which can be repeated whenever the
 * offers change. That sorts the offers and deals them to cards from the pool, which are kept and
 * reused in one list for each kind. Calls about a pause between sales go to the small cards alone.
 */
namespace Purrspire.Game.Shop;

/// <summary>One shelf in the shop window: its ribbon, a line about it, and its cards.</summary>
public sealed class ShopGroupTemplate : Component
{
    /// <summary>
    /// A wide card is 416 high, which leaves 24 between two.
    /// </summary>
    private const float WideStep = 440;
    private const int Columns = 3;

    /// <summary>The header's height counts this much that lies below the cards, between this shelf and the next.</summary>
    private const float Gap = 50;

    /// <summary>
    /// Indexed by style minus 1. The length also bounds the styles that InitData accepts, and
    /// another style leaves the ribbon as it is.
    /// </summary>
    private static readonly Color[] TitleOutlines =
        [new(0.46f, 0.10f, 0.14f), new(0.23f, 0.48f, 0.74f), new(0.24f, 0.47f, 0.24f), new(0.61f, 0.26f, 0.50f)];

    private readonly List<ShopItemTemplate1> m_pItemArr1 = [];
    private readonly List<ShopItemTemplate2> m_pItemArr2 = [];
    private ShopShowGroupData m_pShopShowGroupData = null!;
    private float m_fGroupHeight;

    /// <summary>
    /// Small cards are 320 by 510, which leaves 20 between columns and 30 between rows.
    /// </summary>
    private static Vec2 SmallStep => (340, 540);

    public void InitData(ShopShowGroupData group)
    {
        m_pShopShowGroupData = group;
        var style = group.GetGroupConfigData().TItleImg;
        if (style >= 1 && style <= TitleOutlines.Length)
        {
            Node.Find<Image>("ImgTitleBg").Picture = AllGameStaticRes.Inst.GetShopSpriteByName($"ShopBg_Group{style}");
            Node.Find<TextOutLine>("ImgTitleBg/TextGroupTitle").EffectColor = TitleOutlines[style - 1];
        }

        RefreshUIShow();
    }

    public float GetGroupHeight() => m_fGroupHeight;

    public ShopShowGroupData GetShopShowGroupData() => m_pShopShowGroupData;

    public void RefreshUIShow()
    {
        Node.Active = m_pShopShowGroupData.IsShouldShow();
        // A hidden shelf must report 0, or ShopForm would leave a hole in the list.
        m_fGroupHeight = Node.Active ? ShowHeader() + ShowCards(m_pShopShowGroupData.SortOffers()) : 0;
    }

    public void OnShopBuyDivTimerUpdateCall(int groupId, int baseItemId, int showItemId, int lastSec) =>
        m_pItemArr2.Find(card => card.Shows(groupId, baseItemId, showItemId))?.RefreshTimeTextShow(lastSec);

    public void OnShopBuyDivTimerEndCall(int groupId, int baseItemId, int showItemId) =>
        m_pItemArr2.Find(card => card.Shows(groupId, baseItemId, showItemId))?.RefreshButtons();

    /// <returns>The header's height.</returns>
    private float ShowHeader()
    {
        var record = m_pShopShowGroupData.GetGroupConfigData();
        // ShowLine moves this down as it places each line. With both lines, the ribbon is centred
        // at -100, the description at -180, the cards start at -210 and the result is 260.
        var depth = Gap;
        ShowLine(Node.Find("ImgTitleBg"), "ImgTitleBg/TextGroupTitle", record.TitleId, height: 100);
        ShowLine(Node.Find("TextGroupDesc"), "TextGroupDesc", record.DescId, height: 60);
        Node.Find("ShopItems").At(0, -depth);
        return depth + Gap;

        void ShowLine(Node line, string labelPath, int langId, float height)
        {
            // A text id of 0 or less hides the line, and what follows moves up into its room.
            line.Active = langId > 0;
            if (!line.Active)
                return;

            Node.Find<Label>(labelPath).Text = ShopText.Of(langId);
            line.At(0, -depth - height / 2);
            depth += height;
        }
    }

    /// <returns>The height that the cards add.</returns>
    private float ShowCards(List<ShopShowItemData> offers)
    {
        if (m_pShopShowGroupData.HasWideCards)
        {
            // The half step gives a card's centre: the first is at -220, the second at -660.
            Deal(m_pItemArr1, PoolKeys.ShopItemTemplate1, offers, i => (0, -WideStep * (i + 0.5f)));
            return WideStep * offers.Count;
        }

        // Columns run from -1 to 1 around the middle. The fifth offer, i = 4, is in the middle
        // column of the second row, at (0, -810).
        Deal(m_pItemArr2, PoolKeys.ShopItemTemplate2, offers, i => SmallStep * (i % Columns - 1, -(i / Columns + 0.5f)));
        // The division rounds rows up, so 4 offers make 2 rows and 1080 - 50 = 1030.
        return SmallStep.Y * ((offers.Count + Columns - 1) / Columns) - Gap;
    }

    private void Deal<T>(List<T> cards, string poolKey, List<ShopShowItemData> offers, Func<int, Vec2> placeOf) where T : ShopCard
    {
        // The list only grows. With 5 cards and 3 offers, the last two cards get null below and
        // hide themselves.
        while (cards.Count < offers.Count)
            cards.Add(PoolMgr.Inst.GetObject<T>(poolKey, Node.Find("ShopItems")));

        for (var i = 0; i < cards.Count; i++)
        {
            cards[i].InitData(offers.ElementAtOrDefault(i));
            cards[i].Node.At(placeOf(i));
        }
    }
}
