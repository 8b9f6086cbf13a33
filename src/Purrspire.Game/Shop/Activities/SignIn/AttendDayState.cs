namespace Purrspire.Game.Shop;

/// <summary>How one day of the sign-in stands.</summary>
public enum AttendDayState
{
    NotDue = 0,
    Claimable = 1,
    Missed = 2,
    Claimed = 3,
}
