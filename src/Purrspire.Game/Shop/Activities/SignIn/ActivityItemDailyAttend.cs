namespace Purrspire.Game.Shop;

/// <summary>The sign-in's entry in the activities window: a poster, with nothing to press.</summary>
public sealed class ActivityItemDailyAttend : Component
{
    public void RefreshOnItemShow() => Node.Active = true;
}
