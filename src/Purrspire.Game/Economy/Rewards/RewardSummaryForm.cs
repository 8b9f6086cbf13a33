namespace Purrspire.Game.Economy;

/// <summary>Shows rewards already granted. As it closes, gold and gems fly to the HUD and spare chips become gems.</summary>
public abstract class RewardSummaryForm(UIMapFormsType formType) : AnimatedForm(formType)
{
    private RewardCells? m_pRewardItems;

    public Node m_pTextClostTip => Find("TextClostTip");

    protected List<Reward> Rewards { get; private set; } = [];

    protected override SoundType ShowSound => SoundType.DaojuHuodeRuo;

    /// <summary>What each cell plays as it starts to pop.</summary>
    protected virtual SoundType? CellSound => null;

    protected override void OnInitUI() => m_pRewardItems = Find<RewardCells>(RewardCells.NodeName);

    protected override void OnShow(string paraStr)
    {
        Rewards = RewardCells.Parse(paraStr);
        FillCells();
    }

    protected override void AfterFormShowAnim() => PopCells(FinishShow);

    protected override void OnHide() => Rewards.ForEach(reward => reward.Fly());

    protected override void BeforeCloseReport()
    {
        foreach (var (chipId, count, gems) in GameCacheDataMgr.Inst.ExchangeExtraChips())
            UIMapFormsMgr.Inst.ShowMapUIForm(UIMapFormsType.CatChipChange, SaveText.Fields(chipId, count, gems));
    }

    protected override void Release() => m_pRewardItems?.Stop();

    protected void FillCells() => m_pRewardItems?.Fill(Rewards);

    protected void PopCells(Action then) => m_pRewardItems?.Pop(then, CellSound);
}
