namespace Purrspire.Game.Building;

/// <summary>The door cycle of one lift stop.</summary>
public enum MainMapLiftState
{
    Normal,
    Opening,
    OpenWait,
    Closing,
    Runing,
}
