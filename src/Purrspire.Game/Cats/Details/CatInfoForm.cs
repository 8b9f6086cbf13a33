/*
 * Drives the window of one cat, whose id arrives as the show parameter. OnInitUI finds the parts
 * and binds the buttons; OnShow draws the cat and registers the form as CustomerCatMgr's
 * pCatInfoForm, a link that Release clears. The On...Call methods and the reward callback redraw
 * what an event changed and ignore other cats' ids. The guide methods give the place and size of
 * buttons, and press some of them for the tutorial.
 */
namespace Purrspire.Game.Cats;

/// <summary>One cat of the collection: who it is, what it trains on, its skill, its star rewards and its next star.</summary>
public sealed class CatInfoForm() : AnimatedForm(UIMapFormsType.CatInfo)
{
    private const string Unknown = "?";
    private const float UnknownScale = 3.5f;
    private const float FigureDelay = 0.15f;
    private const int GuideRewardStar = 2;

    private CatInfoCatLvInfo m_pCatLvInfo = null!;
    private CatInfoLvReward m_pCatLvReward = null!;
    private Rig m_pSpineCat = null!;
    private Sequence? _figureStart;
    private int m_nCatId;

    private bool m_nCatUnlockState => CustomerCatMgr.Inst.IsCatUnlock(m_nCatId);

    private CatInfoLvRewardItem GuideReward => m_pCatLvReward.GetItem(GuideRewardStar);

    /// <summary>
    /// A joined cat is read at its current star, any other at its first. The row is looked up on
    /// each use, so a stored star-up shows at the next refresh.
    /// </summary>
    private CatConfigData Cat =>
        m_nCatUnlockState ? CatConfigMgr.Inst.GetCatConfigDataByCatId(m_nCatId)! : CatLooks.FirstRow(m_nCatId)!;

    /// <summary>
    /// Joining needs the same redraw as a star-up: the name, figure, stars and panel all change,
    /// and the figure plays its greeting.
    /// </summary>
    public void OnCatUnlockCall(int catId) => OnCatLvUpCall(catId);

    public void OnCatLvUpCall(int catId)
    {
        if (catId != m_nCatId)
            return;

        RefreshUIShow();
        PlayFigure();
    }

    /// <summary>
    /// A served customer changes only the star-up panel, so the rest is left alone and the figure's
    /// animation is not restarted.
    /// </summary>
    public void OnCustomerCatSolicitedCall(int catId)
    {
        if (catId == m_nCatId)
            m_pCatLvInfo.RefreshTypeShow(Cat);
    }

    public void OnCustomerCatLvRewardSubmit(int catId, int catShowLv)
    {
        if (catId == m_nCatId)
            RefreshRewards();
    }

    public Vec2 GetGuideLvUpBtnShowPos() => m_pCatLvInfo.m_pBtnLvUp.Position;

    public Vec2 GetGuideLvUpBtnSize() => m_pCatLvInfo.m_pBtnLvUp.ScaledSize();

    public void OnGuideLvUpBtnClickCall() => m_pCatLvInfo.OnBtnLvUpClick();

    public Vec2 GetGuideBtnRewardsShowPos() => Find("BtnRewards").Position;

    public Vec2 GetGuideBtnRewardsBtnSize() => Find("BtnRewards").ScaledSize();

    public Vec2 GetGuideLvRewardBtnShowPos() => GuideReward.m_pBtnItem.Position;

    public Vec2 GetGuideLvRewardBtnSize() => GuideReward.m_pBtnItem.ScaledSize();

    public void OnGuideLvRewardBtnClick() => GuideReward.OnBtnItemClick();

    protected override void OnInitUI()
    {
        m_pSpineCat = Find<Rig>("ImgBgSpine/SpineCat");
        m_pCatLvReward = Find<CatInfoLvReward>("CatLvReward");
        m_pCatLvInfo = Find<CatInfoCatLvInfo>("CatLvInfo");
        m_pCatLvInfo.InitUI();
        // Stars count from 1, in step with the node names RewardItem1 to RewardItem5.
        for (var star = 1; star <= CatPieces.MaxStars; star++)
            m_pCatLvReward.GetItem(star).InitItem();
        Bind("BtnSkill", () => ShowTab(rewards: false));
        Bind("BtnRewards", () => ShowTab(rewards: true));
    }

