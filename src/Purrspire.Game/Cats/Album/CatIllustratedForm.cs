/*
 * Shows the cat cards on two pages and keeps cards and red dots in step with unlocks, level-ups
 * and rewards. The first OnShow builds the sections; each OnShow then resets the scrolling,
 * refreshes both pages and picks the one to display. A go-to tip can override that choice: the
 * page with the wanted cat opens, its card is scrolled to the middle, and OnShown adds the
 * pointing hand. SectionsOf gives both pages a common form, so searches and refreshes need not
 * tell customers from staff.
 */
namespace Purrspire.Game.Cats;

/// <summary>The album: every customer on one page, the staff on another.</summary>
public sealed class CatIllustratedForm() : AnimatedForm(UIMapFormsType.CatIllustrated)
{
    private const int GuideGroup = 1;
    private const float SectionGap = 35;

    private static readonly int[] Pages = [CatLooks.CustomerPage, CatLooks.StaffPage];

    private readonly List<IllustratedItemType1> m_pTypeItemArr1 = [];
    private IllustratedItemType2 m_pTypeItem2 = null!;
    /// <summary>
    /// Guards BuildPages, which adds pooled sections and cards; a second run would put them in the
    /// lists twice.
    /// </summary>
    private bool _isBuilt;
    private int m_nShowType = CatLooks.CustomerPage;

    /// <summary>The card that a go-to tip is leading the player to.</summary>
    private IllustratedItem? WantedCard => GoToTipMgr.Inst.WantedId(GoToTipType.CatLvUp) is { } catId ? GetCatItem(catId) : null;

    public IllustratedItemType1? GetGuideItem() => m_pTypeItemArr1.Find(section => section.m_nShowGroup == GuideGroup);

    /// <summary>A cat's card, on whichever page.</summary>
    public IllustratedItem? GetCatItem(int catId) =>
        Pages.SelectMany(SectionsOf).Select(section => section.GetCatItem(catId)).FirstOrDefault(cell => cell is not null);

    public void OnCatUnlockCall(int catId) => RefreshCat(catId);

    public void OnCatLvUpCall(int catId)
    {
        // The chips just spent may be the ones that lit the dots of the other cats in its group.
        m_pTypeItemArr1.Find(section => section.GetCatItem(catId) is not null)?.RefreshItemsShow();
        // The section search above covers customers only, so this call is what refreshes a staff
        // card; it also renews the dots on both tabs.
        RefreshCat(catId);
    }

    public void OnCustomerCatLvRewardSubmit(int catId) => RefreshCat(catId);

    public void RefreshTypeDotShow(int tab) =>
        Find($"TypeSel/ObjRedDotTip{tab}").Active = SectionsOf(tab).Any(section => section.IsHaveRedDot());

    protected override void OnInitUI()
    {
        m_pTypeItem2 = ListOf(CatLooks.StaffPage).Content.Find<IllustratedItemType2>(nameof(IllustratedItemType2));
        foreach (var page in Pages)
            Bind($"TypeSel/BtnType{page}", () => SelectPage(page));
    }

    protected override void OnShow(string paraStr)
    {
        var shownPage = SaveText.Int(paraStr);
        // The wanted cat's page wins over the one passed in, which remains only if the cat has no
        // row.
        if (GoToTipMgr.Inst.WantedId(GoToTipType.CatLvUp) is { } catId)
            shownPage = CatLooks.FirstRow(catId)?.Page ?? shownPage;

        if (!_isBuilt)
            BuildPages();

        foreach (var page in Pages)
        {
            ListOf(page).Offset = 0;
            RefreshCells(page);
            RefreshTypeDotShow(page);
        }

        ShowPage(shownPage);
        if (WantedCard is { } card)
            ScrollTo(card.Node, ListOf(shownPage));
        // CustomerCatMgr holds this reference until Release clears it.
        CustomerCatMgr.Inst.pCatIllustratedForm = this;
    }

    protected override void OnShown()
    {
        ShowGoToHand();

        GameDotMgr.Inst.OnCatIllustratedFormOpenCall();
    }

    protected override void Release() => CustomerCatMgr.Inst.pCatIllustratedForm = null;

    private void ShowGoToHand()
    {
        if (WantedCard is not { } card)
            return;

        GoToTipMgr.Inst.PointAt(card.Node);
        // A tap on the card puts the hand away.
        card.f_GoToTipItemClickCallFunc = GoToTipMgr.Inst.HideHand;
    }

    /// <summary>
    /// Puts the card's position at the middle of the list. The card must lie below list.Content, or
    /// the climb through the parents would run past the root.
    /// </summary>
    private static void ScrollTo(Node card, ScrollView list)
    {
        // By local positions: the window is still folded up.
        var depth = 0f;
        // Y falls downwards, so subtracting adds up the depth: a section at -60 and a card at -660
        // in it give 720, and a list 800 high is then scrolled to 320.
        for (var node = card; node != list.Content; node = node.Parent!)
            depth -= node.LocalPosition.Y;
        list.Offset = depth - list.Node.Size.Y / 2;
    }

    private void BuildPages()
    {
        _isBuilt = true;
        var customers = ListOf(CatLooks.CustomerPage);
        // Running depth of the page, starting with a top margin. The first section stands at -(25
        // + 35) = -60; if it takes 360, length becomes 420 and the next stands at -455.
        var length = 25f;
        foreach (var group in CatConfigMgr.Inst.GetCatGroups1())
        {
            var section = PoolMgr.Inst.GetObject<IllustratedItemType1>(PoolKeys.IllustratedItemTypeTemplate1, customers.Content);
            section.InitItem(group);
            section.Node.At(CatIllustratedLayout.ListWidth / 2, -length - SectionGap);
            length += section.m_nItemHieght + SectionGap;
            m_pTypeItemArr1.Add(section);
        }

        // The length is known only after the last section, as each one works out its own height in
        // InitItem.
        customers.SetContentLength(length);
        m_pTypeItem2.InitItem();
        ListOf(CatLooks.StaffPage).SetContentLength(m_pTypeItem2.m_nItemHieght + 2 * SectionGap);
    }

    private void SelectPage(int page)
    {
        if (page == m_nShowType)
            return;

        // Cards are brought up to date before their page becomes visible. The scroll offsets stay,
        // so a page comes back where it was left.
        RefreshCells(page);
        ShowPage(page);
    }

    private void ShowPage(int shownPage)
    {
        m_nShowType = shownPage;
        foreach (var page in Pages)
        {
            ListOf(page).Node.Active = Find($"TypeSel/ImgSelType{page}").Active = page == shownPage;
            Find($"TypeSel/BtnType{page}").Active = page != shownPage;
        }
    }

    private void RefreshCells(int page)
    {
        foreach (var section in SectionsOf(page))
            section.RefreshItemsShow();
    }

    private void RefreshCat(int catId)
    {
        GetCatItem(catId)?.RefreshItemShow();
        // Both tabs are checked, since the cat may be on either page.
        Array.ForEach(Pages, RefreshTypeDotShow);
    }

    private ScrollView ListOf(int page) => Find<ScrollView>($"ScrollItems{page}");

    /// <summary>
    /// Before BuildPages the customer list is empty and the staff section has no cards, so searches
    /// find nothing rather than fail.
    /// </summary>
    private IEnumerable<AlbumSection> SectionsOf(int page) => page == CatLooks.StaffPage ? [m_pTypeItem2] : m_pTypeItemArr1;
}
