namespace Purrspire.Game.Shop;

/// <summary>Pops a gift pack up now and then, and remembers which packs the player has seen.</summary>
public sealed class ShopGiftShowMgr : Singleton<ShopGiftShowMgr>
{
    private const int m_nMaxShowGiftFormNum = 3;
    private const int m_nShopGiftShowDiv = 300;

    private int m_nHaveShowGiftFormNum;
    private bool m_bIsInTimeReduce;
    private int m_nXinShouGiftFirstShowState;
    private int m_nJiaYouGiftFirstShowState;

    public ShopGiftShowTimer? m_pShopGiftShowTimer { get; set; }

    public MainMenuTopLeft? pMainMenuTopLeft { get => field.OrNull(); set; }

    public void InitData()
    {
        m_nXinShouGiftFirstShowState = SaveDataMgr.Inst.GetIntSaveData(SaveDataDefine.DS_XinShouGiftFirstShowState, 0);
        m_nJiaYouGiftFirstShowState = SaveDataMgr.Inst.GetIntSaveData(SaveDataDefine.DS_JiaYouGiftFirstShowState, 0);
    }

    /// <summary>A good moment for an offer: the player has just closed a window about gold or energy.</summary>
    public void ShowXinShouOrJiaYouForm()
    {
        if (UIMapFormsMgr.Inst.IsHaveShowUI() || m_nHaveShowGiftFormNum >= m_nMaxShowGiftFormNum || m_bIsInTimeReduce)
            return;

        var package = Running(GameStaticDataMgr.pNewPlayerShopPackageId).FirstOrDefault()
            ?? Running(GameStaticDataMgr.pPlugShopPackageId).LastOrDefault();
        if (package is not null)
            UIMapFormsMgr.Inst.ShowMapUIForm(UIMapFormsType.ShopPackage, SaveText.Of(package.pItemIndexTag));
    }

    /// <summary>Counts an opening of the gift window, whoever opened it.</summary>
    public void OnShopGiftFormShowCall()
    {
        m_nHaveShowGiftFormNum++;
        m_bIsInTimeReduce = m_nHaveShowGiftFormNum < m_nMaxShowGiftFormNum;
        if (m_bIsInTimeReduce)
            m_pShopGiftShowTimer?.StartTimerRun(m_nShopGiftShowDiv);
        else
            m_pShopGiftShowTimer?.StopTimerRun();
    }

    public void OnShopGiftShowTimerEndCall() => m_bIsInTimeReduce = false;

    public int GetXinShouGiftFirstShowState() => m_nXinShouGiftFirstShowState;

    public int GetJiaYouGiftFirstShowState() => m_nJiaYouGiftFirstShowState;

    public void SetXinShouGiftFirstShowState(int state)
    {
        m_nXinShouGiftFirstShowState = state;
        SaveDataMgr.Inst.SetIntSaveData(SaveDataDefine.DS_XinShouGiftFirstShowState, state);
        pMainMenuTopLeft?.RefreshXinShouGiftRedDot();
    }

    public void SetJiaYouGiftFirstShowState(int state)
    {
        m_nJiaYouGiftFirstShowState = state;
        SaveDataMgr.Inst.SetIntSaveData(SaveDataDefine.DS_JiaYouGiftFirstShowState, state);
        pMainMenuTopLeft?.RefreshJiaYouGiftRedDot();
    }

    /// <summary>The gift packs of one kind that are still on offer, oldest first.</summary>
    internal static IEnumerable<ShowBonusPackageDataItem> Running(int shopItemId) => BonusPackageMgr.Inst.Packages
        .Where(package => package is { IsRunning: true, pPackageType: PackageType.Gift } && package.pPackageId == shopItemId);
}
