namespace Purrspire.Game.Economy;

/// <summary>Energy, which opens box cats: spending it, recovering it up to the cap, and showing it on the main map.</summary>
public sealed class PlayerEnergyMgr : Singleton<PlayerEnergyMgr>
{
    private readonly List<Label> m_pPlayerEnergyTextList = [];
    private PlayerEnergyTimer? m_pPlayerEnergyTimer;

    public long m_nPlayerEnergyNum => ItemMgr.Inst.GetItemCount(GameStaticDataMgr.pItemEnergyId);

    private Image? m_pMainMapEnergyPro { get => field.OrNull(); set; }

    private static int Cap => BoxCatConfigMgr.Inst.nEnergyMax;

    public bool IsHaveMaxEnergy() => m_nPlayerEnergyNum >= Cap;

    /// <summary>Grants energy, even past the cap, or spends it with a negative amount.</summary>
    public void AddPlayerEnergy(int amount, bool shouldRefresh)
    {
        ItemMgr.Inst.AddItemCount(GameStaticDataMgr.pItemEnergyId, amount, shouldRefresh);
        if (amount < 0)
            GameDotMgr.Inst.OnPlayerCostEnergyCall(-amount);
        MatchRecoveryToCap();
    }

    /// <summary>Recovery, which never passes the cap.</summary>
    public void AddPlayerEnergyByTimer(long amount, bool shouldRefresh)
    {
        if (!IsHaveMaxEnergy())
            ItemMgr.Inst.AddItemCount(GameStaticDataMgr.pItemEnergyId, Math.Min(amount, Cap - m_nPlayerEnergyNum), shouldRefresh);
    }

    /// <summary>The count or the cap has changed.</summary>
    public void RefreshPlayerEnergyShow()
    {
        m_pPlayerEnergyTextList.ForEach(Write);
        RecoverIfShort();
        RefreshRing();
    }

    public void AddPlayerEnergyText(Label text)
    {
        Write(text);
        m_pPlayerEnergyTextList.Add(text);
    }

    /// <param name="ring">An image that fills as the next point comes nearer.</param>
    public void SetMainMapEnergyPro(Image ring)
    {
        m_pMainMapEnergyPro = ring;
        RefreshRing();
    }

    /// <summary>Takes the timer once it has restored itself.</summary>
    public void SetTimer(PlayerEnergyTimer timer)
    {
        m_pPlayerEnergyTimer = timer;
        MatchRecoveryToCap();
    }

    public void OnTimerUpdateCall() => RefreshRing();

    public void OnSceneDestroyCall() => m_pPlayerEnergyTextList.Clear();

    private void MatchRecoveryToCap()
    {
        if (IsHaveMaxEnergy() && m_pPlayerEnergyTimer?.IsRuning() == true)
            m_pPlayerEnergyTimer.StopTimerRun();
        RecoverIfShort();
        RefreshRing();
    }

    private void RecoverIfShort()
    {
        if (!IsHaveMaxEnergy() && m_pPlayerEnergyTimer?.IsRuning() == false)
            m_pPlayerEnergyTimer.StartTimerRun(BoxCatConfigMgr.Inst.nEnergyRecoverTime);
    }

    private void RefreshRing()
    {
        if (m_pMainMapEnergyPro is not { } ring)
            return;

        ring.Node.Active = !IsHaveMaxEnergy();
        ring.FillAmount = m_pPlayerEnergyTimer?.Progress ?? 0;
    }

    private void Write(Label text) => text.Text = $"{m_nPlayerEnergyNum}/{Cap}";
}
