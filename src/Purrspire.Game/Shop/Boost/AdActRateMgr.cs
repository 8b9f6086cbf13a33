namespace Purrspire.Game.Shop;

/// <summary>The speed boost of a bonus package, which hurries every cat and machine for a while. It is not saved.</summary>
public sealed class AdActRateMgr : Singleton<AdActRateMgr>
{
    private readonly List<CustomerCat> m_pAllCustomerCatArr = [];
    private readonly List<SportRoomBaseDevice> m_pAllDiveceArr = [];
    private AdActRateTimer? m_pTimer;

    /// <summary>The speed factor; 1 is normal.</summary>
    public float m_fAdActRate { get; private set; } = 1;

    public float GetAdActRate() => m_fAdActRate;

    public void SetAdActRateTimer(AdActRateTimer timer) => m_pTimer = timer;

    /// <summary>Boosts to a percentage for some seconds, in place of any boost still running.</summary>
    public void StartCreatCustomerCatActRate(int rate, int lastTime)
    {
        m_pTimer?.StartTimerRun(lastTime);
        SetRate(rate / 100f);
    }

    public void OnTimerEndCall() => SetRate(1);

    public void AddCustomerCat(CustomerCat cat) => m_pAllCustomerCatArr.Add(cat);

    public void RemoveCustomerCat(CustomerCat cat) => m_pAllCustomerCatArr.Remove(cat);

    public void AddSportRoomDevice(SportRoomBaseDevice device) => m_pAllDiveceArr.Add(device);

    public void OnSceneDestroyCall()
    {
        m_pAllCustomerCatArr.Clear();
        m_pAllDiveceArr.Clear();
    }

    private void SetRate(float rate)
    {
        m_fAdActRate = rate;
        for (var i = m_pAllCustomerCatArr.Count - 1; i >= 0; i--)
            m_pAllCustomerCatArr[i].ResetAdActRate(rate);
        foreach (var device in m_pAllDiveceArr)
            device.ResetAdActRate(rate);
    }
}
