/*
 * Holds fixed ids, and shortens large amounts by cutting up their text rather than by arithmetic.
 */
namespace Purrspire.Game.Framework;

/// <summary>The few ids that are fixed in the program, and the short text of a large amount.</summary>
public static class GameStaticDataMgr
{
    public const int pItemGoldId = 10001;
    public const int pItemGemId = 10002;
    public const int pItemGoldPackId = 10003;
    public const int pItemEnergyId = 10004;
    public const int pMiniVoucherId = 10008;

    public const int pNewPlayerShopPackageId = 990001;
    public const int pPlugShopPackageId = 990002;

    public const int pStockPotBuildId = 101;
    public const int pAutoPickAndSolicitToolCatBuildId = 102;

    /// <summary>
    /// A number alone does not tell its kind: 102 is a build id above and a cat id here.
    /// </summary>
    public const int pSkipVideoAdCatId = 102;
    public const int pXiangZiMaoId = 103;
    public const int pZhaoCaiMaoId = 104;

    public const int pMergeBoxTypeFirstId = 1011;
    public const int pMergeBoxTypeSecondId = 1012;

    public const int pCarBoxCatId = 3;
    public const int pAdBoxCatId = 5;
    public const int pLightningBoxRobotBoxCatId = 7;

    private const string m_pNumberUnitArr = "KMBTPE";
    private const int ShownDigits = 5;

    public static string GetBigNumberShowStr(long amount) => GetBigNumberShowStr(amount.ToString(CultureInfo.InvariantCulture));

    /// <summary>Five significant digits, truncated, and a unit: 123456 shows as 123.45K and 1234567 as 1234.5K.</summary>
    public static string GetBigNumberShowStr(string showNumStr)
    {
        // A minus sign counts as a character, so -12345 has six and becomes -12.34K.
        if (showNumStr.Length <= ShownDigits)
            return showNumStr;

        // Lengths 6 to 8 give K, 9 to 11 give M, and so on up to E for 21 to 23, the longest text
        // that the units cover.
        var unit = m_pNumberUnitArr[showNumStr.Length / 3 - 2];
        // 12345678 has 3 + 2 whole digits, which uses up all five, so it shows as 12345K without a
        // point.
        var wholeDigits = 3 + showNumStr.Length % 3;
        return wholeDigits == ShownDigits
            ? $"{showNumStr[..ShownDigits]}{unit}"
            : $"{showNumStr[..wholeDigits]}.{showNumStr[wholeDigits..ShownDigits]}{unit}";
    }
}
