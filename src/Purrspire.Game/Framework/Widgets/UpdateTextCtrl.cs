namespace Purrspire.Game.Framework;

/// <summary>Counts the label of its node up or down to a new amount, in at most ten steps.</summary>
public sealed class UpdateTextCtrl(CounterType showType = CounterType.Gold) : Component
{
    private const int MaxSteps = 10;
    private const float StepSeconds = 0.1f;

    private long m_nAidShowNum;
    private Sequence? m_pUpdateSeq;

    public long m_nShowNum { get; private set; }

    private Label m_pShowText => Node.Get<Label>();

    private long TrueValue => showType switch
    {
        CounterType.Gold => PlayerMgr.Inst.GetPlayerGoldNum(),
        CounterType.Gems => PlayerMgr.Inst.GetPlayerGemsNum(),
        _ => PlayerMgr.Inst.m_nPlayerMoodNum,
    };

    /// <param name="isUpdate">True for a passing value of a count, which is shown but not remembered.</param>
    public void SetTextShow(long showNum, bool isUpdate)
    {
        m_pShowText.Text = GameStaticDataMgr.GetBigNumberShowStr(showNum);
        if (!isUpdate)
            m_nShowNum = m_nAidShowNum = showNum;
    }

    public void UpdateTextShow(float delaytime, long shouldShowNum)
    {
        m_pUpdateSeq?.Kill();
        var (start, distance) = (m_nAidShowNum, shouldShowNum - m_nAidShowNum);
        m_nAidShowNum = shouldShowNum;

        var steps = distance == 0 ? MaxSteps : Math.Min(Math.Abs(distance), MaxSteps);
        m_pUpdateSeq = Tween.Sequence(Node).Wait(delaytime);
        for (var i = 0; i < steps; i++)
        {
            var value = start + distance / steps * i;
            m_pUpdateSeq.Call(() => SetTextShow(value, isUpdate: true)).Wait(StepSeconds);
        }

        m_pUpdateSeq.Call(() => SetTextShow(TrueValue, isUpdate: false));
    }

    protected override void OnDestroy() => m_pUpdateSeq?.Kill();
}
