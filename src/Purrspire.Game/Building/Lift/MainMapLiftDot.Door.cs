/*
 * Drives one stop's door as a state machine: Normal, Opening, OpenWait, Closing, Runing, then
 * Normal or straight back to Opening. PlayOpenAnim starts a cycle, from a rider's arrival, a cat
 * reaching its line, or the end of a run. Riders step out first, then standing cats board in
 * batches until six are chosen or nobody stands, and the closed door hands them to their exit
 * stops. Each timed stage replaces m_pLiftSeq through Begin, so stages follow one another through
 * callbacks.
 */
namespace Purrspire.Game.Building;

// The door's cycle: open, let the riders out, take waiting cats in, close, run.
public sealed partial class MainMapLiftDot
{
    public const int MaxInCatNum = 6;

    private const float LiftRunTime = 0.5f;
    private const float ArrivalTime = 0.2f;
    private const float TimeBetweenCats = 0.2f;
    private const float TimeThroughDoor = 0.8f;
    private const float m_pInLiftScaleNum = 0.8f;

    private readonly List<CustomerCat> m_pShouldMoveOutCatArr = [];
    private readonly List<CustomerCat> m_pHaveMoveInLiftCatArr = [];
    private CustomerCat[] m_pDoMoveOutLiftCatArr = [];
    /// <summary>
    /// Counts the cats chosen during this opening, including those still walking in, so the limit
    /// of six holds before they are aboard.
    /// </summary>
    private int m_nShouldMoveInLiftCatNum;
    private Node m_pDoorPosTrans = null!;
    private Node m_pLiftCustomerParent = null!;
    private Node m_pInLiftPosTrans = null!;
    private Animator m_pLiftDoorAnim = null!;
    private Sequence? m_pLiftSeq;

    public MainMapLiftState m_nLiftState { get; private set; }

    private bool CanTakeMore => m_nShouldMoveInLiftCatNum < MaxInCatNum && StandingCount > 0;

    /// <summary>A hidden rider arrives, to step out at the next opening.</summary>
    public void OnCustomerLiftToCall(CustomerCat cat)
    {
        // In other states the rider just waits in the list, which the next PlayOpenAnim empties.
        // Begin leaves Normal at once, so riders arriving within the 0.2 seconds share one
        // opening.
        m_pShouldMoveOutCatArr.Add(cat);
        if (m_nLiftState == MainMapLiftState.Normal)
            Begin(MainMapLiftState.Opening).Wait(ArrivalTime).Call(PlayOpenAnim);
    }

    private void PlayOpenAnim()
    {
        // A copy, because the riders step out over time while new arrivals may already be filling
        // the list for the next opening.
        m_pDoMoveOutLiftCatArr = [.. m_pShouldMoveOutCatArr];
        m_pShouldMoveOutCatArr.Clear();
        foreach (var rider in m_pDoMoveOutLiftCatArr)
        {
            rider.Node.SetParent(m_pLiftCustomerParent);
            rider.Node.Position = m_pInLiftPosTrans.Position;
            rider.PlayCustomerCatWaitAnim(scaleNum: m_pInLiftScaleNum);
            rider.Node.Active = true;
        }

        m_pLiftDoorAnim.Play(LiftLayout.OpenAnim);
        Begin(MainMapLiftState.Opening).Wait(LiftLayout.DoorSeconds).Call(OnLiftDoorOpenCall);
    }

    private void OnLiftDoorOpenCall()
    {
        m_pLiftDoorAnim.Play(LiftLayout.OpenNormalAnim);
        StartDoCatMoveOutLift();
    }

    private void StartDoCatMoveOutLift()
    {
        m_nShouldMoveInLiftCatNum = 0;
        if (m_pDoMoveOutLiftCatArr.Length > 0)
        {
            // Boarding waits for the last rider to get through: three riders start at 0, 0.2 and
            // 0.4 seconds, so boarding begins at 1.2.
            OneByOne(m_pDoMoveOutLiftCatArr, StepOut).Wait(TimeThroughDoor).Call(StartDoCatMoveInLift);
            return;
        }

        m_nLiftState = MainMapLiftState.OpenWait;
        StartDoCatMoveInLift();
    }

