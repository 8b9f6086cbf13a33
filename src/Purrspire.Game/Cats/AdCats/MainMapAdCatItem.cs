namespace Purrspire.Game.Cats;

/// <summary>A cat with a package, under a bubble that shows what it brings and how long it will wait.</summary>
public sealed class MainMapAdCatItem : Touch2DItem
{
    private Rig m_pSpineCat = null!;
    private Node m_pSpriteQiPaoBg = null!;
    private Label m_pTextTime = null!;
    private ShowBonusPackageDataItem? m_pShowDataItem;
    private CatConfigData? m_pShowCatConfigData;

    /// <summary>0 while the place is empty.</summary>
    public int CatId => m_pShowDataItem?.pCatId ?? 0;

    public MainMapAdCatItem InitObj()
    {
        m_pSpineCat = Node.Find<Rig>("SpineCat");
        m_pSpriteQiPaoBg = Node.Find("SpriteQiPaoBg");
        m_pTextTime = m_pSpriteQiPaoBg.Find<Label>("TextTime");
        InitData(null);
        return this;
    }

    public void InitData(ShowBonusPackageDataItem? package)
    {
        m_pShowDataItem = package;
        Node.Active = package is not null;
        if (package is null)
            return;

        m_pShowCatConfigData = package.ShowCarrier(m_pSpineCat);
        m_pSpriteQiPaoBg.Active = true;
        m_pSpriteQiPaoBg.Find<Image>("SpriteQiPaoIcon").Picture = package.pFunc.Icon();
        RefreshTimeShow(package.SecondsLeft);
    }

    public int GetItemShowPackageIndexTag() => m_pShowDataItem?.pItemIndexTag ?? 0;

    public void RefreshTimeShow(int seconds) => m_pTextTime.Text = ClockText.Minutes(seconds);

    /// <summary>Does its act while the customers that it promised arrive.</summary>
    public void Perform()
    {
        m_pSpriteQiPaoBg.Active = false;
        if (m_pShowCatConfigData is { } cat)
            m_pSpineCat.Play(cat.AnimName + "act", loop: true);
    }

    public override void OnTouchEnd(Vec2 worldPos, bool isTouchSelItem)
    {
        if (isTouchSelItem && BonusPackageMgr.Inst.TryOpenWindow(m_pShowDataItem))
            SoundMgr.Inst.PlayEffectSound(SoundType.ClickRuo3);
    }
}
