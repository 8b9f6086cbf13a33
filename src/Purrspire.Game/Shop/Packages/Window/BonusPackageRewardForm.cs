/*
 * Fills the window for one bonus package and runs its two buttons. PackageForm.ShowForm first
 * checks the tag and sets m_pShowPackageData; OnShow then loads the table row and the gold, which
 * the rows and the later reward both use. The video button leads to OnRewardGetCall, the other to
 * the shop. If the window goes without a claim, the manager is told so through
 * OnPackageInfoUIHide.
 */
namespace Purrspire.Game.Shop;

/// <summary>Shows what a bonus package gives, and gives it for a video.</summary>
public sealed partial class BonusPackageRewardForm() : PackageForm(UIMapFormsType.BonusPackageReward, PackageType.Bonus)
{
    private const int SpeedLangId = 1;
    private const int CustomersLangId = 2;
    private const float RowX = -50;
    private const float ButtonY = -270;
    private const float ButtonSpread = 215;

    /// <summary>
    /// The first index is the number of visible rows, the second the row's place among them: two
    /// rows stand at 0 and -100. A fourth kind of row needs another entry here.
    /// </summary>
    private static readonly float[][] RowHeights = [[], [-45], [0, -100], [35, -45, -125]];

    private BonusPackageConfigData m_pBonusPackageConfigData = null!;
    /// <summary>
    /// Worked out once in OnShow, so that the sum shown is the sum paid.
    /// </summary>
    private long m_nRewardGoldNum;

    /// <summary>
    /// The meaning of the figures depends on pFunc: the first is a percentage for a speed boost, a
    /// group size for customers and an energy amount for the energy cap.
    /// </summary>
    private IReadOnlyList<int> FuncPra => m_pBonusPackageConfigData.FuncPra;

    public void OnBtnVideoClick()
    {
        // The callback keeps this package, not the field, so OnRewardGetCall can tell whether the
        // window has moved on to another.
        var package = m_pShowPackageData;
        if (IsFormActive() && BonusPackageMgr.Inst.IsClaimable(package))
            ShowVideo("BonusPackage", () => OnRewardGetCall(package), VideoUnfinishedLangId);
    }

    public void OnBtnSkipClick()
    {
        // Counted before the lock is checked, so a tap that only brings up the locked tip counts
        // too.
        GameDotMgr.Inst.OnSkipAdBtnClickToShopCall();
        if (!ShopMgr.Inst.CheckUnlocked())
            return;

        HideForm();
        UIMapFormsMgr.Inst.ShowShopForm(0, 0);
    }

    // The queue is forgotten too, and a package may have been waiting in it for this window.
    public override void OnMapFormsHideCall()
    {
        base.OnMapFormsHideCall();
        var waiting = BonusPackageMgr.Inst.Packages.Where(package => package.pShowState == PackageShowState.WindowOpen);
        // The list is copied first, because the filter is lazy and would otherwise read the states
        // while these calls are being made.
        foreach (var package in waiting.ToList())
            BonusPackageMgr.Inst.OnPackageInfoUIHide(package.pItemIndexTag);
    }

    protected override void OnInitUI()
    {
        Bind("BtnVideo", OnBtnVideoClick);
        Bind("BtnSkip", OnBtnSkipClick);
    }

    protected override void OnShow(string paraStr)
    {
        m_pBonusPackageConfigData = BonusPackageConfigMgr.Inst.GetBonusPackageConfigDataById(m_pShowPackageData.pPackageId)!;
        m_nRewardGoldNum = GoldOf(m_pBonusPackageConfigData);
        Find<Label>("ImgTitleBg/TextTitle").Text = Text(m_pBonusPackageConfigData.NameId);
        Find<Label>("TextRewardDesc").Text = Text(m_pBonusPackageConfigData.DescId);
        Find("ImgGift").Active = m_pShowPackageData.ShowCarrier(Find<Rig>("SpineCat")) is null;
        ShowRows();

        var canSkip = ADMgr.Inst.IsSkipAd();
        // When ads are skipped the claim button stands alone in the middle; otherwise the two
        // buttons stand at -215 and 215.
        Find("BtnVideo").At(canSkip ? 0 : -ButtonSpread, ButtonY);
        Find("BtnSkip").At(ButtonSpread, ButtonY).Active = !canSkip;
    }

    // Analytics counts these openings as kinds of the energy window's, which is the first.
    protected override void OnShown()
    {
        // Gold is sent as 2, customers as 3 and a speed boost as 4. The energy cap has no kind and
        // sends nothing.
        if (m_pShowPackageData.pFunc.ReportedKind() is { } kind)
            GameDotMgr.Inst.OnAdAddEnergyFormOpenCall(kind + 1);
    }

    // However the window goes without a claim, the package must be free to be tapped again.
    protected override void Release()
    {
        if (IsFormActive() && BonusPackageMgr.Inst.IsClaimable(m_pShowPackageData))
            BonusPackageMgr.Inst.OnPackageInfoUIHide(m_pShowPackageData.pItemIndexTag);
    }

    private void ShowRows()
    {
        var func = m_pShowPackageData.pFunc;
        // Null means that the package brings no customers, and hides the row.
        int? customers = func switch
        {
            PackageFunc.SpeedBoost => FuncPra[BoostBunches],
            PackageFunc.Customers => FuncPra[0],
            _ => null,
        };
        (Node Row, string Label, string? Text)[] rows =
        [
            (Find("ImgSpeed"), "TextSpeed", Text(SpeedLangId, func == PackageFunc.SpeedBoost ? FuncPra[BoostPercent] : null)),
            (Find("ImgCustomers"), "TextCustomerDesc", Text(CustomersLangId, customers)),
            (Find("ObjRewardGolds"), "TextRewardGolds", m_nRewardGoldNum > 0 ? $"x {m_nRewardGoldNum}" : null),
        ];

        Array.ForEach(rows, row => row.Row.Active = row.Text is not null);
        // Hidden rows leave no gap: a package of gold alone has its row at -45, while a speed
        // boost with gold fills 35, -45 and -125.
        var shown = Array.FindAll(rows, row => row.Text is not null);
        foreach (var (i, (row, label, text)) in shown.Index())
            row.At(RowX, RowHeights[shown.Length][i]).Find<Label>(label).Text = text!;
    }

    /// <summary>
    /// Looks at the first reward only, and gives 0 if there is none or it is not gold. A row with a
    /// reward id must also have a number for it.
    /// </summary>
    private static long GoldOf(BonusPackageConfigData bonus) =>
        bonus.RewardItemIds is [var id, ..] && ShopRewards.Valued(id, bonus.RewardItemNums[0]) is var reward
        && ShopRewards.IsGold(reward) ? reward.Count : 0;

    private static string Text(int langId) => BonusPackageConfigMgr.Inst.GetBonusPackageLangByLangId(langId);

    private static string? Text(int langId, int? figure) => figure is { } shown ? ShopText.Filled(Text(langId), shown) : null;
}
