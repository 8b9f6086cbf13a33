/*
 * Keeps the packages in a dictionary by tag, in order of arrival, and mirrors it to the save
 * whenever packages come or go. At start, InitData restores the packages, then
 * SetShowPackageTimerArr attaches their timers, drops those that have ended and lets the views
 * draw themselves. Later offers, whether from a level-up, a task or the automatic timer, go
 * through AddNewShowPackage, which checks for room, creates the timer and tells the views. The
 * views may be absent, in which case their calls are skipped.
 */
namespace Purrspire.Game.Shop;

/// <summary>Owns the timed packages on show, from the moment one is offered until it is claimed or runs out.</summary>
public sealed partial class BonusPackageMgr : Singleton<BonusPackageMgr>
{
    private const int LastTag = 100000;

    private readonly OrderedDictionary<int, ShowBonusPackageDataItem> m_pShowPackageDataDic = [];

    /// <summary>The restored packages have their timers.</summary>
    public bool m_bHaveInitData { get; private set; }

    public IReadOnlyList<int> m_pShowPackageIndexTagArr => m_pShowPackageDataDic.Keys;

    /// <summary>In the order in which they came.</summary>
    public IReadOnlyList<ShowBonusPackageDataItem> Packages => m_pShowPackageDataDic.Values;

    public ObjPackageParent? pObjPackageParent { get => field.OrNull(); set; }
    public MainMapAdCatsParent? pMainMapAdCatsParent { get => field.OrNull(); set; }
    public ShopPackageForm? pShopPackageForm { get => field.OrNull(); set; }
    public MainMenuTopLeft? pMainMenuTopLeft { get => field.OrNull(); set; }

    public void InitData()
    {
        // The record of outcomes is loaded on its own, because the automatic packages themselves
        // are not restored below.
        LoadAutoPackageRecord();
        var saved = SaveDataMgr.Inst.GetParsedSaveData(SaveDataDefine.DS_ShowBonusPackageIds, "", text =>
            SaveText.Entries(text, ShowBonusPackageDataItem.Parse, ShowBonusPackageDataItem.FieldSeparator));
        foreach (var package in saved)
        {
            // TryAdd keeps the first of two entries with the same tag instead of throwing.
            if (package is { pPackageFromTag: not PackageSource.Automatic, IsRunning: true, MatchesTable: true })
                m_pShowPackageDataDic.TryAdd(package.pItemIndexTag, package);
        }
    }

    /// <summary>Takes over the restored countdowns, and drops the packages that ran out while the game was closed.</summary>
    public void SetShowPackageTimerArr(IReadOnlyDictionary<int, ShowPackageTimer> pTimerArr)
    {
        foreach (var (tag, timer) in pTimerArr)
        {
            // InitData must have run with these tags, since reading an unknown one throws.
            m_pShowPackageDataDic[tag].pTimer = timer;
            if (timer.IsRuning())
                continue;

            TimerMgr.Inst.RemoveRandomTimer(timer);
            m_pShowPackageDataDic.Remove(tag);
        }

        // Saved after the loop, so that the packages dropped by InitData or just above leave the
        // save too.
        SavePackages();
        m_bHaveInitData = true;
        // The views come last, when each package that had a timer handed in is either counting
        // down or gone.
        pObjPackageParent?.RefreshPackageShowOnStart();
        pMainMapAdCatsParent?.RefreshPackageShowOnStart();
        pMainMenuTopLeft?.RefreshGiftPackageShow();
    }

    public IReadOnlyList<int> GetShowPackageIndexTagArr() => m_pShowPackageIndexTagArr;

    public ShowBonusPackageDataItem? GetShowBonusPackageDataItemByIndexTag(int tag) =>
        m_pShowPackageDataDic.GetValueOrDefault(tag);

    /// <summary>
    /// Throws for a tag that is not on show, unlike the lookup above, which answers null.
    /// </summary>
    public ShowPackageTimer? GetShowPackageTimerByBonusPackageIndex(int tag) => m_pShowPackageDataDic[tag].pTimer;

    public ShowBonusPackageDataItem? GetShopPackageDataItem(int shopItemId) =>
        Packages.FirstOrDefault(package => package.pPackageType == PackageType.Gift && package.pPackageId == shopItemId);

    public void ShowLvUpPackage(IReadOnlyList<int> types, IReadOnlyList<int> ids, IReadOnlyList<int> catIds) =>
        ShowListed(types, ids, catIds, PackageSource.LevelUp);

