namespace Purrspire.Game.Shop;

/// <summary>The seven-day challenge's entry in the activities window: a poster, with nothing to press.</summary>
public sealed class ActivityItemSevenDayChallenge : Component
{
    public void RefreshOnItemShow() => Node.Active = true;
}
