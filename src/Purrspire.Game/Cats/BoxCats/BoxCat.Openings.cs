/*
 * Runs a box's opening once its last hit point is gone. Open stops the box, announces its
 * customers, takes the energy and picks an opening by kind. The opening then lines up its timed
 * steps on the box's one click sequence. A car ends by driving on along its path, while the other
 * kinds end in Leave or Free, which hide the box and make it ready for reuse.
 */
namespace Purrspire.Game.Cats;

// What comes out of each kind of box. Times count from the opening tap.
public sealed partial class BoxCat
{
    public const int LightningEnergy = 5;

    private const string OpenClip = "open";
    private const float BoxOpenToCatShowDisTime = 0.85f;
    private const float CarBoxDropTimeDis = 0.5f;
    private const float BoxGoneTime = 1.76f;
    private const float RobotGoneTime = 2.36f;
    private const float FlashEndTime = 0.6f;
    private const float LightningTime = 1.1f;
    private const float CarWaitSeconds = 0.5f;
    private const float CarLeavePace = 4;
    private const float CarHurryPace = 10;

    // Only a car goes by its row: counting customers that never come would fill the gym for good.
    private int CustomerCount => Kind switch
    {
        BoxKind.Car => m_pBoxCatConfigData.DrawTime,
        BoxKind.Ad => 2,
        BoxKind.IndicatorLightRobot or BoxKind.LightningRobot => 0,
        _ => 1,
    };

    /// <summary>
    /// The customer count is announced before any customer is released, because the openings only
    /// schedule the releases. Energy is taken here, so a box costs one however many taps it needed.
    /// </summary>
    private void Open()
    {
        bBoxIsOpening = true;
        _collider.Enabled = false;
        _progress.Find("SpritePro1").Active = false;
        _progress.Find("SpritePro2").Active = true;
        // Pace 0 halts the path but puts the rig back to normal speed, so the opening clip still
        // plays.
        SetPace(0);
        // A car plays this clip for each passenger instead, in DropPassenger.
        if (Kind != BoxKind.Car)
            _rig.Play(OpenClip);
        MainMapCustomerCatMgr.Inst.OnBoxCatOpenCustomerCall(CustomerCount);
        if (CostsEnergy)
            PlayerEnergyMgr.Inst.AddPlayerEnergy(-1, true);

        Action opening = Kind switch
        {
            BoxKind.Car => CarBoxCatOpenCall,
            BoxKind.Ad => AdBoxCatOpenCall,
            BoxKind.IndicatorLightRobot => IndicatorLightRobotOpenCall,
            BoxKind.LightningRobot => LightningBoxRobotOpenCall,
            _ => NormalBoxCatOpenCall,
        };
        opening();

        GameGuideMgr1.Inst.OnCustomerSolicitedCall(1);

        AchieveMgr.Inst.OnRecruitBoxCatCall(m_pBoxCatConfigData.Id);
        SoundMgr.Inst.PlayEffectSound(SoundType.ClickLankeStrong);
    }

    private void NormalBoxCatOpenCall() => Schedule(BoxOpenToCatShowDisTime, () => Release(Vec2.Zero, 1), BoxGoneTime, Leave);

    /// <summary>
    /// With three customers, they drop 0.6, 1.1 and 1.6 seconds after the tap, and the car drives
    /// off at 2.1.
    /// </summary>
    private void CarBoxCatOpenCall()
    {
        var steps = NewSteps();
        foreach (var tag in Enumerable.Range(1, CustomerCount))
            steps.Wait(tag == 1 ? FlashEndTime : CarBoxDropTimeDis).Call(() => DropPassenger(tag));
        steps.Wait(CarWaitSeconds).Call(DriveOff);
    }

    private void AdBoxCatOpenCall()
    {
        // The manager drops the box at once, though it stays in view until 1.76 seconds. The
        // schedule therefore ends in Free and not Leave, which would report the removal again. The
        // box counts as used until then, so it can't be handed out early.
        Boxes.OnBoxCatRemoveCall(this, isMoveEnd: false);
        Schedule(BoxOpenToCatShowDisTime, ReleasePair, BoxGoneTime, Free);
    }

    private void IndicatorLightRobotOpenCall()
    {
        Boxes.OnIndicatorLightRobotOpenCall();
        Schedule(FlashEndTime, Boxes.SetAllShowBoxMoveOutSpeed, RobotGoneTime, Leave);
    }

    private void LightningBoxRobotOpenCall()
    {
        Boxes.OnLightningBoxRobotBoxCatClickCall();
        Schedule(LightningTime, GiveEnergy, RobotGoneTime, Leave);
    }

    /// <summary>
    /// Both times count from the tap, so the second wait is only the difference: 0.85 and 1.76 give
    /// waits of 0.85 and 0.91 seconds. endTime must not be less than effectTime.
    /// </summary>
    private void Schedule(float effectTime, Action effect, float endTime, Action end) =>
        NewSteps().Wait(effectTime).Call(effect).Wait(endTime - effectTime).Call(end);

    private void Release(Vec2 offset, int tag) =>
        MainMapCustomerCatMgr.Inst.OnBoxCatOpenCall(m_pBoxCatConfigData, Node.Position + offset, m_nBoxCatDirection, tag);

    private void ReleasePair()
    {
        Release((-0.3f, 0), 1);
        Release((0.3f, 0), 2);
    }

    private void DropPassenger(int tag)
    {
        _rig.Play(OpenClip);
        _rig.Queue(WalkClip, loop: true);
        Release((0, 0.4f), tag);
    }

    private void DriveOff()
    {
        var pace = Boxes.nInIndicatorLightRobotEffectStep == IndicatorLightStep.Clearing ? CarHurryPace : CarLeavePace;
        // Walk lets the halted path run on from where it stopped, and the path's own end then
        // frees the box. The rig's speed is set after it, because Walk would multiply in the box's
        // random speed rate.
        Walk(pace);
        _rig.TimeScale = pace;
    }

    private void GiveEnergy()
    {
        PlayerEnergyMgr.Inst.AddPlayerEnergy(LightningEnergy, true);
        PoolGoldPackMgr.Inst.AddGoldPackNum(-LightningEnergy);
        Boxes.ShowBoxCatAddEnergyTip(Node.Position, 1, LightningEnergy);
    }

    private void Leave()
    {
        // The box is already free when the manager hears of it. isMoveEnd is false because it was
        // opened and did not walk off the path.
        Free();
        Boxes.OnBoxCatRemoveCall(this, isMoveEnd: false);
    }
}
