/*
 * Runs two effects on the stream of boxes: a light robot that empties the path and then brings a
 * quick burst, and a lightning robot whose repeat draws are swapped for ad boxes for 180 seconds.
 * The light effect moves from None to Clearing, Burst and back to None: the open call starts the
 * clearing, an empty path starts the burst, and the seventh counted box ends it. GetCreatBoxCatId
 * reads the step and the lightning flag to choose each box.
 */
namespace Purrspire.Game.Cats;

// The two robots act on the stream of boxes itself.
public sealed partial class MainMapBoxCatMgr
{
    public const int m_nInIndicatorLightRobotCreatAdBoxCatMaxNum = 7;
    public const int LightningBlockSeconds = 180;

    private const float m_fInIndicatorLightRobotCreatAdBoxCatTimeDiv = 0.5f;
    private const int BurstCarPercent = 5;

    public IndicatorLightStep nInIndicatorLightRobotEffectStep { get; private set; }
    public int nInIndicatorLightRobotCreatAdBoxCatNum { get; private set; }

    /// <summary>1 while a drawn lightning robot comes as an ad box instead.</summary>
    public int m_nMainMapBoxLightningBoxRobotUseState { get; private set; }

    public MainMapBoxLightningBoxRobotTimer? m_pMainMapBoxLightningBoxRobotTimer { private get; set; }

    public void OnIndicatorLightRobotOpenCall()
    {
        SetAllShowBoxCatCanTouchState(false);
        nInIndicatorLightRobotEffectStep = IndicatorLightStep.Clearing;
    }

    public void SetAllShowBoxCatCanTouchState(bool state) => _shown.ForEach(box => box.SetBoxCatCanTouchState(state));

    /// <summary>
    /// Checks for an empty path itself, because with no box left to remove OnBoxCatRemoveCall would
    /// not come to start the burst.
    /// </summary>
    public void SetAllShowBoxMoveOutSpeed()
    {
        _shown.ForEach(box => box.SetBoxCatMoveOutSpeed());
        StartBurstIfCleared();
    }

    public void OnInIndicatorLightRobotCreatAdBoxCatCall()
    {
        // The count rises before the test, so the seventh call ends the effect and EnterStep sets
        // the count back to 0.
        if (++nInIndicatorLightRobotCreatAdBoxCatNum >= m_nInIndicatorLightRobotCreatAdBoxCatMaxNum)
            EndIndicatorLightEffect();
    }

    /// <summary>
    /// Returns to fBoxCatCreatDiv, which SetPace keeps up to date even while the burst runs.
    /// </summary>
    public void EndIndicatorLightEffect() => EnterStep(IndicatorLightStep.None, fBoxCatCreatDiv);

    public void OnLightningBoxRobotBoxCatClickCall()
    {
        m_nMainMapBoxLightningBoxRobotUseState = 1;
        m_pMainMapBoxLightningBoxRobotTimer?.StartTimerRun(LightningBlockSeconds);
    }

    public void OnMainMapBoxLightningBoxRobotTimerEndCall() => m_nMainMapBoxLightningBoxRobotUseState = 0;

    private void StartBurstIfCleared()
    {
        if (_shown.Count == 0 && nInIndicatorLightRobotEffectStep == IndicatorLightStep.Clearing)
            EnterStep(IndicatorLightStep.Burst, m_fInIndicatorLightRobotCreatAdBoxCatTimeDiv);
    }

    private void EnterStep(IndicatorLightStep step, float interval)
    {
        nInIndicatorLightRobotEffectStep = step;
        nInIndicatorLightRobotCreatAdBoxCatNum = 0;
        pBoxCatBaseParent?.SetCreatBoxCatTimeDiv(interval);
    }
}
