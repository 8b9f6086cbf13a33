/*
 * Offers the pot's gold as it is, or with a bonus after a video, and lets Claim pay either through
 * StockPotMgr.Collect. OnShow works out the bonus and reopens the claim each time the window
 * appears.
 */
namespace Purrspire.Game.Building;

/// <summary>Pays out a well-filled pot, with a bonus for a video.</summary>
public sealed class StockPotRewardForm() : AnimatedForm(UIMapFormsType.StockPotReward)
{
    private const int PlainClaim = 1;
    private const int VideoClaim = 2;

    private long m_nAdRewardNum;
    /// <summary>
    /// Allows one payout per showing: whichever button reaches Claim first sets it, and a later
    /// click or a finished video then pays nothing.
    /// </summary>
    private bool _isClaimed;

    public void OnBtnGetClick() => Claim(0, PlainClaim);

    public void OnBtnAdGetClick()
    {
        if (!_isClaimed)
            ShowVideo("StockPotReward", () => Claim(m_nAdRewardNum, VideoClaim));
    }

    protected override void OnInitUI()
    {
        Bind("BtnGet", OnBtnGetClick);
        Bind("BtnAdGet", OnBtnAdGetClick);
    }

    protected override void OnShow(string paraStr)
    {
        var player = PlayerMgr.Inst;
        var gold = StockPotMgr.Inst.m_nCurGoldNum;
        // The bonus is worth this many minutes of RewardIncome, or nothing if the player's level
        // has no table row.
        var minutes = LvConfigMgr.Inst.GetLvConfigDataByLv(player.m_nPlayerLv)?.GoldAdAdd ?? 0;
        m_nAdRewardNum = (int)(minutes * player.RewardIncome);
        _isClaimed = false;
        Find<Label>("TextNormalGoldNum").Text = $"+{GameStaticDataMgr.GetBigNumberShowStr(gold)}";
        Find<Label>("TextAdGoldNum").Text = $"+{GameStaticDataMgr.GetBigNumberShowStr(gold + m_nAdRewardNum)}";
    }

    private void Claim(long bonus, int way)
    {
        if (_isClaimed)
            return;

        _isClaimed = true;
        UIMapFormsMgr.Inst.pRewardPickForm.ShowGetGoldAnim(StockPotMgr.Inst.Collect(bonus), Vec2.Zero, RewardPickForm.LocalPoint);
        HideForm();
        GameDotMgr.Inst.OnStockPotRewardFormOpenCall(way);
    }
}
