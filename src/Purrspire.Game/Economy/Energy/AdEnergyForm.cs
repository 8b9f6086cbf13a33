/*
 * Runs the energy refill window, whose free, video and gem buttons all end in Refill when they
 * succeed. OnInitUI binds the buttons and writes the fixed texts once, while OnShow redraws
 * whatever depends on today's free claim and video count. The field m_nCloseTag carries the reason
 * for closing from the gem button to OnHidden, which passes it to Offers.FollowUp.
 */
namespace Purrspire.Game.Economy;

/// <summary>Refills energy: free once a day, then for a few videos, and always for gems.</summary>
public sealed class AdEnergyForm() : AnimatedForm(UIMapFormsType.AdEnergy)
{
    private const int RecoveryLangId = 1000;
    private const int VideosLeftLangId = 9;
    private const int EnergyWindowReport = 1;
    private const int ClosedForLackOfGems = 1;

    private int m_nCloseTag;

    private static BonusPackageConfigMgr Offer => BonusPackageConfigMgr.Inst;

    public override void OnBtnCloseClick()
    {
        HideForm();
        GameDotMgr.Inst.OnAdAddEnergyFormCloseCall(0);
    }

    protected override void OnInitUI()
    {
        Caption recovery = BoxCatConfigMgr.Inst.GetBoxCatLangByLangId(RecoveryLangId);
        Find<Label>("TextRewardDesc").Text = recovery.Format(BoxCatConfigMgr.Inst.nEnergyRecoverTime);
        Find<Label>("BtnGems/TextGemsNum").Text = $"x{Offer.nEnergyRecCost}";
        Bind("BtnFreeDayFirst", OnBtnFreeClick);
        Bind("BtnVideo", () => ShowVideo("AdEnergy", OnVideoEarned, VideoUnfinishedLangId));
        Bind("BtnGems", OnBtnGemsClick);
    }

    protected override void OnShow(string paraStr)
    {
        // Clears the reason left by an earlier showing, which OnHidden would otherwise report
        // again.
        m_nCloseTag = 0;
        var isFree = AdEnergyMgr.Inst.m_nFreeGetState == 0;
        var videosLeft = Offer.nEnergyRecLimit - AdEnergyMgr.Inst.m_nHaveDoAdNumPerDay;
        Caption perDay = Offer.GetBonusPackageLangByLangId(VideosLeftLangId);
        Find<Label>("TextEnergyNum").Text = $"x {Offer.nEnergyRecValue}";
        Find<Label>("TextAdNumPerDay").Text = perDay.Format(videosLeft, Offer.nEnergyRecLimit);
        // Exactly one of these three nodes is active. With a limit of 5 and the free refill used,
        // 2 videos watched leaves 3 and shows the video button; 5 watched leaves 0 and shows the
        // locked image.
        Find("BtnFreeDayFirst").Active = isFree;
        Find("BtnVideo").Active = !isFree && videosLeft > 0;
        Find("ImgNotVideo").Active = !isFree && videosLeft <= 0;
    }

    protected override void OnShown() => GameDotMgr.Inst.OnAdAddEnergyFormOpenCall(EnergyWindowReport);

    protected override void OnHidden() => Offers.FollowUp(lackedGems: m_nCloseTag == ClosedForLackOfGems);

    private void OnBtnFreeClick()
    {
        AdEnergyMgr.Inst.SetAdEnergyFreeGetState(1);
        Refill();
    }

    private void OnVideoEarned()
    {
        // The video is counted only here, once it has been earned, so opening one uses up nothing.
        AdEnergyMgr.Inst.AddHaveDoAdNum();
        Refill();
        UIMapFormsMgr.Inst.ShowGetRewardForm(
            [(int)ShopRewardKind.Item], [GameStaticDataMgr.pItemEnergyId], [Offer.nEnergyRecValue]);
    }

    private void OnBtnGemsClick()
    {
        if (Price.Gems(Offer.nEnergyRecCost).TryPay())
        {
            Refill();
            return;
        }

        // Must be set before hiding, since OnHidden reads it.
        m_nCloseTag = ClosedForLackOfGems;
        HideForm();
    }

    private void Refill()
    {
        PlayerEnergyMgr.Inst.AddPlayerEnergy(Offer.nEnergyRecValue, shouldRefresh: true);
        HideForm();
        // Reports 1 for a close after a refill, where the close button reports 0.
        GameDotMgr.Inst.OnAdAddEnergyFormCloseCall(1);
    }
}
