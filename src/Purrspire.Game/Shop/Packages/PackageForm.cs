namespace Purrspire.Game.Shop;

/// <summary>A window about one package, whose index tag is its parameter.</summary>
public abstract class PackageForm(UIMapFormsType formType, PackageType packageType) : AnimatedForm(formType)
{
    protected ShowBonusPackageDataItem m_pShowPackageData { get; private set; } = null!;

    public override void ShowForm(string paraStr)
    {
        if (m_bIsDoShowOrHideAnim)
            return;

        var packages = BonusPackageMgr.Inst;
        if (int.TryParse(paraStr, CultureInfo.InvariantCulture, out var tag)
            && packages.GetShowBonusPackageDataItemByIndexTag(tag) is { } package
            && package.pPackageType == packageType && packages.IsClaimable(package))
        {
            m_pShowPackageData = package;
            base.ShowForm(paraStr);
            return;
        }

        // The package went while the request waited its turn. The windows behind it must not wait for ever.
        m_sFormParaStr = paraStr;
        UIMapFormsMgr.Inst.CloseUIFormCall(this);
    }
}
