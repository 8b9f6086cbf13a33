/*
 * Passes the game's requests to the host that the stage provides, and keeps that host in one field
 * which the purchase and video methods share. InitData must run first: until then Inst cannot be
 * found and the host is null. The stage must already hold an IVekSdkManger by that time.
 */
namespace Purrspire.Game.Host;

/// <summary>The bridge to the host: the game's calls out, and the host's messages back.</summary>
public sealed partial class SdkMgr : Component
{
    /// <summary>The host, whichever platform it runs on.</summary>
    private IVekSdkManger Android = null!;

    public static SdkMgr Inst => Stage.Current.Require<SdkMgr>();

    public void InitData()
    {
        // Providing this component is what lets Inst find it, and so lets the host's answers come
        // back.
        Stage.Current.Provide(this);
        Android = Stage.Current.Require<IVekSdkManger>();
        AbResMgr.Inst.m_nResGetType = Android.GetABResType();
    }

    public string GetVersionName() => Android.getVersionName();

    public string GetUserPhoneType() => Android.GetUserPhoneType();

    public bool hasNotch() => Android.hasNotch();

    public void CallZUVUserAndroid(
        string? eventName, string message, int valueType, bool isFirstUserType, bool isFirstUserTypeAdd)
    {
        // A table row without an event name is dropped here, so the host is never handed an empty
        // one.
        if (!string.IsNullOrEmpty(eventName))
            Android.ZUV_TrackUser(eventName, message, valueType, isFirstUserType, isFirstUserTypeAdd);
    }

    public void CallZUVEventAndroid(string? eventName, string paraNames, string paraValues, string paraTypes)
    {
        if (!string.IsNullOrEmpty(eventName))
            Android.ZUV_TrackEvents(eventName, paraNames, paraValues, paraTypes);
    }

    private static void ShowShopTip(int langId)
    {
        UIMapFormsMgr.Inst.ShowTip(ShopConfigMgr.Inst.GetShopLangByLangId(langId));
    }
}
