/*
 * Gives what the package promises once its video has been watched. OnRewardGetCall applies the
 * boost or energy cap, has Deliver send for customers, pays the gold, and only then tells the
 * manager of the claim and hides the window. The figures come from FuncPra and m_nRewardGoldNum,
 * which OnShow set for the package on display.
 */
namespace Purrspire.Game.Shop;

// What a watched video brings.
public sealed partial class BonusPackageRewardForm
{
    // Where a speed boost keeps its figures in the table's list.
    private const int BoostPercent = 0;
    private const int BoostSeconds = 1;
    private const int BoostBunches = 2;
    private const int BoostBunchInterval = 3;

    private void OnRewardGetCall(ShowBonusPackageDataItem package)
    {
        // The video takes time, and by its end the window may show another package or this one may
        // no longer be claimable. Nothing is given then.
        if (package != m_pShowPackageData || !BonusPackageMgr.Inst.IsClaimable(package))
            return;

        // With FuncPra [50, 120, 3, 10], the boost gets 50 and 120 here, and Deliver passes 3 and
        // 10 to the spawner.
        if (package.pFunc == PackageFunc.SpeedBoost)
            AdActRateMgr.Inst.StartCreatCustomerCatActRate(FuncPra[BoostPercent], FuncPra[BoostSeconds]);
        else if (package.pFunc == PackageFunc.EnergyCap)
            BoxCatConfigMgr.Inst.AddPlayerMaxEnergyNum(FuncPra[0]);

        var bringsCustomers = package.pFunc is PackageFunc.Customers or PackageFunc.SpeedBoost;
        if (bringsCustomers)
            Deliver(package);

        if (m_nRewardGoldNum > 0)
        {
            var gold = Reward.Gold(m_nRewardGoldNum);
            gold.AddToWallet();
            gold.Fly();
        }

        BonusPackageMgr.Inst.OnTimePackageGetCall(package);
        if (bringsCustomers && !ShowCameraMgr.Inst.IsShowingMainMap)
            MainMapBuildMgr.GoToMainMap();

        HideForm();
    }

    // The delivery begins before the spawner is asked, because a small group can be complete before the call returns.
    private void Deliver(ShowBonusPackageDataItem package)
    {
        var tag = package.pItemIndexTag;
        BonusPackageMgr.Inst.OnPackageDoSkillCall(tag);
        // With no spawner nobody would report the end of the delivery, so it is ended here.
        if (MainMapCustomerCatMgr.Inst.pCustomerCatParent is not { } spawner)
            BonusPackageMgr.Inst.OnPacakgeEndSkillCall(tag);
        else if (package.pFunc == PackageFunc.SpeedBoost)
            spawner.CreatGroupFreeCustomerCatInTimes(
                FuncPra[BoostBunches], FuncPra[BoostBunchInterval], isPackageAdCat: true, tag, isAdCustomer: true);
        else
            spawner.CreatGroupFreeCustomerCat(FuncPra[0], isPackageAdCat: true, tag, isAdCustomer: true);

        CustomerCatMgr.Inst.pMainMapZhaoCaiMao?.OnAdCatSolicitCustomerCatCall();
    }
}
