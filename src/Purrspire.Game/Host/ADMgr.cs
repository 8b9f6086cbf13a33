namespace Purrspire.Game.Host;

/// <summary>Whether the player owns the cat that skips videos. It is not saved: the cat collection knows.</summary>
public sealed class ADMgr : Singleton<ADMgr>
{
    private bool m_bShouldSkipAd;

    public void InitData()
    {
        m_bShouldSkipAd = CustomerCatMgr.Inst.IsCatUnlock(GameStaticDataMgr.pSkipVideoAdCatId);
    }

    public void OnSkipAdCatUnlockCall() => m_bShouldSkipAd = true;

    public bool IsSkipAd() => m_bShouldSkipAd;
}
