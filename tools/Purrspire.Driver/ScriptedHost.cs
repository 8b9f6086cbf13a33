namespace Purrspire.Driver;

/// <summary>A host that shows nothing: it records what the game asks, and answers when and as it is told to.</summary>
public sealed class ScriptedHost : IVekSdkManger
{
    public bool HasNotch { get; set; }

    /// <summary>The placements of the videos asked for.</summary>
    public List<string> Videos { get; } = [];

    /// <summary>The SKUs asked for.</summary>
    public List<string> Purchases { get; } = [];

    /// <summary>The SKUs to replay when the game next asks for unfinished orders.</summary>
    public Queue<string> UnfinishedOrders { get; } = [];

    /// <summary>Attributes and events in the order sent. An attribute has no parameter names.</summary>
    public List<(string Name, string Values, string ParaNames, string Types)> Reports { get; } = [];

    public void AnswerVideo(string? answer = SdkMgr.AnswerRewarded) => SdkMgr.Inst.onRewardedCb(answer);

    public void AnswerPurchase(bool paid = true)
    {
        if (paid)
            SdkMgr.Inst.PurchaseSuccess(Purchases[^1]);
        else
            SdkMgr.Inst.PurchaseFail("declined");
    }

    int IVekSdkManger.GetABResType() => AbResMgr.BesideTheGame;

    string IVekSdkManger.getVersionName() => "0.0.0";

    string IVekSdkManger.GetUserPhoneType() => "driver";

    bool IVekSdkManger.hasNotch() => HasNotch;

    void IVekSdkManger.showVideo(string placement) => Videos.Add(placement);

    void IVekSdkManger.purchase(string sku) => Purchases.Add(sku);

    void IVekSdkManger.queryPurchaseApp()
    {
        while (UnfinishedOrders.TryDequeue(out var sku))
            SdkMgr.Inst.LouDanCall(sku);
    }

    void IVekSdkManger.ZUV_TrackUser(string name, string value, int valueType, bool isFirstUserType, bool isFirstUserTypeAdd) =>
        Reports.Add((name, value, "", SaveText.Of(valueType)));

    void IVekSdkManger.ZUV_TrackEvents(string name, string paraNames, string paraValues, string paraTypes) =>
        Reports.Add((name, paraValues, paraNames, paraTypes));
}
