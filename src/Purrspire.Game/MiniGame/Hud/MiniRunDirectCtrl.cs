/*
 * Measures how fast the held pointer moves up or down and asks MiniRunMapMgr for a lane change
 * when it is fast enough. Update takes a sample about every 0.1 s; after a swipe it pauses for 0.2
 * s and then measures afresh, so one long drag can cross two lanes. A release judges the stretch
 * not yet sampled.
 */
namespace Purrspire.Game.MiniGame;

/// <summary>The swipe pad: turns quick vertical drags into lane changes.</summary>
public sealed class MiniRunDirectCtrl : Component
{
    /// <summary>In canvas pixels a second, so that a window of any size feels alike.</summary>
    private const float SwipeSpeed = 500;
    private const float m_fUpdateDisTime = 0.1f;
    private const float m_pCatMoveLineDis = 0.2f;

    private float touchDownPosy;
    private float m_fUpdateTime;
    private bool m_bIsTouchDown;
    private bool m_bIsCatMoveLine;

    public MiniRunDirectCtrl InitUI()
    {
        var listener = EventTriggerListener.Get(Node);
        listener.onDown = _ => Reset(isHeld: true);
        listener.onUp = _ => LetGo();
        return this;
    }

    public void SetTouchEnable(bool state) => Node.Active = state;

    public void OnStartGameCall()
    {
        Reset(isHeld: false);
        SetTouchEnable(true);
    }

    public void OnMiniGameRestartCall()
    {
        Reset(isHeld: false);
        SetTouchEnable(false);
    }

    protected override void Update()
    {
        if (!m_bIsTouchDown)
            return;

        m_fUpdateTime += Time.Delta;
        if (m_bIsCatMoveLine && m_fUpdateTime >= m_pCatMoveLineDis)
            Reset(isHeld: true);
        else if (!m_bIsCatMoveLine && m_fUpdateTime >= m_fUpdateDisTime)
            Sample(m_fUpdateTime);
    }

    // A flick of the mouse is often over before its first sample is due.
    private void LetGo()
    {
        // The full 0.1 s stands in for the real time, so a flick needs more than 50 pixels however
        // short it is: 60 gives 600 and counts, 40 gives 400 and does not.
        if (m_bIsTouchDown && !m_bIsCatMoveLine && IsRunning)
            Sample(m_fUpdateDisTime);
        m_bIsTouchDown = false;
    }

    private void Sample(float seconds)
    {
        var touchMoveDisy = (Input.PointerPosition.Y - touchDownPosy) / seconds;
        // Reset comes after the distance is read, as it moves the start point, and before the flag
        // is set, as it clears the flag.
        Reset(isHeld: true);
        m_bIsCatMoveLine = MathF.Abs(touchMoveDisy) > SwipeSpeed;
        // Y grows upwards and lanes are numbered from the top, so an upward swipe gives -1.
        if (m_bIsCatMoveLine)
            MiniRunMapMgr.Inst.DoRoleLineChange(touchMoveDisy > 0 ? -1 : 1);
    }

    private void Reset(bool isHeld) =>
        (touchDownPosy, m_fUpdateTime, m_bIsCatMoveLine, m_bIsTouchDown) = (Input.PointerPosition.Y, 0, false, isHeld);
}
