namespace Purrspire.Game.Shop;

/// <summary>How the shop writes prices, counts and countdowns.</summary>
internal static class ShopText
{
    public static string Of(int langId) => ShopConfigMgr.Inst.GetShopLangByLangId(langId);

    public static string Filled(string text, long figure) => string.Format(CultureInfo.InvariantCulture, text, figure);

    public static string Money(int cents) => string.Format(CultureInfo.InvariantCulture, "${0:N2}", cents / 100f);

    public static string Times(long count) => $"x{count}";

    public static string Minutes(int seconds) => $"{seconds / 60:D2}:{seconds % 60:D2}";

    public static string Hours(int seconds) => $"{seconds / 3600:D2}:{Minutes(seconds % 3600)}";
}
