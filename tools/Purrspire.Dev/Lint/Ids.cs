namespace Purrspire.Dev.Lint;

/// <summary>The ids and numbers that the game's code and its tutorial take for granted.</summary>
internal static class Ids
{
    public const int Gold = GameStaticDataMgr.pItemGoldId;
    public const int Gems = GameStaticDataMgr.pItemGemId;
    public const int GoldPack = GameStaticDataMgr.pItemGoldPackId;
    public const int Energy = GameStaticDataMgr.pItemEnergyId;

    public const int FirstCat = 10;
    public const int AlbumPage = 1;
    public const int NormalBox = 1;
    public const int RoomCount = 7;

    /// <summary>The level at which the tutorial has the player buy the second room.</summary>
    public const int SecondRoomLevel = 6;

    /// <summary>The customers that the opening sends in, all of them the first cat.</summary>
    public const int OpeningCustomers = 13;

    /// <summary>The box that the tutorial's merge makes.</summary>
    public const int MergedBox = 1013;

    public static IReadOnlyList<int> Currencies { get; } = [Gold, Gems, GoldPack, Energy, GameStaticDataMgr.pMiniVoucherId];

    public static IReadOnlyList<int> GiftPacks { get; } =
        [GameStaticDataMgr.pNewPlayerShopPackageId, GameStaticDataMgr.pPlugShopPackageId];

    public static IEnumerable<int> Span(int first, int last) => Enumerable.Range(first, Math.Max(0, last - first + 1));
}
