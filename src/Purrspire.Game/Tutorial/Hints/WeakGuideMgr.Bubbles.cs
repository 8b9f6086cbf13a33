/*
 * Counts how often each kind of hint has shown its words, and allows them only while that count is
 * below the limit. Asking changes nothing: the count moves only when the owner calls the matching
 * OnShow method, so an owner that forgets to report would show the words every time.
 */
namespace Purrspire.Game.Tutorial;

// A hint explains itself in words only the first times in a run. Its owner asks before showing the bubble, and reports after.
public sealed partial class WeakGuideMgr
{
    /// <summary>
    /// Counts of 0 and 1 pass, and the third request is refused.
    /// </summary>
    private const int TextTipShowMaxNum = 2;

    /// <summary>
    /// Each kind has its own count, so using up one bubble leaves the others their words.
    /// </summary>
    private int m_nMergeBoxFreeToolCatTextTipShowNum;
    private int m_nMainTaskTextTipShowNum;
    private int m_nSportRoomDeviceUnlockTextTipShowNum;
    private int m_nSportRoomDeviceUnlockBackTextTipShowNum;
    private int m_nMainMapSolicitTextTipShowNum;

    public bool ShouldShowMergeBoxFreeToolCatTextTip() => m_nMergeBoxFreeToolCatTextTipShowNum < TextTipShowMaxNum;
    public void OnShowMergeBoxFreeToolCatTextTipCall() => m_nMergeBoxFreeToolCatTextTipShowNum++;

    public bool ShouldShowMainTaskWeakGuideTextTip() => m_nMainTaskTextTipShowNum < TextTipShowMaxNum;
    public void OnShowMainTaskWeakGuideTextTipCall() => m_nMainTaskTextTipShowNum++;

    public bool ShouldShowSportRoomDeviceUnlockWeakGuideTextTip() => m_nSportRoomDeviceUnlockTextTipShowNum < TextTipShowMaxNum;
    public void OnShowSportRoomDeviceUnlockWeakGuideTextTipCall() => m_nSportRoomDeviceUnlockTextTipShowNum++;

    public bool ShouldShowSportRoomDeviceUnlockBackWeakGuideTextTip() =>
        m_nSportRoomDeviceUnlockBackTextTipShowNum < TextTipShowMaxNum;
    public void OnShowSportRoomDeviceUnlockBackWeakGuideTextTipCall() => m_nSportRoomDeviceUnlockBackTextTipShowNum++;

    public bool ShouldShowMainMapSolicitTextTip() => m_nMainMapSolicitTextTipShowNum < TextTipShowMaxNum;
    public void OnShowMainMapSolicitTextTipCall() => m_nMainMapSolicitTextTipShowNum++;
}
