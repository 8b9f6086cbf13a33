/*
 * Looks up shop texts by language id and puts figures into them, with prices and filled texts
 * independent of the device's culture.
 */
namespace Purrspire.Game.Shop;

/// <summary>How the shop writes prices and counts.</summary>
internal static class ShopText
{
    public static string Of(int langId) => ShopConfigMgr.Inst.GetShopLangByLangId(langId);

    public static string Filled(string text, long figure) => string.Format(CultureInfo.InvariantCulture, text, figure);

    /// <summary>
    /// The amount is in cents: 499 gives $4.99.
    /// </summary>
    public static string Money(int cents) => string.Format(CultureInfo.InvariantCulture, "${0:N2}", cents / 100f);

    public static string Times(long count) => $"x{count}";
}
