/*
 * Holds the faces of both gift packs and shows the one that matches the package it was opened for.
 * OnInitUI must have found and bound them before OnShow picks one; OnShown then counts the
 * opening, which starts or stops the pause between offers. Both managers keep a reference to the
 * window until Release clears it.
 */
namespace Purrspire.Game.Shop;

/// <summary>The window of a gift pack.</summary>
public sealed class ShopPackageForm() : PackageForm(UIMapFormsType.ShopPackage, PackageType.Gift)
{
    private NewPlayerPackageContent m_pNewPlayerPackageContent = null!;
    private PlugPackageContent m_pPlugPackageContent = null!;
    private Button m_pBtnNewPackageClose = null!;
    private Button m_pBtnPlugPackageClose = null!;

    protected override void OnInitUI()
    {
        m_pNewPlayerPackageContent = Find<NewPlayerPackageContent>(nameof(NewPlayerPackageContent));
        m_pPlugPackageContent = Find<PlugPackageContent>(nameof(PlugPackageContent));
        m_pNewPlayerPackageContent.InitUI();
        m_pPlugPackageContent.InitUI();
        m_pBtnNewPackageClose = Bind("BtnNewPackageClose", OnBtnCloseClick);
        m_pBtnPlugPackageClose = Bind("BtnPlugPackageClose", OnBtnCloseClick);
    }

    protected override void OnShow(string paraStr)
    {
        // Both faces have to be asked, since ShowIfFor also hides the face that does not match;
        // its answer decides which close button appears.
        m_pBtnNewPackageClose.Node.Active = m_pNewPlayerPackageContent.ShowIfFor(m_pShowPackageData);
        m_pBtnPlugPackageClose.Node.Active = m_pPlugPackageContent.ShowIfFor(m_pShowPackageData);
        BonusPackageMgr.Inst.pShopPackageForm = this;
    }

    protected override void OnShown()
    {
        ShopGiftShowMgr.Inst.OnShopGiftFormShowCall();
        ShopMgr.Inst.pShopPackageForm = this;
    }

    protected override void Release() => BonusPackageMgr.Inst.pShopPackageForm = ShopMgr.Inst.pShopPackageForm = null;
}
