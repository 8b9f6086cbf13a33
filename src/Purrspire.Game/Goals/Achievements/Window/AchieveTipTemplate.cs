/*
 * Slides one achievement card in, holds it for AchieveTipForm.ReadSeconds and slides it back.
 * InitUI must run first, since it sets the click callback. ShowAchieveTip marks the card as used,
 * HideAchieveTip starts the way back, and AfterHideAnim frees the card for another show. Both
 * slides share one sequence field, so a new slide kills the one before.
 */
namespace Purrspire.Game.Goals;

/// <summary>The card that announces one achievement: it slides in, waits to be read and slides out.</summary>
public sealed class AchieveTipTemplate : AchieveView
{
    private Button? m_pBtnGo;
    private Action<int> f_OnBtnGoClickCallFunc = null!;
    private Sequence? m_pShowSeq;
    private Vec2 m_pResPos;
    private int m_nShowTaskId;
    private bool m_bIsUsed;
    private bool m_bIsHiding;

    public AchieveTipTemplate InitUI(Action<int> onBtnGoClickCallFunc)
    {
        // The button is wired once, however often InitUI runs; the callback below is replaced each
        // time.
        m_pBtnGo ??= Node.Find<Button>("BtnGo").OnClick(OnBtnGoClick);
        f_OnBtnGoClickCallFunc = onBtnGoClickCallFunc;
        return this;
    }

    public bool IsUsed() => m_bIsUsed;

    public void ShowAchieveTip(AchieveTaskBase pAchieveTaskBase, Vec2 resPos, Vec2 showPos)
    {
        (m_pResPos, m_nShowTaskId, m_bIsUsed) = (resPos, pAchieveTaskBase.Id, true);
        ShowAchievement(pAchieveTaskBase.GetAchieveConfigData(), NameOf(pAchieveTaskBase) + ProgressOf(pAchieveTaskBase));
        SetHiding(false);
        Node.At(resPos).Active = true;
        Node.MoveToFront();
        SlideTo(showPos).Wait(AchieveTipForm.ReadSeconds).Call(HideAchieveTip);
    }

    public void HideAchieveTip()
    {
        // Without the hiding check, a second call would restart the slide out and its sound.
        if (!m_bIsUsed || m_bIsHiding)
            return;

        SetHiding(true);
        SlideTo(m_pResPos).Call(AfterHideAnim);
    }

    public void OnMapFormsHideCall()
    {
        // The sequence dies before the card is freed, so that its pending steps cannot hide a card
        // shown again.
        ClearShowSeq();
        AfterHideAnim();
    }

    public void OnBtnGoClick() => f_OnBtnGoClickCallFunc(m_nShowTaskId);

    private void ClearShowSeq()
    {
        m_pShowSeq?.Kill();
        m_pShowSeq = null;
    }

    private void AfterHideAnim()
    {
        Node.Active = false;
        SetHiding(false);
        m_bIsUsed = false;
    }

    private void SetHiding(bool isHiding)
    {
        m_bIsHiding = isHiding;
        m_pBtnGo?.Interactable = !isHiding;
    }

    private Sequence SlideTo(Vec2 place)
    {
        SoundMgr.Inst.PlayEffectSound(SoundType.UnLockedEffect);
        ClearShowSeq();
        return m_pShowSeq = Tween.Sequence(Node).Append(Node.LocalMoveTo(place, AchieveTipForm.SlideSeconds).Linear());
    }
}
