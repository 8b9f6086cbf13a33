namespace Purrspire.Game.Shop;

/// <summary>How each kind of package is told apart, on screen and in analytics.</summary>
internal static class PackageFuncs
{
    /// <summary>The kind's number in analytics; the energy cap has none and is not reported.</summary>
    public static int? ReportedKind(this PackageFunc func) => func switch
    {
        PackageFunc.Gold => 1,
        PackageFunc.Customers => 2,
        PackageFunc.SpeedBoost => 3,
        _ => null,
    };

    public static Picture Icon(this PackageFunc func) => Art.Picture(func switch
    {
        PackageFunc.Customers => "package_customers",
        PackageFunc.SpeedBoost => "package_speed",
        _ => "package_gift",
    });
}
