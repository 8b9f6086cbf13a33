/*
 * Runs the draw button of the merge board. A click either opens the window for more draws, shows a
 * tip that the board is full, or draws a box through the manager. RefreshDraws then rewrites the
 * count, the countdown and the red dot from the manager's state, so nothing about draws is stored
 * in the form itself.
 */
namespace Purrspire.Game.MergeBox;

// The draw button, with its count and the countdown to the next free draw.
public sealed partial class MergeBoxForm
{
    private MergeBoxGotchaRewardAnim m_pGotchaRewardAnim = null!;
    private Label m_pTextGotchaTimes = null!;
    private Label m_pTextGotchaTimerShow = null!;
    private Node _drawRedDot = null!;

    public Button m_pBtnGotcha { get; private set; } = null!;

    public void OnBtnGotchaClick()
    {
        // Draws are checked before space: with no draws left and a full board, the player is
        // offered more draws and not told about the board.
        if (Model.nCurMergeGotchaTimes < 1)
            UIMapFormsMgr.Inst.ShowMapUIForm(UIMapFormsType.AddMergeBoxGotchaTimes);
        else if (Model.m_nAllFreeGridCount < 1)
            UIMapFormsMgr.Inst.ShowTip(MergeBoxTexts.BoardFull);
        else
            DrawBox();
    }

    public void OnMergeBoxGotchaTimeTimerEndCall() => RefreshDraws();

    public void AddGotchaTimeByBuy() => RefreshDraws();

    public void RefreshGotchaTimerShow(int lastSec) => m_pTextGotchaTimerShow.Text = ClockText.Minutes(lastSec);

    private void InitDraws()
    {
        m_pBtnGotcha = Bind("BtnGotcha", OnBtnGotchaClick);
        m_pTextGotchaTimes = Find<Label>("BtnGotcha/TextGotchaTimes");
        _drawRedDot = Find("BtnGotcha/ObjRedDotTip");
        m_pTextGotchaTimerShow = Find<Label>("TextGotchaTimerShow");
        m_pGotchaRewardAnim = Find<MergeBoxGotchaRewardAnim>("ObjGotchaRewardAnim");
    }

    private void DrawBox()
    {
        var boxId = Model.OnGotchaDoneCall(out var gridId);
        // Only the animation depends on finding the cell; the unlock check and the closing call to
        // the manager run in either case.
        if (m_pMergeBoxGrids.FindItem(gridId) is { } cell)
            m_pGotchaRewardAnim.ShowRewardBoxAnim(boxId, cell);
        Model.JudgeMergeBoxTypeUnlockState(boxId);
        Model.OnGothchaDoneOverCall();
        RefreshDraws();
    }

    /// <summary>
    /// Must follow any change to the number of draws, as the label does not update by itself.
    /// Without a running timer the countdown shows zero seconds.
    /// </summary>
    private void RefreshDraws()
    {
        m_pTextGotchaTimes.Text = $"{Model.nCurMergeGotchaTimes}/{MergeBoxConfigMgr.Inst.nGotchaMax}";
        RefreshGotchaTimerShow(Model.m_pMergeBoxGotchaTimeTimer?.GetLastTime() ?? 0);
        _drawRedDot.Active = Model.HasManyDraws;
    }
}
