namespace Purrspire.Game.Tutorial;

/// <summary>The hints that an idle player can be given.</summary>
public enum CurWeakGuideType
{
    None = 0,
    MainMapSolicit = 1,
    SportRoomDeviceUnlock = 2,
    MainTaskComp = 3,
    MergeBoxFreeToolCat = 4,
}
