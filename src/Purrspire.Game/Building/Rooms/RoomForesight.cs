namespace Purrspire.Game.Building;

/// <summary>
/// On a button whose click can take the player into a room: foresees that room when the button is pressed, so that its art
/// goes onto the card while the finger is down, as a door's does.
/// </summary>
/// <param name="roomAhead">The room that a click would enter now; 0 for none.</param>
public sealed class RoomForesight(Func<int> roomAhead) : Component, IPressHandler
{
    public void OnPointerDown(PointerEvent pointer)
    {
        if (Node.TryGet<Button>()?.TakesClicks != false)
            SportRoomMapMgr.Inst.Foresee(roomAhead());
    }
}

public static class RoomForesightExtensions
{
    /// <summary>Foresees, when the button is pressed, the room that its click would enter.</summary>
    public static Node ForeseesRoom(this Node button, Func<int> roomAhead)
    {
        button.Attach(new RoomForesight(roomAhead));
        return button;
    }
}
