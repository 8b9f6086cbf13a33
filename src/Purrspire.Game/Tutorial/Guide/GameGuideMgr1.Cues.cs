namespace Purrspire.Game.Tutorial;

// A step that hands over to the game first sets the id of the step to follow. These are the moments at which the game hands back.
public sealed partial class GameGuideMgr1
{
    /// <summary>Takes up an interrupted group. One that was only armed shows by <see cref="ShowArmedGroup"/>.</summary>
    public void ShowGameGuideOnGameOpen() => Run(nCurGuideId switch
    {
        1001 => ShowGameGuide_1001,
        1010 => ShowGameGuide_1010,
        1022 => ShowGameGuide_1022,
        1027 => ShowGameGuide_1027,
        1029 => ShowGameGuide_1029,
        1033 => ShowGameGuide_1033,
        2001 => ShowGameGuide_2001,
        2007 => ShowGameGuide_2007,
        2012 => ShowGameGuide_2012,
        2014 => ShowGameGuide_2014,
        3001 => ShowGameGuide_3001,
        _ => null,
    });

    /// <summary>A window has played all of its opening, and takes taps.</summary>
    public void OnFormShown(UIMapFormsType form) => Run((form, nCurGuideId) switch
    {
        (UIMapFormsType.MainMapBuild, 1008) => ShowGameGuide_1008,
        (UIMapFormsType.RoomMapBuild, 1020) => ShowGameGuide_1020,
        (UIMapFormsType.FirstDeviceUnlock, 1022) => ShowGameGuide_1022_2,
        (UIMapFormsType.RoomMapBuild, 1031) => ShowGameGuide_1031,
        (UIMapFormsType.LvUp, 1032) => ShowGameGuide_1032_1,
        (UIMapFormsType.GamePicGuide, 1035) => ShowGameGuide_1035_1,
        (UIMapFormsType.GamePicGuide, 1042) => ShowGameGuide_1042_1,
        (UIMapFormsType.MergeBox, 2005) => ShowGameGuide_2005,
        (UIMapFormsType.MergeBoxTypeUnlock, 2006) => ShowGameGuide_2006,
        (UIMapFormsType.MergeBox, 2007) => ShowGameGuide_2007_1,
        (UIMapFormsType.MergeBox, 2012) => ShowGameGuide_2012_1,
        (UIMapFormsType.GetRewardAdDouble, 2013) => ShowGameGuide_2013,
        (UIMapFormsType.MergeBox, 2014) => ShowGameGuide_2014_1,
        (UIMapFormsType.GamePicGuide, 2016) => ShowGameGuide_2016_1,
        (UIMapFormsType.CatIllustrated, 3003) => ShowGameGuide_3003,
        (UIMapFormsType.CatInfo, 3004) => ShowGameGuide_3004,
        (UIMapFormsType.CatUnlock, 3006) => ShowGameGuide_3006,
        (UIMapFormsType.MainMapBuild, 5002) => ShowGameGuide_5002,
        (UIMapFormsType.MainMapBuild, 6005) => ShowGameGuide_6005,
        _ => null,
    });

    /// <summary>A window has gone, and the next of its level is open.</summary>
    public void OnFormHidden(UIMapFormsType form) => Run((form, nCurGuideId) switch
    {
        (UIMapFormsType.FirstDeviceUnlock, 1022) => ShowGameGuide_1023,
        (UIMapFormsType.LvUp, 1033) => ShowGameGuide_1033,
        (UIMapFormsType.GamePicGuide, 1036) => ShowGameGuide_1036,
        (UIMapFormsType.GamePicGuide, 1043) => ShowGameGuide_1043,
        (UIMapFormsType.MergeBoxTypeUnlock, 2007) => ShowGameGuide_2007_1,
        (UIMapFormsType.GetRewardAdDouble, 2014) => ShowGameGuide_2014_1,
        (UIMapFormsType.GamePicGuide, 2017) => ShowGameGuide_2017,
        (UIMapFormsType.CatLvUp, 3006) when !IsOpen(UIMapFormsType.CatUnlock) => EndGroup,
        (UIMapFormsType.CatUnlock, 3007) => ShowGameGuide_3007,
        (UIMapFormsType.FuncLvUpSuc, 5001) => ShowGameGuide_5001,
        _ => null,
    });

    /// <summary>A new room's door has played its opening.</summary>
    public void OnRoomOpened(int roomId) => Run((roomId, nCurGuideId) switch
    {
        (FirstRoom, 1009) => ShowGameGuide_1010,
        (SecondRoom, 6006) => ShowGameGuide_6007,
        _ => null,
    });

    /// <summary>A new treadmill has dropped into place.</summary>
    public void OnTreadmillPlaced() => Run(nCurGuideId switch
    {
        1021 => ShowGameGuide_1021,
        1032 => ShowGameGuide_1032,
        _ => null,
    });

    /// <summary>The first tool cat's time is up.</summary>
    public void OnMergeBoxTimeEndCall() => Run(nCurGuideId == 2012 ? ShowGameGuide_2012_2 : null);

    /// <summary>A drawn box has landed in its cell.</summary>
    public void OnDrawnBoxLanded() => Run(nCurGuideId == 2021 ? ShowGameGuide_2021 : null);

    /// <summary>The star-up window has shown the cat's new skills.</summary>
    public void OnNewStarShown() => Run(nCurGuideId == 3005 ? ShowGameGuide_3005 : null);

    private static void Run(Action? step) => step?.Invoke();
}
