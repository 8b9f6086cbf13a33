/*
 * Shows the player how to buy and enter the second room, and ends by opening the details of its
 * first machine. Talks and taps lead up to the purchase; 6006 then waits, and 6007 is started from
 * outside this chain. The group ends early if the first position is missing.
 */
namespace Purrspire.Game.Tutorial;

// Level 6: Lucky pays for the second room, and shows where its first machine goes.
public sealed partial class GameGuideMgr1
{
    private const int FirstDumbbellId = 120111;

    private void ShowGameGuide_6001() => OnMainMap(6001, ShowGameGuide_6001_1);

    private void ShowGameGuide_6001_1() => Say(6001, ShowGameGuide_6002);

    private void ShowGameGuide_6002() => Say(6002, ShowGameGuide_6003);

    private void ShowGameGuide_6003() => Say(6003, ShowGameGuide_6004);

    private void ShowGameGuide_6004() => Point(
        6004, Menu.m_pBtnMainBuild.Node.Position, () => Open(6005, UIMapFormsType.MainMapBuild, $"{SecondRoom}"), TipOverHud);

    private void ShowGameGuide_6005() => BuyRoom(6005, SecondRoom, ShowGameGuide_6006);

    private void ShowGameGuide_6006() => Wait(6006);

    private void ShowGameGuide_6007()
    {
        var door = DoorOnScreen(SecondRoom);
        // Comes before the tap on the door, so that the room is announced ahead of EnterRoom.
        SportRoomMapMgr.Inst.Foresee(SecondRoom);
        Point(6007, door, () => EnterRoom(SecondRoom, 6008, ShowGameGuide_6008), tipY: door.Y + TargetSize);
        Report(6006);
    }

    private void ShowGameGuide_6008() => Say(6008, ShowGameGuide_6009);

    private void ShowGameGuide_6009()
    {
        if (Room(SecondRoom).DeviceAt(FirstPosition) is not { } position)
        {
            EndGroup();
            return;
        }

        Point(6009, OnScreen(position.m_pDefaultObj.Position), () =>
        {
            // Ends the group first, so the details open as a normal window that no step waits for.
            // The sound is played here because the tap goes to the tutorial's button.
            EndGroup();
            UIMapFormsMgr.Inst.ShowMapUIForm(UIMapFormsType.RoomDeviceInfo, SaveText.Of(FirstDumbbellId));
            SoundMgr.Inst.PlayEffectSound(SoundType.ClickRuo3);
        });
    }
}
