namespace Purrspire.Game.Economy;

/// <summary>Shows rewards already granted. As it closes, gold and gems fly to the HUD and spare chips become gems.</summary>
public abstract class RewardSummaryForm(UIMapFormsType formType) : AnimatedForm(formType)
{
    private const float PopStagger = 0.1f;
    private const float SettleSeconds = 0.5f;

    private GetRewardFormItem[] m_pRewardItems = [];
    private Sequence? m_pShowSeq;

    public Node m_pTextClostTip => Find("TextClostTip");

    protected List<Reward> Rewards { get; private set; } = [];

    protected override SoundType ShowSound => SoundType.DaojuHuodeRuo;

    /// <summary>What each cell plays as it starts to pop.</summary>
    protected virtual SoundType? CellSound => null;

    protected override void OnInitUI() => m_pRewardItems = [.. Find("RewardItems").GetAll<GetRewardFormItem>()];

    protected override void OnShow(string paraStr)
    {
        Rewards = SaveText.Entries(paraStr,
            fields => new Reward((ShopRewardKind)SaveText.Int(fields[0]), SaveText.Int(fields[1]), SaveText.Long(fields[2])));
        GetRewardLayout.Arrange(Find("RewardItems"), m_pRewardItems, Rewards.Count);
        FillCells();
    }

    protected override void AfterFormShowAnim() => PopCells(FinishShow);

    protected override void OnHide() => Rewards.ForEach(reward => reward.Fly());

    protected override void BeforeCloseReport()
    {
        var cache = GameCacheDataMgr.Inst;
        foreach (var (chipId, count) in cache.GetExtraChipIds().Zip(cache.GetExtraChipNums()))
        {
            var gems = GameCacheDataMgr.GemsPerExtraChip * count;
            ItemMgr.Inst.AddItemCount(chipId, -count, shouldRefresh: true);
            PlayerMgr.Inst.AddPlayerGems(gems, shouldRefresh: true);
            UIMapFormsMgr.Inst.ShowMapUIForm(UIMapFormsType.CatChipChange, SaveText.Fields(chipId, count, gems));
        }

        cache.ClearExtraChip();
    }

    protected override void Release() => m_pShowSeq?.Kill();

    protected void FillCells()
    {
        for (var i = 0; i < m_pRewardItems.Length; i++)
            m_pRewardItems[i].InitItemData(Rewards.ElementAtOrDefault(i), i * PopStagger);
    }

    protected void PopCells(Action then)
    {
        var last = -1;
        for (var i = 0; i < m_pRewardItems.Length; i++)
        {
            if (!m_pRewardItems[i].ShowShowAnim())
                continue;

            last = i;
            if (CellSound is { } sound)
                SoundMgr.Inst.PlayEffectSound(sound);
        }

        m_pShowSeq = Tween.After(last < 0 ? 0 : last * PopStagger + SettleSeconds, then, Node);
    }
}