    public void ShowTaskSubmitPackage(IReadOnlyList<int> types, IReadOnlyList<int> ids, IReadOnlyList<int> catIds) =>
        ShowListed(types, ids, catIds, PackageSource.Task);

    public void ShowNotEnoughEnergyPackage() => UIMapFormsMgr.Inst.ShowMapUIForm(UIMapFormsType.AdEnergy);

    /// <summary>Offers a package, unless there is no place to show it.</summary>
    public void AddNewShowPackage(PackageType packageType, int packageId, PackageSource packageFromTag)
    {
        // Stays null for a gift, which therefore gets cat 0 and function 0 and needs no free
        // place.
        var bonus = packageType == PackageType.Bonus ? BonusPackageConfigMgr.Inst.GetBonusPackageConfigDataById(packageId) : null;
        var package = new ShowBonusPackageDataItem
        {
            pItemIndexTag = NextTag(),
            pPackageType = packageType,
            pPackageId = packageId,
            pPackageFromTag = packageFromTag,
            pCatId = bonus?.CatId ?? 0,
            pFunc = (PackageFunc)(bonus?.Func ?? 0),
        };
        // Tested before a timer is made, so a refused offer leaves nothing behind to clean up.
        if (!package.MatchesTable || (bonus is not null && !HasPlaceFor(bonus)))
            return;

        package.pTimer = TimerMgr.Inst.GetTimerBaseObj().AddShowPackageTimer1(package, isNewCreat: true);
        // Added before the views are told, because a gift button looks the package up by its tag
        // and would hide itself if it found none.
        m_pShowPackageDataDic.Add(package.pItemIndexTag, package);
        SavePackages();
        package.pTimer.StartTimerRun();

        AdCatsOf(package)?.AddNewPackageCat(package);
        if (packageType == PackageType.Bonus)
            pObjPackageParent?.AddNewShowPackage(package);
        else if (packageId == GameStaticDataMgr.pNewPlayerShopPackageId)
            pMainMenuTopLeft?.AddXinShouGiftShow(package.pItemIndexTag);
        else if (packageId == GameStaticDataMgr.pPlugShopPackageId)
            pMainMenuTopLeft?.AddJiaYouGiftShow(package.pItemIndexTag);
    }

    private void ShowListed(IReadOnlyList<int> types, IReadOnlyList<int> ids, IReadOnlyList<int> catIds, PackageSource source)
    {
        // The three lists are read in step and the shortest sets the end, so entries without a
        // partner are ignored.
        foreach (var (type, id, catId) in types.Zip(ids, catIds))
        {
            // Tested for each entry in turn, so a package just added from this same list can keep
            // a later one with the same cat from appearing.
            if (!IsCatBusy(catId))
                AddNewShowPackage((PackageType)type, id, source);
        }
    }

    /// <summary>
    /// A cat id of 0 or less means no cat, and such packages never block each other.
    /// </summary>
    private bool IsCatBusy(int catId) => catId > 0 && Packages.Any(package => package.pCatId == catId);

    /// <summary>
    /// A missing view counts as a full one, because null is not equal to true; no bonus package is
    /// offered until the icon row exists. The cat's place is only asked for when there is a cat.
    /// </summary>
    private bool HasPlaceFor(BonusPackageConfigData bonus) =>
        (bonus.CatId <= 0 || pMainMapAdCatsParent?.HaveFreeCatPos(bonus) == true)
        && pObjPackageParent?.HaveFreePackagePos() == true;

    /// <summary>
    /// Null for a package without a cat, so that callers can skip the cat's part with a single null
    /// test.
    /// </summary>
    private MainMapAdCatsParent? AdCatsOf(ShowBonusPackageDataItem package) => package.pCatId > 0 ? pMainMapAdCatsParent : null;

    private int NextTag()
    {
        // Starts from the newest package's tag, or from 0 when none is on show, which makes the
        // first tag 1.
        var tag = m_pShowPackageIndexTagArr.LastOrDefault();
        // After 100000 the count goes back to 1 and passes over tags in use: with 100000 newest
        // and 1 taken, the answer is 2.
        do
            tag = tag >= LastTag ? 1 : tag + 1;
        while (m_pShowPackageDataDic.ContainsKey(tag));
        return tag;
    }

    /// <summary>
    /// Writes the whole list each time, in order of arrival, so the order survives a restart and
    /// the last entry is still the newest.
    /// </summary>
    private void SavePackages() => SaveDataMgr.Inst.SetStringSaveData(
        SaveDataDefine.DS_ShowBonusPackageIds, string.Join(',', Packages.Select(package => package.ToSaveText())));
}
