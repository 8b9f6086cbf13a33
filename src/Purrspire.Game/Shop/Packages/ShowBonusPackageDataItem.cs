namespace Purrspire.Game.Shop;

/// <summary>A timed package on show. Everything else names it by its index tag.</summary>
public sealed class ShowBonusPackageDataItem
{
    public const char FieldSeparator = ':';

    public int pItemIndexTag { get; init; }
    public PackageType pPackageType { get; init; } = PackageType.Bonus;
    public int pPackageId { get; init; }
    public PackageSource pPackageFromTag { get; init; }

    /// <summary>The cat that carries it on the main map, or 0.</summary>
    public int pCatId { get; init; }

    public PackageFunc pFunc { get; init; }
    public PackageTimeState pTimeState { get; set; } = PackageTimeState.Running;
    public PackageShowState pShowState { get; set; }
    public ShowPackageTimer? pTimer { get; set; }

    public bool IsRunning => pTimeState == PackageTimeState.Running;

    public int SecondsLeft => pTimer?.GetLastTime() ?? 0;

    /// <summary>The seconds that its table gives it; null when the table has no such row.</summary>
    public int? CountDown => pPackageType switch
    {
        PackageType.Bonus => BonusRow?.CountDown,
        PackageType.Gift => ShopConfigMgr.Inst.GetShopItemConfigDataById(pPackageId)?.CountDown,
        _ => null,
    };

    /// <summary>Its row exists, and has not been given another function or cat since the package was saved.</summary>
    public bool MatchesTable => pPackageType == PackageType.Bonus
        ? BonusRow is { } row && row.Func == (int)pFunc && row.CatId == pCatId
        : CountDown is not null;

    private BonusPackageConfigData? BonusRow => BonusPackageConfigMgr.Inst.GetBonusPackageConfigDataById(pPackageId);

    public static ShowBonusPackageDataItem Parse(string[] fields) => new()
    {
        pItemIndexTag = SaveText.Int(fields[0]),
        pPackageType = (PackageType)SaveText.Int(fields[1]),
        pPackageId = SaveText.Int(fields[2]),
        pPackageFromTag = (PackageSource)SaveText.Int(fields[3]),
        pCatId = SaveText.Int(fields[4]),
        pFunc = (PackageFunc)SaveText.Int(fields[5]),
        pTimeState = (PackageTimeState)SaveText.Int(fields[6]),
    };

    public string ToSaveText() => string.Join(
        FieldSeparator, pItemIndexTag, (int)pPackageType, pPackageId, (int)pPackageFromTag, pCatId, (int)pFunc, (int)pTimeState);

    /// <summary>Puts the carrier into a rig, standing idle, or hides the rig if no cat carries this package.</summary>
    public CatConfigData? ShowCarrier(Rig rig)
    {
        var cat = pCatId > 0 ? CatConfigMgr.Inst.GetCatConfigDataByCatId(pCatId) : null;
        rig.Node.Active = cat is not null;
        if (cat is null)
            return null;

        rig.Data = cat.Skeleton;
        rig.Play(cat.ShowcaseAnim, loop: true);
        return cat;
    }
}
