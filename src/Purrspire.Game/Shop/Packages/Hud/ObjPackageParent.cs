/*
 * Puts running bonus packages on the icons under this node and passes the manager's calls on to
 * the right icon. InitUI must come first, as it collects the icons and registers this object in
 * BonusPackageMgr. RefreshOnMapFormsShow registers it again and refills the icons, and
 * OnMapFormsHideCall undoes both. In between, packages are added, updated and removed singly,
 * found by their index tag.
 */
namespace Purrspire.Game.Shop;

/// <summary>The HUD's two places for bonus packages.</summary>
public sealed class ObjPackageParent : Component
{
    private TimePackageItem[] m_pItemArr = [];

    public ObjPackageParent InitUI()
    {
        // A repeated call must not run the icons' InitUI again, which would take their current
        // position as the resting one.
        if (m_pItemArr.Length > 0)
            return this;

        m_pItemArr = [.. Node.Children.Select(child => child.Get<TimePackageItem>().InitUI())];
        BonusPackageMgr.Inst.pObjPackageParent = this;
        return this;
    }

    public bool HaveFreePackagePos() => FreeItem() is not null;

    public void AddNewShowPackage(ShowBonusPackageDataItem package)
    {
        if (package.pPackageType == PackageType.Bonus)
            FreeItem()?.SlideIn(package);
    }

    public void RemovePackageItem(int tag) => ItemOf(tag)?.SlideOut();

    public void OnShowPackageTimerUpdateCall(int tag, int remaining) => ItemOf(tag)?.RefreshTimeShow(remaining);

    public void RefreshPackageShowOnStart()
    {
        if (!BonusPackageMgr.Inst.m_bHaveInitData)
            return;

        HideItems();
        var running = BonusPackageMgr.Inst.Packages
            .Where(package => package is { IsRunning: true, pPackageType: PackageType.Bonus });
        // Zip stops at the shorter side: with two icons and three running packages, the third gets
        // no icon.
        foreach (var (item, package) in m_pItemArr.Zip(running))
            item.ShowAtOnce(package);
    }

    public void RefreshOnGameStart() => RefreshOnMapFormsShow(isOnStart: false);

    public void RefreshOnMapFormsShow(bool isOnStart)
    {
        if (isOnStart)
            return;

        BonusPackageMgr.Inst.pObjPackageParent = this;
        RefreshPackageShowOnStart();
    }

    public void OnMapFormsHideCall()
    {
        BonusPackageMgr.Inst.pObjPackageParent = null;
        HideItems();
    }

    public void SetBtnTouchEnableState(bool state) => Array.ForEach(m_pItemArr, item => item.SetBtnTouchEnableState(state));

    private void HideItems() => Array.ForEach(m_pItemArr, item => item.HideAtOnce());

    private TimePackageItem? FreeItem() => Array.Find(m_pItemArr, item => !item.m_bIsItemShow);

    /// <summary>
    /// An empty or departing icon answers -1, so a late call for its old tag finds nothing.
    /// </summary>
    private TimePackageItem? ItemOf(int tag) => Array.Find(m_pItemArr, item => item.m_nShowPackageIndex == tag);
}
