namespace Purrspire.Game.Host;

/// <summary>The bridge to the host: the game's calls out, and the host's messages back.</summary>
public sealed partial class SdkMgr : Component
{
    private IVekSdkManger _host = null!;

    public static SdkMgr Inst => Stage.Current.Require<SdkMgr>();

    public void InitData()
    {
        Stage.Current.Provide(this);
        _host = Stage.Current.Require<IVekSdkManger>();
        AbResMgr.Inst.m_nResGetType = _host.GetABResType();
    }

    public string GetVersionName() => _host.getVersionName();

    public string GetUserPhoneType() => _host.GetUserPhoneType();

    public bool hasNotch() => _host.hasNotch();

    public void CallZUVUserAndroid(
        string? eventName, string message, int valueType, bool isFirstUserType, bool isFirstUserTypeAdd)
    {
        if (!string.IsNullOrEmpty(eventName))
            _host.ZUV_TrackUser(eventName, message, valueType, isFirstUserType, isFirstUserTypeAdd);
    }

    public void CallZUVEventAndroid(string? eventName, string paraNames, string paraValues, string paraTypes)
    {
        if (!string.IsNullOrEmpty(eventName))
            _host.ZUV_TrackEvents(eventName, paraNames, paraValues, paraTypes);
    }

    private static void ShowShopTip(int langId)
    {
        UIMapFormsMgr.Inst.ShowTip(ShopConfigMgr.Inst.GetShopLangByLangId(langId));
    }
}