    private void StepOut(CustomerCat cat) => cat.PlayCustomerCatMoveOutLiftAnim(
        m_pInLiftScaleNum, 1, m_pDoorPosTrans.Position, Node, MainMapCustomerCatMgr.Inst.CatLayer, TimeThroughDoor,
        () => OnCatMoveOutLiftCall(cat));

    private void OnCatMoveOutLiftCall(CustomerCat cat)
    {
        // The exit stop is cleared before the cat goes on, as its lift ride is over.
        cat.m_pDataCtrl.m_pMoveOutLiftDot = null;
        CustomerRoad.GoOn(cat, IsOnGround ? null : this);
    }

    private void StartDoCatMoveInLift()
    {
        // Closing from here leaves nobody half way: each caller has either no cat walking in or
        // has just checked that more can be taken.
        if (!CanTakeMore)
        {
            OnAllCatMoveInLiftCall();
            return;
        }

        var chosen = new List<CustomerCat>();
        // Switches sides after each try, so a full load takes three from each line while both
        // yield cats; an empty side is skipped.
        for (var line = _left; CanTakeMore; line = line == _left ? _right : _left)
        {
            if (line.TakeStanding() is not { } cat)
                continue;

            chosen.Add(cat);
            m_nShouldMoveInLiftCatNum++;
        }

        OneByOne(chosen, Board).Wait(TimeBetweenCats).Call(() =>
        {
            // Cats who took a place meanwhile join as another batch. Otherwise the lines close
            // their gaps while the chosen cats are still boarding.
            if (CanTakeMore)
                StartDoCatMoveInLift();
            else
                ReLineWaitCats();
        });
    }

    private void Board(CustomerCat cat) => cat.PlayCustomerCatMoveInLiftAnim(
        m_pInLiftScaleNum, JudgeEndDis, Node.Position, m_pDoorPosTrans.Position, m_pInLiftPosTrans, m_pLiftCustomerParent,
        TimeThroughDoor, cat.MoveSpeed, () => OnCatMoveInLiftCall(cat));

    private void OnCatMoveInLiftCall(CustomerCat cat)
    {
        m_pHaveMoveInLiftCatArr.Add(cat);
        // Acts only when all chosen cats are aboard, which then closes the door or takes
        // latecomers.
        if (m_pHaveMoveInLiftCatArr.Count >= m_nShouldMoveInLiftCatNum)
            StartDoCatMoveInLift();
    }

    private void OnAllCatMoveInLiftCall()
    {
        m_pLiftDoorAnim.Play(LiftLayout.CloseAnim);
        Begin(MainMapLiftState.Closing).Wait(LiftLayout.DoorSeconds).Call(OnListCloseCall);
        // The state is already Closing, so a cat that reaches its new place cannot open the door
        // again.
        ReLineWaitCats();
    }

    private void OnListCloseCall()
    {
        m_pLiftDoorAnim.Play(LiftLayout.CloseNormalAnim);
        // Runing is set before the handover, so a rider handed back to this stop would be queued
        // instead of opening its door.
        Begin(MainMapLiftState.Runing).Wait(LiftRunTime).Call(EndRun);
        foreach (var rider in m_pHaveMoveInLiftCatArr)
        {
            rider.Node.Active = false;
            rider.m_pDataCtrl.m_pMoveOutLiftDot?.OnCustomerLiftToCall(rider);
        }

        m_pHaveMoveInLiftCatArr.Clear();
    }

    private void EndRun()
    {
        // Reopens without passing through Normal for those who came while the door was busy.
        if (m_pShouldMoveOutCatArr.Count > 0 || StandingCount > 0)
            PlayOpenAnim();
        else
            m_nLiftState = MainMapLiftState.Normal;
    }

    // Ends on the last cat's start.
    private Sequence OneByOne(IReadOnlyList<CustomerCat> cats, Action<CustomerCat> start)
    {
        var sequence = Begin(MainMapLiftState.OpenWait);
        foreach (var (index, cat) in cats.Index())
            sequence.Wait(index == 0 ? 0 : TimeBetweenCats).Call(() => start(cat));
        return sequence;
    }

    private Sequence Begin(MainMapLiftState state)
    {
        m_nLiftState = state;
        // Killing the previous sequence drops its remaining steps, so call this only once they are
        // no longer needed.
        m_pLiftSeq?.Kill();
        return m_pLiftSeq = Tween.Sequence(Node);
    }
}
