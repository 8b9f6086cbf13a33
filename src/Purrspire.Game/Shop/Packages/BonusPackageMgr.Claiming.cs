/*
 * Moves a package from idle through an open window or a delivery to its removal. Two states decide
 * together: pShowState tells whether something is still going on, and pTimeState whether the time
 * is over. An idle package goes as soon as its timer ends; a busy one is only marked, and
 * ReturnToIdle removes it once the window closes or the customers have arrived. The removals here
 * all pass through RemovePackageItem, which updates the record, the timer, the save, the cats, the
 * HUD and the statistics.
 */
namespace Purrspire.Game.Shop;

// How a package leaves: claimed, bought or out of time. One whose window is open, or whose customers are arriving, waits.
public sealed partial class BonusPackageMgr
{
    /// <summary>Answers a tap on a package's cat or icon; false if the package is busy or over.</summary>
    public bool TryOpenWindow(ShowBonusPackageDataItem? package)
    {
        if (package is not { IsRunning: true, pShowState: PackageShowState.Idle })
            return false;

        // Marked as open before the window is shown, so a second tap is refused and a timer that
        // ends meanwhile does not remove the package.
        OnPackageInfoUIShow(package.pItemIndexTag);
        UIMapFormsMgr.Inst.ShowMapUIForm(UIMapFormsType.BonusPackageReward, SaveText.Of(package.pItemIndexTag));
        return true;
    }

    /// <summary>Still on show, and not claimed yet. Time that ran out while its window was open does not matter.</summary>
    public bool IsClaimable(ShowBonusPackageDataItem package) =>
        IsShown(package) && package.pShowState != PackageShowState.Delivering;

    public void OnPackageInfoUIShow(int tag) =>
        GetShowBonusPackageDataItemByIndexTag(tag)?.pShowState = PackageShowState.WindowOpen;

    /// <summary>
    /// A window closed after the time ran out counts as a miss, whereas the end of a delivery
    /// counts as a claim.
    /// </summary>
    public void OnPackageInfoUIHide(int tag) => ReturnToIdle(tag, isTimeEnd: true);

    public void OnPackageDoSkillCall(int tag)
    {
        if (GetShowBonusPackageDataItemByIndexTag(tag) is not { } package)
            return;

        package.pShowState = PackageShowState.Delivering;
        AdCatsOf(package)?.OnPackageDoSkillCall(package.pCatId);
    }

    public void OnPacakgeEndSkillCall(int tag) => ReturnToIdle(tag, isTimeEnd: false);

    public void OnTimePackageGetCall(ShowBonusPackageDataItem package)
    {
        if (!IsShown(package))
            return;

        // Only these cases can go at once. A delivery, or a gift whose window is still open, is
        // marked as over below and stays in the dictionary until ReturnToIdle removes it.
        if (package.pShowState == PackageShowState.Idle
            || package is { pShowState: PackageShowState.WindowOpen, pPackageType: PackageType.Bonus })
        {
            RemovePackageItem(package, isTimeEnd: false);
            return;
        }

        package.pTimer?.StopTimerRun();
        package.pTimeState = PackageTimeState.Over;
        SavePackages();
        // The package is already marked as over, so a gift button looking for the newest running
        // pack will not pick it again.
        RemoveFromHud(package);
    }

    /// <summary>The host has taken the money, so the pack is granted even if its time has just run out.</summary>
    public void OnShopPackageGetCall(int shopItemId)
    {
        // The goods are granted first and do not depend on the lookup that follows, which may find
        // no such pack on show.
        ShopMgr.Inst.OnShopItemBuyCall(ShopMgr.NoSlot, ShopMgr.NoSlot, shopItemId);
        OnNewPlayerShopPackageShouldHideCall(shopItemId);
    }

    /// <summary>Withdraws a gift pack that the shop has granted.</summary>
    public void OnNewPlayerShopPackageShouldHideCall(int shopItemId)
    {
        // If two packs of the same kind are on show, this finds the older one.
        if (GetShopPackageDataItem(shopItemId) is { } package)
            OnTimePackageGetCall(package);
    }

    public void OnShowPackageTimerUpdateCall(int tag, int remaining)
    {
        pObjPackageParent?.OnShowPackageTimerUpdateCall(tag, remaining);
        pMainMapAdCatsParent?.OnShowPackageTimerUpdateCall(tag, remaining);
        pMainMenuTopLeft?.OnShowPackageTimerUpdateCall(tag, remaining);
    }

    public void OnShowPackageTimerTimeEndCall(int tag)
    {
        if (GetShowBonusPackageDataItemByIndexTag(tag) is not { } package)
            return;

        package.pTimeState = PackageTimeState.Over;
        // A busy package stays for now; OnPackageInfoUIHide or OnPacakgeEndSkillCall finishes the
        // job.
        if (package.pShowState == PackageShowState.Idle)
            RemovePackageItem(package, isTimeEnd: true);
    }

    /// <summary>
    /// Comparing the tag alone is not enough, since NextTag can give it to another package once
    /// this one has gone.
    /// </summary>
    private bool IsShown(ShowBonusPackageDataItem package) =>
        GetShowBonusPackageDataItemByIndexTag(package.pItemIndexTag) == package;

    private void ReturnToIdle(int tag, bool isTimeEnd)
    {
        if (GetShowBonusPackageDataItemByIndexTag(tag) is not { } package)
            return;

        package.pShowState = PackageShowState.Idle;
        if (!package.IsRunning)
            RemovePackageItem(package, isTimeEnd);
    }

    private void RemovePackageItem(ShowBonusPackageDataItem package, bool isTimeEnd)
    {
        var isAutomatic = package.pPackageFromTag == PackageSource.Automatic;
        if (isAutomatic)
            RememberOutcome(wasClaimed: !isTimeEnd);

        if (package.pTimer is { } timer)
            TimerMgr.Inst.RemoveRandomTimer(timer);
        // Removed before saving and before the HUD is told: the save must no longer list it, and
        // the gift button searches the remaining packages for a successor.
        m_pShowPackageDataDic.Remove(package.pItemIndexTag);
        SavePackages();

        if (isTimeEnd)
            AdCatsOf(package)?.OnShowPackageTimerTimeEndCall(package.pCatId);
        else
            AdCatsOf(package)?.OnTimePackageGetCall(package.pCatId);
        RemoveFromHud(package);

        // The tag is 2 only for an automatic package that was claimed; a claimed level-up package
        // reports 1, as does one that ran out.
        if (package.pFunc.ReportedKind() is { } kind)
            GameDotMgr.Inst.OnAdCatHideCall(package.pPackageId, kind, closeTag: isAutomatic && !isTimeEnd ? 2 : 1);
    }

    private void RemoveFromHud(ShowBonusPackageDataItem package)
    {
        // Bonus packages have icons in their own row, while each of the two gift kinds has a
        // button in the top left menu. A gift with another id has nothing to take down.
        if (package.pPackageType == PackageType.Bonus)
            pObjPackageParent?.RemovePackageItem(package.pItemIndexTag);
        else if (package.pPackageId == GameStaticDataMgr.pNewPlayerShopPackageId)
            pMainMenuTopLeft?.OnXinShouGiftRemoveCall();
        else if (package.pPackageId == GameStaticDataMgr.pPlugShopPackageId)
            pMainMenuTopLeft?.OnJiaYouGiftRemoveCall();
    }
}
