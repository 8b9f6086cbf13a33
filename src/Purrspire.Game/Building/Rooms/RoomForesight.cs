namespace Purrspire.Game.Building;

/// <summary>
/// On a button whose click can take the player into a room: foresees that room when the button is pressed, so that its art
/// goes onto the card while the finger is down, as a door's does; and with it the build window that the room would open on
/// entry, when the click leads there to buy a device.
/// </summary>
/// <param name="roomAhead">The room that a click would enter now; 0 for none.</param>
/// <param name="buildWindowAhead">The device at which the room entered would open its build window; none for none.</param>
public sealed class RoomForesight(Func<int> roomAhead, Func<DeviceConfigData?>? buildWindowAhead = null)
    : Component, IPressHandler
{
    public void OnPointerDown(PointerEvent pointer)
    {
        if (Node.TryGet<Button>()?.TakesClicks != false)
            SportRoomMapMgr.Inst.Foresee(roomAhead(), buildWindowAhead?.Invoke());
    }
}

public static class RoomForesightExtensions
{
    /// <summary>Foresees, when the button is pressed, the room that its click would enter, and its build window.</summary>
    public static Node ForeseesRoom(this Node button, Func<int> roomAhead, Func<DeviceConfigData?>? buildWindowAhead = null)
    {
        button.Attach(new RoomForesight(roomAhead, buildWindowAhead));
        return button;
    }
}
