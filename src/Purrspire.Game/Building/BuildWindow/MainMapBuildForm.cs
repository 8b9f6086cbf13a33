/*
 * Fills the window from the managers each time it is shown and keeps one pooled row for each
 * building still locked. OnInitUI binds the nodes, OnShow picks the wanted building and refreshes
 * cards and list, and OnShown points the go-to hand at its target. The wanted id is shared:
 * RefreshLockItemsShow scrolls to it and ShowGoToHand looks up its row.
 */
namespace Purrspire.Game.Building;

/// <summary>The building's menu: the levelled functions, and everything that is still to be built.</summary>
public sealed partial class MainMapBuildForm() : AnimatedForm(UIMapFormsType.MainMapBuild)
{
    /// <summary>
    /// Rows are 234 high, so this leaves 16 between them.
    /// </summary>
    private const float RowStep = 250;
    private const float ListPadding = 28;
    private const float ScrolledRowInset = 18;

    /// <summary>
    /// Only grows; an item's index is also its place in the list, so the order must not change.
    /// </summary>
    private readonly List<MainMapLockItemTemplate> m_pLockItems = [];
    private ScrollView m_pScrolLockItems = null!;
    private int m_nShowFormBuildId;

    private static Vec2 FirstRow => (520, -143);

    public MainMapLockItemTemplate? GetMainMapLockItemTemplateByMainBuildId(int buildId) =>
        m_pLockItems.Find(item => item.m_nItemId == buildId);

    public void OnMainBuildItemUnlockCallFunc() => HideForm();

    public void RefreshLockItemsShow()
    {
        // One building is left out by its id, so it neither gets a row nor keeps the all-built
        // picture away.
        var lockedIds = MainMapBuildMgr.Inst.m_pAllBuildIds
            .Where(id => id != GameStaticDataMgr.pAutoPickAndSolicitToolCatBuildId)
            .Where(id => !MainMapBuildMgr.Inst.IsMainMapBuildUnlock(id))
            .ToList();
        while (m_pLockItems.Count < lockedIds.Count)
            AddRow();
        // Surplus rows stay and get id 0: with 3 locked ids and 5 rows, the last two receive it.
        for (var i = 0; i < m_pLockItems.Count; i++)
            m_pLockItems[i].InitData(lockedIds.ElementAtOrDefault(i));
        Find("ObjAllBuilt").Active = lockedIds.Count == 0;

        var wanted = lockedIds.IndexOf(m_nShowFormBuildId);
        m_pScrolLockItems.SetContentLength(lockedIds.Count * RowStep + ListPadding);
        // The length is set first because Offset clamps to it. With 8 rows the content is 2028
        // long; the third row wants 2 * 250 + 18 = 518, which fits a view of 1040. An id not in
        // the list gives the top.
        m_pScrolLockItems.Offset = wanted < 0 ? 0 : wanted * RowStep + ScrolledRowInset;
    }

    protected override void OnInitUI()
    {
        m_pStockPotItem = BindRow("StockPotItem", "StockPot", OnBtnStockPotLvUpClick);
        m_pOffLineItem = BindRow("OffLineItem", "Offline", OnBtnOfflineLvUpClick);
        m_pAutoCustomerItem = BindRow("AutoCustomerItem", "AutoCustomer", OnBtnAutoCustomerLvUpClick);
        m_pScrolLockItems = Find<ScrollView>("ScrolLockItems");

        // The go-to hand reaches from these cards down over the list.
        Find("ObjLvUpItems").MoveToFront();
    }

    protected override void OnShow(string paraStr)
    {

        // A go-to target wins over the parameter; text that is no number gives 0.
        m_nShowFormBuildId = GoToTipMgr.Inst.WantedId(GoToTipType.MainMapBuild)
            ?? (int.TryParse(paraStr, CultureInfo.InvariantCulture, out var buildId) ? buildId : 0);
        RefreshStockPotItemLvShow();
        RefreshOfflineItemLvShow();
        RefreshAutoCustomerItemLvShow();
        RefreshLockItemsShow();
        // Comes after the refreshes, so the managers receive a form that is already filled.
        RegisterWithFunctions(this);
    }

    protected override void OnShown()
    {
        GameDotMgr.Inst.OnMainMapBuildFormOpenCall();

        ShowGoToHand();
    }

    protected override void Release() => RegisterWithFunctions(null);

    private void ShowGoToHand()
    {
        var tips = GoToTipMgr.Inst;
        // A building that is already unlocked has no row, and then no hand is shown.
        if (tips.m_pCurTipType == GoToTipType.MainMapBuild)
            GetMainMapLockItemTemplateByMainBuildId(m_nShowFormBuildId)?.ShowUnlockBuildGoToTip();
        else if (FunctionRowOf(tips.m_pCurTipType) is { } row)
            tips.PointBeside(row.Button);
    }

    private void AddRow()
    {
        var item = PoolMgr.Inst.GetObject<MainMapLockItemTemplate>(PoolKeys.MainMapLockItemTemplate, m_pScrolLockItems.Content);
        // Count is read before the item is added, so the first row sits at FirstRow and the third
        // 500 below it.
        item.Node.At(FirstRow - (0, RowStep * m_pLockItems.Count));
        m_pLockItems.Add(item.InitUI(OnMainBuildItemUnlockCallFunc));
    }
}
