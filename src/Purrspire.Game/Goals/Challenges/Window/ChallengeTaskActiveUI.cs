/*
 * Draws the points, the bar and the chests from the state in ChallengeTaskMgr.
 * RefreshActiveProShow sets a target width, Update moves towards it step by step, and GrowTo
 * redraws the chests once the bar arrives. InitUI must run first, as it finds the bar and wires
 * the chests.
 */
namespace Purrspire.Game.Goals;

/// <summary>The day's activity bar and its five chests.</summary>
public sealed class ChallengeTaskActiveUI : Component
{
    internal const string ChestClip = "ChallengeBoxAnim";

    private const int GrowFrames = 30;

    private Node _bar = null!;
    private int _width;
    private int _targetWidth;
    private int _step;

    public ChallengeTaskActiveUI InitUI()
    {
        _bar = Node.Find("ImgActiveProBg/ImgActPro");
        foreach (var (index, threshold) in ChallengeTaskConfigMgr.Inst.ActivePhases.Index())
        {
            var chest = Chest(index + 1);
            chest.Find<Label>("TextRewardActiveNum").Text = $"{threshold}";
            chest.Find<Button>("BtnItem").OnClick(() => ChallengeTaskMgr.Inst.OnTaskActiveRewardDoGetCall(index + 1));
        }

        return this;
    }

    /// <param name="animate">The bar grows, and the chests wake only when it has arrived.</param>
    public void RefreshActiveProShow(bool animate)
    {
        var points = ChallengeTaskMgr.Inst.m_nActiveNum;
        Node.Find<Label>("ImgActiveNumBg/TextActiveNum").Text = $"{points}";
        _targetWidth = ActivityBar.WidthFor(points, ChallengeTaskConfigMgr.Inst.ActivePhases);

        // Growth starts from the width now shown, or from the round end if that is wider. From 30
        // to 142 the step is 112 / 30 = 3, so the bar needs 38 updates, the last one cut short by
        // GrowTo. The minimum of 1 keeps short distances moving.
        var start = animate ? Math.Max(_width, ActivityBar.BaseWidth) : _targetWidth;
        _step = Math.Max(1, (_targetWidth - start) / GrowFrames);
        GrowTo(start);
    }

    public void StopGrowing() => _step = 0;

    public void RefreshActiveRewardDataShow(int phase)
    {
        var (chest, state) = (Chest(phase), ChallengeTaskMgr.Inst.GetActiveRewardState(phase));
        // The wiggle turns and scales this icon, so it is put back to rest whatever the state.
        chest.Find("ImgRewardIcon").Rotated(0).Scaled(1).Active = state != ActiveRewardState.Claimed;
        chest.Find("ImgRewardGetTag").Active = state == ActiveRewardState.Claimed;
        chest.Find("BtnItem").Active = state == ActiveRewardState.Claimable;
        if (state == ActiveRewardState.Claimable)
            chest.Get<Animator>().Play(ChestClip);
        else
            chest.Get<Animator>().Stop();
    }

    protected override void Update()
    {
        if (_step > 0)
            GrowTo(_width + _step);
    }

    private void GrowTo(int width)
    {
        _width = Math.Min(width, _targetWidth);
        _bar.Sized(_width, _bar.Size.Y).Active = _width > 0;
        // Until the bar arrives the chests keep their old look, so none wakes ahead of it.
        if (_width < _targetWidth)
            return;

        StopGrowing();
        for (var phase = 1; phase <= ChallengeTaskMgr.PhaseCount; phase++)
            RefreshActiveRewardDataShow(phase);
    }

    private Node Chest(int phase) => Node.Find($"ImgRewardBg{phase}");
}
