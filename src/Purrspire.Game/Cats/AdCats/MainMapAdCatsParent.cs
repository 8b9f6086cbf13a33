/*
 * Assigns cats with packages to the places on the map and saves who stands where. Each place is a
 * MainMapAdCatItem, and a CatId of 0 marks it as empty. Arrivals and departures go through Fill,
 * which changes the place and then saves all ids; a refresh rebuilds the places from the save and
 * the packages still held by BonusPackageMgr.
 */
namespace Purrspire.Game.Cats;

/// <summary>The four places on the main map where cats wait with their packages. They are kept over a restart.</summary>
public sealed class MainMapAdCatsParent : Component
{
    private MainMapAdCatItem[] m_pCatItemArr = [];

    private IEnumerable<int> m_pAdCatIds => m_pCatItemArr.Select(item => item.CatId);

    public void InitObj()
    {
        m_pCatItemArr = [.. Node.Children.Select(child => child.Get<MainMapAdCatItem>().InitObj())];
        BonusPackageMgr.Inst.pMainMapAdCatsParent = this;
        RefreshPackageShowOnStart();
    }

    public void RefreshPackageShowOnStart()
    {
        // Without package data there is nothing to match, and going on would overwrite the saved
        // places with zeros.
        if (!BonusPackageMgr.Inst.m_bHaveInitData)
            return;

        var savedIds = SaveDataMgr.Inst.GetParsedSaveData(SaveDataDefine.DS_AdCatPosData, "0_0_0_0", text => SaveText.Ints(text));
        var carried = BonusPackageMgr.Inst.Packages.Where(package => package.pCatId > 0).ToList();
        // A save of 5_0_0_7 puts cat 5 in slot 0 and cat 7 in slot 3. A cat missing from the save
        // has index -1 and gets no place.
        foreach (var (slot, item) in m_pCatItemArr.Index())
            item.InitData(carried.FindLast(package => Array.IndexOf(savedIds, package.pCatId) == slot));
        SavePlaces();
    }

    public bool HaveFreeCatPos(BonusPackageConfigData package) => ItemOf(package.CatId) is null && FreeItem() is not null;

    public void AddNewPackageCat(ShowBonusPackageDataItem package) => Fill(FreeItem(), package);

    public void OnTimePackageGetCall(int catId) => Fill(ItemOf(catId), null);

    public void OnShowPackageTimerTimeEndCall(int catId) => Fill(ItemOf(catId), null);

    public void OnPackageDoSkillCall(int catId) => ItemOf(catId)?.Perform();

    public void OnShowPackageTimerUpdateCall(int indexTag, int lastTime) =>
        Array.Find(m_pCatItemArr, item => item.GetItemShowPackageIndexTag() == indexTag)?.RefreshTimeShow(lastTime);

    private MainMapAdCatItem? ItemOf(int catId) => Array.Find(m_pCatItemArr, item => item.CatId == catId);

    /// <summary>
    /// An empty place has the id 0, so searching for cat 0 finds the first free one, or null when
    /// all are taken.
    /// </summary>
    private MainMapAdCatItem? FreeItem() => ItemOf(0);

    private void Fill(MainMapAdCatItem? item, ShowBonusPackageDataItem? package)
    {
        // The place has to change first, since SavePlaces reads the ids from the items themselves.
        item?.InitData(package);
        SavePlaces();
    }

    private void SavePlaces() => SaveDataMgr.Inst.SetStringSaveData(SaveDataDefine.DS_AdCatPosData, SaveText.Fields(m_pAdCatIds));
}
