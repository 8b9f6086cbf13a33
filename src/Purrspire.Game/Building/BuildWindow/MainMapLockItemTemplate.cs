/*
 * Fills one row of a building list with a building's name, picture and terms, and sells the
 * building when the row's button is pressed. InitUI stores the callback and InitData binds the row
 * to an id, after which ShowTerms shows either the price or the level that is needed. A press runs
 * OnBtnUnlockClick, which takes the payment first and only then hands the id to MainMapBuildMgr,
 * where the unlock is booked and saved. The row keeps no unlock state of its own and asks the
 * manager at each press.
 */
namespace Purrspire.Game.Building;

/// <summary>One building that is for sale, or will be at a higher level.</summary>
public sealed class MainMapLockItemTemplate : Component
{
    private static readonly Pastel[] FloorColors = [Pastel.Peach, Pastel.Mint, Pastel.Lilac, Pastel.Sky];

    private MainBuildConfigData? m_pMainBuildConfigData;
    private Action? f_OnItemUnlockCallFunc;

    /// <summary>The building's id; 0 for a spare row.</summary>
    public int m_nItemId => m_pMainBuildConfigData?.Id ?? 0;

    public MainMapLockItemTemplate InitUI(Action callback)
    {
        f_OnItemUnlockCallFunc = callback;
        return this;
    }

    public Node GetBtnUnlockTrans() => Node.Find("BtnUnlock");

    public void InitData(int itemId)
    {
        var table = MainBuildConfigMgr.Inst;
        m_pMainBuildConfigData = table.GetMainBuildConfigDataById(itemId);
        Node.Active = m_pMainBuildConfigData is not null;
        // An id without a config row hides the node and makes m_nItemId 0; the labels keep their
        // earlier content.
        if (m_pMainBuildConfigData is not { } building)
            return;

        Node.Find<Label>("TextTitle").Text = table.GetMainBuildLangByLangId(building.NameId);
        Node.Find<Label>("TextUnlockDesc").Text = table.GetMainBuildLangByLangId(building.DesdId);
        Node.Find<Image>("ImgIcon").Picture = AllGameStaticRes.Inst.GetMainBuildTagSpriteByName(building.IconRes);
        Node.SetPastel(ColorOf(itemId));
        ShowTerms(building);
    }

    public void OnBtnUnlockClick()
    {
        GoToTipMgr.Inst.OnTargetPressed(GoToTipType.MainMapBuild);

        // Checked before the payment, so pressing again for a building that is already open costs
        // nothing.
        if (m_pMainBuildConfigData is not { } building || MainMapBuildMgr.Inst.IsMainMapBuildUnlock(building.Id))
            return;

        if (!PriceOf(building).TryPayOrShowShortage(f_OnItemUnlockCallFunc))
            return;

        // The manager charges nothing itself, so this must stay behind the payment. The callback
        // comes last and therefore sees the building as open.
        MainMapBuildMgr.Inst.OnMainMapBuildUnlockCall(building.Id);
        f_OnItemUnlockCallFunc?.Invoke();
    }

    public void ShowUnlockBuildGoToTip() => GoToTipMgr.Inst.PointBeside(GetBtnUnlockTrans());

    protected override void Awake()
    {
        GetBtnUnlockTrans().Get<Button>().OnClick(OnBtnUnlockClick);
        // The function reads the row's data when it is called, so it follows every later InitData;
        // a spare row or an open building yields 0.
        GetBtnUnlockTrans().ForeseesRoom(() => m_pMainBuildConfigData is { } building
            && !MainMapBuildMgr.Inst.IsMainMapBuildUnlock(building.Id) ? PriceOf(building).RoomAhead : 0);
    }

    private static Price PriceOf(MainBuildConfigData building) => new(building.CostType, building.CostNum);

    /// <summary>
    /// Floors count from 1: floor 1 takes FloorColors[0], Peach, and floor 4 takes Sky. Another
    /// floor needs another colour in the array.
    /// </summary>
    private static Pastel ColorOf(int buildId) =>
        MainMapBuildMgr.Inst.IsRoomBuild(buildId) ? FloorColors[new DoorPlan(buildId).Floor - 1] : Pastel.Gold;

    private void ShowTerms(MainBuildConfigData building)
    {
        var isForSale = PlayerMgr.Inst.m_nPlayerLv >= building.NeedLv;
        var (price, needLv) = (Node.Find("UnlockPrice"), Node.Find("TextNeedLv"));
        // Exactly one side shows: with NeedLv 5, a level 5 player sees price and button, a level 4
        // player the needed level.
        price.Active = GetBtnUnlockTrans().Active = isForSale;
        needLv.Active = Node.Find("ImgUnlock").Active = !isForSale;
        needLv.Get<Label>().Text = Caption.BuildNeedsLevel.Format(building.NeedLv);
        price.Find<Image>("ImgPriceTag").Picture = PriceOf(building).Icon;
        price.Find<Label>("TextPrice").Text = GameStaticDataMgr.GetBigNumberShowStr(building.CostNum);
        PriceShade.OnText(price.Find<Label>("TextPrice"), PriceOf(building));
    }
}
