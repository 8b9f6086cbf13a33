namespace Purrspire.Game.Host;

/// <summary>What the game asks of its host. The host answers through the message methods of <see cref="SdkMgr"/>.</summary>
public interface IVekSdkManger
{
    /// <summary>Where the asset archives lie; see <see cref="AbResMgr.m_nResGetType"/>.</summary>
    int GetABResType();

    string getVersionName();

    string GetUserPhoneType();

    bool hasNotch();

    /// <summary>Answered by <see cref="SdkMgr.onRewardedCb"/>.</summary>
    void showVideo(string placement);

    /// <summary>Answered by <see cref="SdkMgr.PurchaseSuccess"/> or <see cref="SdkMgr.PurchaseFail"/>.</summary>
    void purchase(string sku);

    /// <summary>Answered by one <see cref="SdkMgr.LouDanCall"/> for each order that was paid and never delivered.</summary>
    void queryPurchaseApp();

    void ZUV_TrackUser(string name, string value, int valueType, bool isFirstUserType, bool isFirstUserTypeAdd);

    void ZUV_TrackEvents(string name, string paraNames, string paraValues, string paraTypes);
}
