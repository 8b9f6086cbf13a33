/*
 * Plays the first scenes of the opening: the camera closes in on Lucky's statue, the player buys
 * the first room, and Biscuit is created, talks and hurries to the door. Steps mostly name their
 * successor as a callback, but 1009 just waits, and 1010 is started from outside this chain once
 * the wait is over. Biscuit is kept in m_pGuideCustomerCat, and his walk may outlast the step that
 * started it, which BringBiscuitIn has to allow for.
 */
namespace Purrspire.Game.Tutorial;

// The opening, first third: Lucky wakes, the first room opens, and Biscuit walks in.
public sealed partial class GameGuideMgr1
{
    private const float HurryRate = 2;
    private const float DoorStopDistance = 0.05f;

    private void ShowGameGuide_1001() => ZoomIn(1001, StatuePos, Done(ShowGameGuide_1002));

    private void ShowGameGuide_1002() => Say(1002, ShowGameGuide_1003, MainMapZhaoCaiMao.AsleepClip);

    private void ShowGameGuide_1003()
    {
        var statue = OnScreen(StatuePos);
        Point(1003, statue, ShowGameGuide_1004, tipY: statue.Y + 300);
    }

    private void ShowGameGuide_1004()
    {
        Say(1004, ShowGameGuide_1005, MainMapZhaoCaiMao.StartledClip);
        Statue.RefreshPackageShowOnStart();
    }

    private void ShowGameGuide_1005() => Say(1005, ShowGameGuide_1006, MainMapZhaoCaiMao.StartledClip);

    private void ShowGameGuide_1006()
    {
        // Lucky speaks in the callback, when the camera has drawn back, and not during its move.
        ZoomOut(1006, StatuePos, () => Say(1006, ShowGameGuide_1007));
        Statue.RefreshPackageShowOnStart();
    }

    private void ShowGameGuide_1007() =>
        Point(1007, Menu.m_pBtnMainBuild.Node.Position, () => Open(1008, UIMapFormsType.MainMapBuild, "0"), TipOverHud);

    private void ShowGameGuide_1008() => BuyRoom(1008, FirstRoom, ShowGameGuide_1009);

    private void ShowGameGuide_1009() => Wait(1009);

    private void ShowGameGuide_1010()
    {
        Say(1010, ShowGameGuide_1011);
        Report(1009);
    }

    private void ShowGameGuide_1011()
    {
        ZoomIn(1011, StatuePos);
        // The next step hangs on Biscuit's callback, not on the end of the zoom.
        m_pGuideCustomerCat = AutoCustomerMgr.Inst.pCustomerCatParent!.CreatGuide1011CustomerCat(Done(ShowGameGuide_1012));
    }

    private void ShowGameGuide_1012() => Hear(Biscuit, 1012, ShowGameGuide_1013);

    private void ShowGameGuide_1013() => SayTo(Biscuit, 1013, ShowGameGuide_1014);

    private void ShowGameGuide_1014()
    {
        ZoomOut(1014, StatuePos);
        var cat = GetGuideCustomerCat();
        // Arrival restores the normal rate and hides him, as if he had gone in. It may come after
        // the talk has moved on, since the delay below counts one second whatever the distance.
        cat.WalkTo(Door(FirstRoom).m_pMainMapRoomEntrance.Node.Position, DoorStopDistance, () =>
        {
            cat.ResetAdActRate(1);
            cat.Node.Active = false;
        });
        // Doubles his rate for the walk. Both the arrival and BringBiscuitIn set it back to 1.
        cat.ResetAdActRate(HurryRate);
        Delay(1, Done(ShowGameGuide_1015));
    }

    private void ShowGameGuide_1015() => Say(1015, ShowGameGuide_1016);

    private void ShowGameGuide_1016() => Say(1016, ShowGameGuide_1017);

    /// <summary>
    /// The door's place on the screen is worked out after the zoom, since it shifts as the camera
    /// moves.
    /// </summary>
    private void ShowGameGuide_1017() => ZoomInToDoor(1017, FirstRoom, () =>
        Point(1017, DoorOnScreen(FirstRoom), () => EnterRoom(FirstRoom, 1018, ShowGameGuide_1018), TipOverCentre));

    private void ShowGameGuide_1018()
    {
        BringBiscuitIn();
        ZoomOut(1018, GetGuideSportRoomPaoBuJi().Node.Position, () => Say(1018, ShowGameGuide_1019));
    }

    // He may still be hurrying to the door: starting to wait calls that walk off.
    private void BringBiscuitIn()
    {
        var (cat, spot) = (GetGuideCustomerCat(), GetGuideSportRoomPaoBuJi().m_pTriggerDot.Position);
        // Undoes what the walk leaves behind: he is hidden if he arrived, and still at the double
        // rate if he did not. The walk has to be called off before he is placed, or it would carry
        // him away from the treadmill.
        cat.Node.Active = true;
        cat.ResetAdActRate(1);
        cat.PlayCustomerCatWaitAnim(Facing.Left);
        cat.Place(Room(FirstRoom).m_pSportRoomEntrance.pCustomerCatsTrans, spot, CustomerCat.RoomScale);
    }
}
