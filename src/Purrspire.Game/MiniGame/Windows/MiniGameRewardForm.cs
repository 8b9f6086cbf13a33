/*
 * Fills the cells with the rewards parsed from the form's text and pops them once the opening
 * animation is over. On hiding, it exchanges the spare chips and asks for one window per exchange;
 * without any, it reports the result as seen itself.
 */
namespace Purrspire.Game.MiniGame;

/// <summary>Shows what a run has paid. When it has closed, spare chips become gems.</summary>
public sealed class MiniGameRewardForm() : UIMiniGameBaseItem(UIMiniGameFormsType.MiniGameRewardForm)
{
    private RewardCells? m_pRewardItems;

    protected override void OnInitUI() => m_pRewardItems = Find<RewardCells>(RewardCells.NodeName);

    protected override void OnShow(string paraStr) => m_pRewardItems?.Fill(RewardCells.Parse(paraStr));

    protected override void AfterFormShowAnim() => m_pRewardItems?.Pop(FinishShow);

    protected override void Release() => m_pRewardItems?.Stop();

    protected override void OnHidden()
    {
        var forms = UIMiniGameFormsMgr.Inst;
        var exchanges = GameCacheDataMgr.Inst.ExchangeExtraChips();
        foreach (var (index, (chipId, count, gems)) in exchanges.Index())
        {
            // Marks the last window of the series: three exchanges carry the flags 0, 0 and 1.
            var lastFlag = index == exchanges.Count - 1 ? 1 : 0;
            forms.ShowUIMiniGameFormItem(UIMiniGameFormsType.MiniCatChipChange, SaveText.Fields(chipId, count, gems, lastFlag));
        }

        if (exchanges.Count == 0)
            forms.OnResultSeen();
    }
}
