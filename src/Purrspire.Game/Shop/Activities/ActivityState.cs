namespace Purrspire.Game.Shop;

/// <summary>How far an activity has got.</summary>
public enum ActivityState
{
    Locked = 0,
    Running = 1,
    Finished = 2,
}
