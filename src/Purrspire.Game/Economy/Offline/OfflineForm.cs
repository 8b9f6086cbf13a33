namespace Purrspire.Game.Economy;

/// <summary>Pays for time away, plain or multiplied by a video. Its parameter is the hours, minutes and seconds.</summary>
public sealed class OfflineForm() : AnimatedForm(UIMapFormsType.OfflineReward)
{
    private const float OpeningDelay = 0.1f;

    private OfflineEarnings _earnings;
    private Sequence? _opening;

    /// <summary>The sound waits with the clip.</summary>
    protected override SoundType ShowSound => SoundType.None;

    private static OfflineBenefitsMgr Offline => OfflineBenefitsMgr.Inst;

    private bool IsUnclaimed => Offline.pShowOfflineForm == this;

    public void RefreshFormUIShow(int hours, int minutes, int seconds)
    {
        _earnings = OfflineEarnings.For(hours * 3600L + minutes * 60 + seconds);
        Find<Image>("ImgRewardTimeProBg/ImgRewardTimePro").FillAmount =
            (float)_earnings.m_nRewardRealTimeSec / _earnings.CapSeconds;
        Find<Label>("ImgRewardTimeProBg/TextRewardTime").Text =
            $"{ClockText.Hours(_earnings.m_nRewardRealTimeSec)}/{ClockText.Hours(_earnings.CapSeconds)}";
        Find<Label>("NormalReward/TextNormalGoldNum").Text = $"x{_earnings.m_nNormalGoldNum}";
        Find<Label>("AdReward/TextAdGoldNum").Text = $"x{_earnings.m_nAdGoldNum}";
        Find<Label>("AdReward/ImgAdPercentBg/TextAdPercent2").Text = $"{_earnings.VideoPercent}";
        Find<Label>("OfflineGift/TextGiftGoldNum").Text = $"{Offline.m_nHavePassGoldNum}";
    }

    /// <summary>Holds the clip for a moment: the first frames after a start or a resume are slow, and would swallow it.</summary>
    public override void ShowForm(string paraStr)
    {
        if (m_bIsDoShowOrHideAnim)
            return;

        base.ShowForm(paraStr);
        var animator = Node.Get<Animator>();
        animator.Speed = 0;
        _opening = Tween.Sequence(Node).Wait(OpeningDelay)
            .Call(() => animator.Speed = 1)
            .Call(() => SoundMgr.Inst.PlayEffectSound(SoundType.ClickRuo2));
    }

    /// <summary>The window never closes unclaimed: the back key takes the plain reward.</summary>
    public override void HideForm(Action? func = null)
    {
        if (!m_bIsDoShowOrHideAnim)
            Claim(_earnings.m_nNormalGoldNum, "NormalGet");
    }

    /// <summary>An absence that ended during a race is offered on the way back to the map.</summary>
    public override void OnMapFormsShowCall() => Offline.ShowOfflineIncomForm();

    protected override void OnInitUI()
    {
        Bind("BtnNormalGet", () => HideForm());
        Bind("BtnAdGet", () => ShowVideo("OfflineAdObtain", () => Claim(_earnings.m_nAdGoldNum, "AdGet")));
    }

    protected override void OnShow(string paraStr)
    {
        var away = SaveText.Ints(paraStr);
        RefreshFormUIShow(away[0], away[1], away[2]);
        Offline.pShowOfflineForm = this;
    }

    protected override void OnHidden() => Offers.FollowUp(lackedGems: false);

    protected override void Release()
    {
        _opening?.Kill();
        if (IsUnclaimed)
            Offline.pShowOfflineForm = null;
    }

    private void Claim(long gold, string how)
    {
        if (!IsUnclaimed)
            return;

        var reward = Reward.Gold(gold);
        base.HideForm();
        reward.AddToWallet();
        Offline.OnOfflineIncomFormCloseCall(_earnings.m_nPassGoldNum);
        reward.Fly();
        GameDotMgr.Inst.OnOfflineFormCloseCall(_earnings.m_nRewardRealTimeSec, gold, how);
    }
}
