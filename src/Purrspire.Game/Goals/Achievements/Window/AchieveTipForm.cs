/*
 * Runs two kinds of notice over the main map: cards for completed achievements, of which several
 * can be out at once, and a single hint with free text. InitUI must run first, as it finds the
 * nodes that both use. AchieveMgr calls ShowAchieveTip on completion, and OnMapFormsHideCall ends
 * the hint and tells every card when the map's windows go.
 */
namespace Purrspire.Game.Goals;

/// <summary>Slides a card over the game for each achievement that completes, and one for the tutorial's crowd.</summary>
public sealed class AchieveTipForm : Component
{
    internal const float SlideSeconds = 0.2f;
    internal const float ReadSeconds = 5;

    private readonly List<AchieveTipTemplate> m_pAllTipItems = [];
    private Node m_pTips = null!;
    private Node m_pGameGuideAchieveTip = null!;
    private Sequence? m_pGameGuideAchieveTipSeq;

    private Vec2 ResPos => m_pTips.Find("ResPos").LocalPosition;
    private Vec2 ShowPos => m_pTips.Find("ShowPos").LocalPosition;

    public AchieveTipForm InitUI()
    {
        m_pTips = Node.Find("Tips");
        m_pGameGuideAchieveTip = m_pTips.Find("GameGuideAchieveTip").Hidden();
        return this;
    }

    public void ShowAchieveTip(AchieveTaskBase pAchieveTaskBase)
    {
        // Outside the main map the notice is dropped, not kept for later; the achievement itself
        // stays complete.
        if (!UIMgr.Inst.IsMainMapUI)
            return;

        m_pAllTipItems.FreeOrPooled(card => !card.IsUsed(), PoolKeys.AchieveTipTemplate, m_pTips)
            .InitUI(OnShowItemBtnGoClick)
            .ShowAchieveTip(pAchieveTaskBase, ResPos, ShowPos);
        GameDotMgr.Inst.OnAchieveTipShowCall(pAchieveTaskBase.Id);
    }

    /// <summary>
    /// A new hint cancels the one under way and starts again from ResPos. A full run takes 0.2 + 5
    /// + 0.2 = 5.4 seconds. Clearing comes before afterTip, so a hint that afterTip starts is not
    /// hidden again.
    /// </summary>
    public void ShowGameGuideTip(string showStr, Action? afterTip = null)
    {
        ClearGameGuideAchieveTipSeq();
        var hint = m_pGameGuideAchieveTip.At(ResPos);
        hint.Find<Label>("TextGuideTitle").Text = showStr;
        hint.Active = true;
        m_pGameGuideAchieveTipSeq = Tween.Sequence(Node)
            .Append(hint.LocalMoveTo(ShowPos, SlideSeconds).Linear())
            .Wait(ReadSeconds)
            .Append(hint.LocalMoveTo(ResPos, SlideSeconds).Linear())
            .Call(ClearGameGuideAchieveTipSeq + afterTip);
    }

    public void OnMapFormsHideCall()
    {
        ClearGameGuideAchieveTipSeq();
        m_pAllTipItems.ForEach(card => card.OnMapFormsHideCall());
    }

    private void OnShowItemBtnGoClick(int taskId)
    {
        // Puts all cards away before the window opens, and passes the id on so that the list
        // centres on that achievement.
        m_pAllTipItems.ForEach(card => card.HideAchieveTip());
        UIMapFormsMgr.Inst.ShowMapUIForm(UIMapFormsType.Achieve, $"{taskId}");
    }

    /// <summary>
    /// Also runs at the end of the sequence itself, so it must work whether or not a hint is under
    /// way.
    /// </summary>
    private void ClearGameGuideAchieveTipSeq()
    {
        m_pGameGuideAchieveTipSeq?.Kill();
        m_pGameGuideAchieveTipSeq = null;
        m_pGameGuideAchieveTip.Active = false;
    }
}
