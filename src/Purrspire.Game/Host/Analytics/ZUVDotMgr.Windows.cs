/*
 * Reports windows whose show type picks the event, or whose close tag picks a text. SendByShowType
 * takes the event at showType - 1, so the order of each event list is part of its meaning. Running
 * totals are read from GameDotMgr at the moment of the call, so they must be up to date before it.
 */
namespace Purrspire.Game.Host;

// The reports whose event or values depend on what a window showed and how it closed.
public sealed partial class ZUVDotMgr
{
    public void OnFuncLvUpFormOpenCall(int showType) =>
        SendByShowType(showType, [ZuvEvent.StockPotFormOpen, ZuvEvent.OfflineFormOpen, ZuvEvent.AutoCustomerFormOpen]);

    public void OnFuncLvUpFormLvUpCall(int showType, int newLv) =>
        SendByShowType(showType, [ZuvEvent.StockPotLevelUp, ZuvEvent.OfflineLevelUp, ZuvEvent.AutoCustomerLevelUp], newLv);

    /// <summary>
    /// A showType of 2 with a closeTag of ClosedByVideo sends GuestAdCatHide with the cat's id and
    /// "AdDisappear".
    /// </summary>
    public void OnAdCatHideCall(int catId, int showType, int closeTag) => SendByShowType(
        showType, [ZuvEvent.GoldAdCatHide, ZuvEvent.GuestAdCatHide, ZuvEvent.SlowGuestAdCatHide],
        catId, CloseText(closeTag, "NormalDisappear", "AdDisappear"));

    public void OnAdAddEnergyFormCloseCall(string closeStateStr) => Send(ZuvEvent.EnergyFormClose,
        Totals.m_nAllEnergyFormCloseCount, Totals.m_nPlayerAllGetEnergyFromAdEnergyAddFormCount, closeStateStr);

    public void OnStockPotRewardFormOpenCall(int closeTag) => Send(ZuvEvent.StockPotCollect,
        Totals.m_nAllStockPotRewardFormNormalGetCount, Totals.m_nAllStockPotRewardFormAdGetCount,
        CloseText(closeTag, "NormalGet", "AdGet"));

    /// <summary>
    /// An unknown tag gives an empty text rather than no value, so the value still fills its place
    /// in the list.
    /// </summary>
    private static string CloseText(int closeTag, string normally, string byVideo) => closeTag switch
    {
        GameDotMgr.ClosedNormally => normally,
        GameDotMgr.ClosedByVideo => byVideo,
        _ => "",
    };
}
