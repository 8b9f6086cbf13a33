namespace Purrspire.Game.Framework;

/// <summary>Every window of the main map, level by level, in the order in which they are registered.</summary>
internal static class WindowRegistry
{
    public static Node[] FirstLevel() =>
    [
        LoadingLayouts.Logo().With(new LogoForm()),
    ];

    public static Node[] SecondLevel() =>
    [
        MainMapBuildLayout.Build().With(new MainMapBuildForm()),

        // TODO(building): RoomBuildLayout.Build().With(new RoomBuildForm()),

        // TODO(goals): TaskLayout.Build().With(new TaskForm()),

        // TODO(shop): BonusPackageRewardLayout.Build().With(new BonusPackageRewardForm()),

        StockPotRewardLayout.Build().With(new StockPotRewardForm()),

        // TODO(goals): AchieveLayout.Build().With(new AchieveForm()),

        // TODO(cats): CatIllustratedLayout.Build().With(new CatIllustratedForm()),

        MergeBoxLayout.Build().With(new MergeBoxForm()),

        // TODO(goals): ChallengeTaskLayout.Build().With(new ChallengeTaskForm()),

        // TODO(economy): AdEnergyLayout.Build().With(new AdEnergyForm()),

        GameSetLayout.Build().With(new GameSetForm()),

        // TODO(shop): ActivitesLayout.Build().With(new ActivitesForm()),

        // TODO(economy): LvInfoLayout.Build().With(new LvInfoForm()),
    ];

    public static Node[] ThirdLevel() =>
    [
        // TODO(economy): FuncLvUpLayout.Build().With(new FuncLvUpForm()),

        // TODO(cats): CatInfoLayout.Build().With(new CatInfoForm()),

        // TODO(building): RoomDeviceInfoLayout.Build().With(new RoomDeviceInfoForm()),

        AddMergeBoxGotchaTimesLayout.Build().With(new AddMergeBoxGotchaTimesForm()),

        // TODO(building): RoomLockTipLayout.Build().With(new RoomLockTipForm()),
    ];

    public static Node[] FourthLevel() =>
    [
        // TODO(shop): ShopLayout.Build().With(new ShopForm()),

        // TODO(economy): GetGoldPathLayout.Build().With(new GetGoldPathForm()),

        // TODO(economy): GetItemPathLayout.Build().With(new GetItemPathForm()),
    ];

    public static Node[] FifthLevel() =>
    [
        // TODO(economy): LvUpLayout.Build().With(new LvUpForm()),

        // TODO(economy): GetRewardLayout.Build().With(new GetRewardForm()),

        // TODO(cats): CatUnlockLayout.Build().With(new CatUnlockForm()),

        // TODO(cats): CatLvUpLayout.Build().With(new CatLvUpForm()),

        // TODO(economy): GetRewardAdDoubleLayout.Build().With(new GetRewardAdDoubleForm()),

        MergeBoxTypeUnlockLayout.Build().With(new MergeBoxTypeUnlockForm()),

        // TODO(economy): SystemUnlockLayout.Build().With(new SystemUnlockForm()),

        // TODO(building): RoomLvUnlockLayout.Build().With(new RoomLvUnlockForm()),

        // TODO(cats): CatChipChangeLayout.Build().With(new CatChipChangeForm()),

        // TODO(building): FirstDeviceUnlockLayout.Build().With(new FirstDeviceUnlockForm()),

        // TODO(shop): ShopPackageLayout.Build().With(new ShopPackageForm()),

        // TODO(economy): FuncLvUpSucLayout.Build().With(new FuncLvUpSucForm()),

        // TODO(cats): DialogPlotLayout.Build().With(new DialogPlotForm()),
    ];

    public static Node[] SixthLevel() =>
    [
        TipLayout.Build().With(new TipForm()),

        // TODO(tutorial): GamePicGuideLayout.Build().With(new GamePicGuideForm()),

        // TODO(economy): OfflineLayout.Build().With(new OfflineForm()),
    ];
}
