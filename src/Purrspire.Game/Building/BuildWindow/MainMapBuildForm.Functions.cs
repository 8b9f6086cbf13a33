/*
 * Links the three function cards to the managers that hold their levels. BindRow makes the rows
 * once, the refresh methods copy a manager's state into them, and a click reports to the go-to
 * tips before it opens the upgrade window or shows why the function is locked. The refresh methods
 * need the rows, so OnInitUI has to run first.
 */
namespace Purrspire.Game.Building;

// The three levelled functions at the top of the window.
public sealed partial class MainMapBuildForm
{
    /// <summary>
    /// Used twice: for the lock text on the card and for the tip shown on a press.
    /// </summary>
    public const int StockPotLockedLangId = 102;
    public const int OfflineLockedLangId = 103;

    internal FunctionRow m_pStockPotItem { get; private set; } = null!;

    internal FunctionRow m_pOffLineItem { get; private set; } = null!;

    internal FunctionRow m_pAutoCustomerItem { get; private set; } = null!;

    public void RefreshStockPotItemLvShow() =>
        m_pStockPotItem.Show(StockPotMgr.Inst.m_bIsStockPotUnlock, StockPotMgr.Inst.m_nStockPotLv, StockPotMgr.Inst.GetMaxLv());

    public void RefreshOfflineItemLvShow() => m_pOffLineItem.Show(
        OfflineBenefitsMgr.Inst.IsOfflineUnlock(), OfflineBenefitsMgr.Inst.m_nOfflineLv, OfflineBenefitsMgr.Inst.GetMaxLv());

    /// <summary>
    /// This function has no locked state, so a refreshed card shows either its level or the
    /// maximum.
    /// </summary>
    public void RefreshAutoCustomerItemLvShow() =>
        m_pAutoCustomerItem.Show(isUnlocked: true, AutoCustomerMgr.Inst.m_nAutoCustomerLv, AutoCustomerMgr.Inst.GetMaxLv());

    public void OnBtnStockPotLvUpClick()
    {
        // Reported ahead of the unlock test, so a press on a locked function counts for the tip as
        // well.
        GoToTipMgr.Inst.OnTargetPressed(GoToTipType.StockLvUp);

        if (StockPotMgr.Inst.m_bIsStockPotUnlock)
            OpenUpgrade(FuncLadder.StockPot);
        else
            ShowTableTip(StockPotLockedLangId);
    }

    public void OnBtnOfflineLvUpClick()
    {
        GoToTipMgr.Inst.OnTargetPressed(GoToTipType.OfflineLvUp);

        if (OfflineBenefitsMgr.Inst.IsOfflineUnlock())
            OpenUpgrade(FuncLadder.Offline);
        else
            ShowTableTip(OfflineLockedLangId);
    }

    public void OnBtnAutoCustomerLvUpClick()
    {
        GoToTipMgr.Inst.OnTargetPressed(GoToTipType.AutoCustomerLvUp);

        OpenUpgrade(FuncLadder.AutoCustomers);
    }

    /// <summary>
    /// The form takes its parameter as text, so the ladder's number is converted here.
    /// </summary>
    private static void OpenUpgrade(int function) =>
        UIMapFormsMgr.Inst.ShowMapUIForm(UIMapFormsType.FuncLvUp, SaveText.Of(function));

    private static void ShowTableTip(int langId) =>
        UIMapFormsMgr.Inst.ShowTip(MainBuildConfigMgr.Inst.GetMainBuildLangByLangId(langId));

    /// <summary>
    /// Gives the managers the open form, or null on release so that they do not keep hold of a
    /// released one.
    /// </summary>
    private static void RegisterWithFunctions(MainMapBuildForm? form)
    {
        StockPotMgr.Inst.pMainMapBuildForm = form;
        OfflineBenefitsMgr.Inst.pMainMapBuildForm = form;
        AutoCustomerMgr.Inst.pMainMapBuildForm = form;
    }

    /// <summary>
    /// Null means that the tip aims at none of these cards, and ShowGoToHand then points at no row.
    /// </summary>
    private FunctionRow? FunctionRowOf(GoToTipType tip) => tip switch
    {
        GoToTipType.StockLvUp => m_pStockPotItem,
        GoToTipType.OfflineLvUp => m_pOffLineItem,
        GoToTipType.AutoCustomerLvUp => m_pAutoCustomerItem,
        _ => null,
    };

    /// <summary>
    /// The name and key must match those in MainMapBuildLayout, because the card, its button and
    /// its texts are all found by them.
    /// </summary>
    private FunctionRow BindRow(string name, string key, Action onClick)
    {
        var row = new FunctionRow(Find($"ObjLvUpItems/{name}"), key);
        row.Button.Get<Button>().OnClick(onClick);
        return row;
    }
}
