/*
 * Builds the main map's windows as one array of nodes per level, each entry joining a layout's
 * node tree to the form component that drives it. The form finds its controls by the names its
 * layout gave them, as AchieveForm looks for the "ScrollItmes" that AchieveLayout builds, so the
 * two must be changed together. Each call builds new nodes and new forms, so a second call makes a
 * second set and does not return the first.
 */
namespace Purrspire.Game.Framework;

/// <summary>Every window of the main map, level by level, in the order in which they are registered.</summary>
internal static class WindowRegistry
{
    public static Node[] FirstLevel() =>
    [
        LoadingLayouts.Logo().With(new LogoForm()),
    ];

    /// <summary>
    /// Every entry comes out as a plain Node, so the array's type does not reveal a layout joined
    /// to the wrong form.
    /// </summary>
    public static Node[] SecondLevel() =>
    [
        MainMapBuildLayout.Build().With(new MainMapBuildForm()),

        RoomBuildLayout.Build().With(new RoomBuildForm()),

        TaskLayout.Build().With(new TaskForm()),

        BonusPackageRewardLayout.Build().With(new BonusPackageRewardForm()),

        StockPotRewardLayout.Build().With(new StockPotRewardForm()),

        AchieveLayout.Build().With(new AchieveForm()),

        CatIllustratedLayout.Build().With(new CatIllustratedForm()),

        MergeBoxLayout.Build().With(new MergeBoxForm()),

        ChallengeTaskLayout.Build().With(new ChallengeTaskForm()),

        AdEnergyLayout.Build().With(new AdEnergyForm()),

        GameSetLayout.Build().With(new GameSetForm()),

        ActivitesLayout.Build().With(new ActivitesForm()),

        LvInfoLayout.Build().With(new LvInfoForm()),
    ];

    /// <summary>
    /// The upgrade window is here, while its success window, from the same FuncLvUpLayout, belongs
    /// to the fifth level.
    /// </summary>
    public static Node[] ThirdLevel() =>
    [
        FuncLvUpLayout.Build().With(new FuncLvUpForm()),

        CatInfoLayout.Build().With(new CatInfoForm()),

        RoomPopupLayouts.DeviceInfo().With(new RoomDeviceInfoForm()),

        AddMergeBoxGotchaTimesLayout.Build().With(new AddMergeBoxGotchaTimesForm()),

        RoomPopupLayouts.LockTip().With(new RoomLockTipForm()),
    ];

    public static Node[] FourthLevel() =>
    [
        ShopLayout.Build().With(new ShopForm()),

        GetGoldPathLayout.Build().With(new GetGoldPathForm()),

        GetItemPathLayout.Build().With(new GetItemPathForm()),
    ];

    /// <summary>
    /// Builder and form names differ in several pairs: StarUp goes with CatLvUpForm, and Photo with
    /// RoomLvUnlockForm. GetRewardLayout serves two entries through separate builders, each with
    /// its own form.
    /// </summary>
    public static Node[] FifthLevel() =>
    [
        LvUpLayout.Build().With(new LvUpForm()),

        GetRewardLayout.Build().With(new GetRewardForm()),

        CelebrationLayouts.NewCat().With(new CatUnlockForm()),

        CelebrationLayouts.StarUp().With(new CatLvUpForm()),

        GetRewardLayout.BuildAdDouble().With(new GetRewardAdDoubleForm()),

        MergeBoxTypeUnlockLayout.Build().With(new MergeBoxTypeUnlockForm()),

        SystemUnlockLayout.Build().With(new SystemUnlockForm()),

        RoomPopupLayouts.Photo().With(new RoomLvUnlockForm()),

        CelebrationLayouts.ChipChange().With(new CatChipChangeForm()),

        RoomPopupLayouts.FirstDevice().With(new FirstDeviceUnlockForm()),

        ShopPackageLayout.Build().With(new ShopPackageForm()),

        FuncLvUpLayout.BuildSuccess().With(new FuncLvUpSucForm()),

        DialogPlotLayout.Build().With(new DialogPlotForm()),
    ];

    public static Node[] SixthLevel() =>
    [
        TipLayout.Build().With(new TipForm()),

        GamePicGuideLayout.Build().With(new GamePicGuideForm()),

        OfflineLayout.Build().With(new OfflineForm()),
    ];
}
