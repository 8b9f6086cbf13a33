namespace Purrspire.Game.Shop;

/// <summary>A gift pack's button, with its countdown and a red dot until the pack has been seen.</summary>
public abstract class MainMenuBtnGift(int shopItemId) : Component
{
    private const int NoPackage = -1;

    private Label m_pTextTime = null!;

    protected int PackageIndex { get; private set; } = NoPackage;

    protected abstract int FirstShowState { get; }

    public void InitUI()
    {
        m_pTextTime = Node.Find<Label>("TextTime");
        Node.Get<Button>().OnClick(() => UIMapFormsMgr.Inst.ShowMapUIForm(UIMapFormsType.ShopPackage, SaveText.Of(PackageIndex)));
        Node.Active = false;
    }

    /// <summary>Shows the newest pack of its kind that is on offer (there can be two), or hides the button.</summary>
    public void ShowNewest() => Show(ShopGiftShowMgr.Running(shopItemId).LastOrDefault()?.pItemIndexTag ?? NoPackage);

    public void RefreshDotShow() => Node.Find("ObjRedDotTip").Active = FirstShowState <= 0;

    protected void Show(int tag)
    {
        var package = BonusPackageMgr.Inst.GetShowBonusPackageDataItemByIndexTag(tag);
        PackageIndex = tag;
        Node.Active = package is not null;
        RefreshTimeShow(package?.SecondsLeft ?? 0);
        RefreshDotShow();
    }

    protected void RefreshTimeShow(int lastTime) => m_pTextTime.Text = ClockText.Hours(lastTime);
}