    protected override void OnShow(string paraStr)
    {
        // Must come first, because Cat and m_nCatUnlockState, which the refresh below uses, both
        // depend on it.
        m_nCatId = SaveText.Int(paraStr);
        ShowTab(rewards: false);
        RefreshUIShow();
        // Kept in a field so that Release can cancel it if the window closes within the 0.15
        // seconds.
        _figureStart = Tween.After(FigureDelay, PlayFigure, Node);
        CustomerCatMgr.Inst.pCatInfoForm = this;
    }

    protected override void OnShown()
    {
        // The state can be read here because OnShow has already refreshed the panel.
        GameDotMgr.Inst.OnCatInfoFormOpenCall(m_nCatId, m_pCatLvInfo.GetCatState());
    }

    protected override void Release()
    {
        _figureStart?.Kill();
        CustomerCatMgr.Inst.pCatInfoForm = null;
    }

    private void RefreshUIShow()
    {
        var (cat, hasJoined) = (Cat, m_nCatUnlockState);
        Find<Label>("TextName").Text = hasJoined ? cat.Name : Unknown;
        Find<Label>("TextDesc").Text = hasJoined ? CatConfigMgr.Inst.GetCatLangByLangId(cat.DescId) : Unknown;
        // The single question mark is enlarged to fill the bubble. The scale is set back to 1 for
        // a joined cat, since it may join while the window is open.
        Find("TextDesc").Scaled(hasJoined ? 1 : UnknownScale);
        ShowFigure(cat, hasJoined);

        Find("ImgBg2").Active = Find("CatSports").Active = cat.IsCustomer;
        Find("ImgBg3").Active = !cat.IsCustomer;
        // The two buttons can share one place because ShowTab shows only one at a time.
        Find("BtnSkill").LocalPosition = Find("BtnRewards").LocalPosition = (cat.IsCustomer ? 390 : 206, 10);
        Find<CatInfoCatSports>("CatSports").RefreshShow(cat, hasJoined);
        // A cat that has not joined is described by its first-star row, so its star level must be
        // replaced by 0 here.
        Find<CatInfoStars>("ImgBgSpine/CatStars").RefreshShow(cat.Id, hasJoined ? cat.StarLevel : 0);
        Find<CatInfoSkillInfo>("ImgBgSkill").RefreshShow(cat);
        RefreshRewards();
        m_pCatLvInfo.RefreshTypeShow(cat);
    }

    private void ShowFigure(CatConfigData cat, bool hasJoined)
    {
        var icon = Find<Image>("ImgBgSpine/ImgCat");
        (icon.Node.Active, icon.Picture, icon.Grey) = (!hasJoined, cat.Portrait, true);
        (m_pSpineCat.Node.Active, m_pSpineCat.Data) = (hasJoined, cat.Skeleton);

        var scale = cat.IsCustomer ? 2 : cat.Id == GameStaticDataMgr.pZhaoCaiMaoId ? 1.45f : 1.8f;
        // A negative x scale mirrors customers: scale 2 becomes (-2, 2). Staff keep the direction
        // in which they are drawn.
        m_pSpineCat.Node.Scaled(cat.IsCustomer ? -scale : scale, scale);
    }

    private void PlayFigure()
    {
        // OnShow starts the delay for every cat, so one that has not joined, whose rig is hidden,
        // is turned away here.
        if (!m_nCatUnlockState)
            return;

        var cat = Cat;
        // Customers and the pZhaoCaiMaoId cat have a greeting of their own; other staff play the
        // showcase animation once and then loop the same one.
        var greeting = cat.IsCustomer ? cat.GreetingAnim
            : cat.Id == GameStaticDataMgr.pZhaoCaiMaoId ? $"{cat.AnimName}dong"
            : cat.ShowcaseAnim;
        m_pSpineCat.PlayThenLoop(greeting, cat.ShowcaseAnim);
    }

    private void RefreshRewards()
    {
        m_pCatLvReward.RefreshShow(m_nCatId, m_nCatUnlockState, Cat.StarLevel);
        // Refreshed together with the reward row, so that the dot on the tab button changes as
        // soon as a reward is claimed.
        Find("BtnRewards/ObjRedDotTip").Active = CustomerCatMgr.Inst.HasRewardToClaim(m_nCatId);
    }

    // The button in sight is the one that leads to the other tab.
    private void ShowTab(bool rewards)
    {
        m_pCatLvReward.Node.Active = Find("BtnSkill").Active = rewards;
        Find("ImgBgSkill").Active = Find("BtnRewards").Active = !rewards;
    }
}
