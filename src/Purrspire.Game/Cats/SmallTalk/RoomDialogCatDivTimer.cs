namespace Purrspire.Game.Cats;

/// <summary>While this runs, no new small talk starts.</summary>
public sealed class RoomDialogCatDivTimer() : PlayTimeTimer(TimerType.RoomDialogCatDivTimer);
