namespace Purrspire.Game.Economy;

/// <summary>What one absence has earned.</summary>
/// <param name="m_nRewardRealTimeSec">The part of it that counts.</param>
/// <param name="m_nPassGoldNum">For the bank: what up to two more hours would have earned.</param>
public readonly record struct OfflineEarnings(
    int m_nRewardRealTimeSec, int CapSeconds, long m_nNormalGoldNum, int VideoPercent, long m_nPassGoldNum)
{
    private const int MostSurplusSeconds = 7200;

    public long m_nAdGoldNum => m_nNormalGoldNum * VideoPercent / 100;

    public static OfflineEarnings For(long secondsAway)
    {
        var (income, rate) = (PlayerMgr.Inst.m_nPlayerIncomeNum, MainBuildConfigMgr.Inst.nOfflineIncomRate);
        var cap = OfflineBenefitsMgr.Inst.m_nMaxOfflineTime * 60;
        var seconds = (int)Math.Min(secondsAway, cap);
        var surplusMinutes = Math.Min(secondsAway - seconds, MostSurplusSeconds) / 60;
        var videoPercent = LvConfigMgr.Inst.GetLvConfigDataByLv(PlayerMgr.Inst.m_nPlayerLv)?.OffLineAdIncomeRate ?? 100;
        return new(seconds, cap, (long)(seconds / 60f * income * rate / 100), videoPercent, income * surplusMinutes * rate / 100);
    }
}
