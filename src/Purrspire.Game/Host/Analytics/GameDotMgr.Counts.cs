/*
 * Adds to the saved totals and passes reports on to the channel. Where a report does both, the
 * total changes first, because the channel's attributes read it back and would otherwise send the
 * old number. Solicited cats and shown offers are counted but not sent.
 */
namespace Purrspire.Game.Host;

// The reports that count what the player does.
public sealed partial class GameDotMgr
{
    public void OnTaskSubmitCall(int taskId, int taskType)
    {
        Count(m_nPlayerAllSubmitTaskCount);
        Channel?.OnTaskSubmitCall(taskId, taskType);
    }

    public void OnPurchaSucCall(int itemId, float price)
    {
        // This sum is a plain float outside SavedTotal, so it needs its own guard and save. Before
        // InitData has loaded it, adding a price would start from 0 and overwrite the saved sum.
        if (!m_bHaveInitData)
            return;

        m_fPlayerAllPurchaseNum += price;
        SaveDataMgr.Inst.SetFloatSaveData(SaveDataDefine.DS_GameDotPlayerAllPurchaseNum, m_fPlayerAllPurchaseNum);
        ZUVDotMgr.Inst.OnPurchaSucCall(itemId);
    }

    public void OnVideoAdSucCall()
    {
        Count(m_nPlayerAllVideoAdCount);
        Channel?.OnVideoAdSucCall();
    }

    public void OnPlayerCostEnergyCall(long amount)
    {
        Count(m_nPlayerAllCostEnergyNum, amount);
        Channel?.OnPlayerCostEnergyCall();
    }

    public void OnMergeBoxOpenSucCall(int boxId)
    {
        Count(m_nPlayerAllOpenChestBoxNum);
        Channel?.OnMergeBoxOpenSucCall(boxId);
    }

    public void OnCustomerSolicitedCall() => Count(m_nPlayerAllSolicitCatNum);

    /// <summary>An offer was shown: 1 the energy refill, or an ad cat's 2 gold, 3 guests or 4 slow guests.</summary>
    public void OnAdAddEnergyFormOpenCall(int showType) => Count(showType switch
    {
        1 => m_nPlayerAllOpenAdEnergyAddFormCount,
        2 => m_nPlayerAllOpenAdGetGoldFormCount,
        3 => m_nPlayerAllOpenAdCatGuestFormCount,
        4 => m_nPlayerAllOpenAdCatGetSlowGuestFormCount,
        _ => null,
    });

    /// <summary>The refill window closed: with 0 when no refill was taken.</summary>
    public void OnAdAddEnergyFormCloseCall(int closeState)
    {
        var refilled = closeState != 0;
        Count(refilled ? m_nPlayerAllGetEnergyFromAdEnergyAddFormCount : m_nAllEnergyFormCloseCount);
        Channel?.OnAdAddEnergyFormCloseCall(refilled ? "AdGet" : "Close");
    }

    public void OnStockPotRewardFormOpenCall(int closeTag)
    {
        // An unknown tag gives null, which Count ignores, but the report is still sent.
        Count(closeTag switch
        {
            ClosedNormally => m_nAllStockPotRewardFormNormalGetCount,
            ClosedByVideo => m_nAllStockPotRewardFormAdGetCount,
            _ => null,
        });
        Channel?.OnStockPotRewardFormOpenCall(closeTag);
    }

    /// <summary>An ad cat's offer of 1 gold, 2 guests or 3 slow guests ended.</summary>
    public void OnAdCatHideCall(int catId, int showType, int closeTag)
    {
        // The numbering differs from OnAdAddEnergyFormOpenCall, where gold is 2; here gold is 1.
        // Only offers taken by video count: (ClosedByVideo, 2) adds one to the guest total, while
        // (ClosedNormally, 2) adds nothing and is still sent.
        Count((closeTag, showType) switch
        {
            (ClosedByVideo, 1) => m_nPlayerAllGetGoldFromAdCatGoldFormCount,
            (ClosedByVideo, 2) => m_nPlayerAllGetGuestFromAdCatGuestFormCount,
            (ClosedByVideo, 3) => m_nPlayerAllGetSlowGuestFormnAdCatGetSlowGuestFormCount,
            _ => null,
        });
        Channel?.OnAdCatHideCall(catId, showType, closeTag);
    }

    private void Count(SavedTotal? total, long amount = 1)
    {
        // Until InitData has finished, counts are dropped, not kept for later. A null total means
        // the case has none.
        if (m_bHaveInitData)
            total?.Add(amount);
    }
}
