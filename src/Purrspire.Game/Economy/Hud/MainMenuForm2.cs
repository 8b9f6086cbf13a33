/*
 * Keeps the HUD's top line in step with the player's data. InitUI comes first: it finds the labels
 * and buttons and hands several of them to the managers, which refresh them later. Popularity and
 * income then run through counters that Update advances and that draw through callbacks, while
 * gold, gems and the level number are refreshed through PlayerMgr. Showing or hiding the map forms
 * snaps both counters to the current values, whereas the change calls let them run there. The
 * level span in _level must be current before popularity is drawn, since both the label and the
 * bar read it.
 */
namespace Purrspire.Game.Economy;

/// <summary>The HUD's figures: level, popularity, income, gold and gems.</summary>
public sealed class MainMenuForm2 : Component
{
    /// <summary>
    /// The bar's width runs from 50 at a share of 0 to 316 at a share of 1, so even an empty bar
    /// shows a stub.
    /// </summary>
    public const float fLvProBaseWidth = 50;
    public const float fLvProFillWidth = 316;
    public const float fLvProHeight = 46;

    private const int GoldTab = 1;
    private const int GemTab = 2;

    private readonly CountUp _popularity;
    private readonly CountUp _income;
    private Node _content = null!;
    private Node m_pImgLvPro = null!;
    private Label m_pTextMood = null!;
    private Label m_pTextIncome = null!;
    private Button m_pBtnAddGold = null!;
    private Button m_pBtnAddGem = null!;
    private LevelSpan _level;

    /// <summary>
    /// The counters are made here because a field initializer cannot refer to instance members.
    /// Their callbacks write to labels that stay null until InitUI has run, so nothing may be drawn
    /// before that.
    /// </summary>
    public MainMenuForm2() => (_popularity, _income) = (new(DrawPopularity), new(figure => m_pTextIncome.Text = $"{figure}"));

    public bool IsTouchEnabled { get; private set; } = true;

    /// <summary>Not the income itself, but two fifths of what it brings while one energy recovers.</summary>
    private static long IncomeFigure =>
        (long)MathF.Ceiling((long)Player.m_nPlayerIncomeNum * BoxCatConfigMgr.Inst.nEnergyRecoverTime / 60 * 0.4f);

    private static PlayerMgr Player => PlayerMgr.Inst;
    private static UIMapFormsMgr Forms => UIMapFormsMgr.Inst;

    public MainMenuForm2 InitUI()
    {
        // Later lookups, IconOf's included, start from this node, so it has to be set first.
        _content = Node.TopContentClearOfNotch();
        m_pImgLvPro = _content.Find("ImgBgLv/ImgLvProBg/ImgLvPro");
        m_pTextMood = _content.Find<Label>("ImgBgLv/ImgTagMood/TextMood");
        m_pTextIncome = _content.Find<Label>("ImgBgLv/ImgBgLv1/TextIncome");
        Forms.pLvBtn = _content.Find<Button>("ImgBgLv").OnClick(() => Forms.ShowMapUIForm(UIMapFormsType.LvInfo));
        Forms.pLvBtnCtrl = _content.Find<ButtonChangeScale>("ImgBgLv");
        Forms.pGoldAddBtn = m_pBtnAddGold = _content.Find<Button>("ImgBgGold/BtnAddGold").OnClick(() => OpenShop(GoldTab));
        Forms.pGemsAddBtn = m_pBtnAddGem = _content.Find<Button>("ImgBgGem/BtnAddGem").OnClick(() => OpenShop(GemTab));
        Player.AddPlayerLvText(_content.Find<Label>("ImgBgLv/ImgLvBg2/TextLv"));
        Player.AddPlayerGoldText(_content.Find<UpdateTextCtrl>("ImgBgGold/TextGold"));
        Player.AddPlayerGemsText(_content.Find<UpdateTextCtrl>("ImgBgGem/TextGem"));
        // Comes after the add buttons have been handed to Forms above, since it is their display
        // that gets refreshed.
        Forms.RefreshGoldAddShowAndGemsAddBtnShow();
        var balance = PoolGoldPackMgr.Inst.pIncomeText = _content.Find<Label>("ImgBgIncome/TextIncome");
        // Fills in the present balance once; the label itself has just been handed to
        // PoolGoldPackMgr. The invariant culture keeps the format independent of the device's
        // locale.
        balance.Text = PoolGoldPackMgr.Inst.m_nCurGoldPackNum.ToString(CultureInfo.InvariantCulture);
        _content.Find<Button>("ImgBgIncome/BtnTest").OnClick(OnBtnTestClick);
        return this;
    }

    public void RefreshOnGameStart() => Node.Active = true;

    public void RefreshOnMapFormsShow()
    {
        Player.RefreshPlayerLvShow();
        Player.RefreshPlayerGoldShow();
        Player.RefreshPlayerGemsShow();
        SnapFigures();
        Forms.RefreshGoldAddShowAndGemsAddBtnShow();
        Forms.RefreshLvBtnTouchEnable();
    }

    public void OnMapFormsHideCall() => SnapFigures();

    public void OnPlayerLvUpCall()
    {
        // The new span has to be in place before the bar is redrawn, as the same popularity is a
        // different share of the new level.
        _level = LevelSpan.Of(Player.m_nPlayerLv);
        DrawBar(Player.m_nPlayerMoodNum);
    }

    public void OnShowMoodStartChangeCall() => _popularity.RunTo(Player.m_nPlayerMoodNum);

    /// <summary>
    /// An income of 100 with an nEnergyRecoverTime of 300 gives 100 * 300 / 60 * 0.4 = 200.
    /// Fractions are rounded up, and the cast to long comes before the product, which is therefore
    /// not worked out in int arithmetic.
    /// </summary>
    public void OnShowIncomeStartChangeCall() => _income.RunTo(IncomeFigure);

    public void SetMenuFormTouchEnable(bool state)
    {
        m_pBtnAddGold.Node.SetTouchEnable(state);
        m_pBtnAddGem.Node.SetTouchEnable(state);
        // Stored before Forms refreshes the level button, so that anything reading it during that
        // call sees the new state.
        IsTouchEnabled = state;
        Forms.RefreshLvBtnTouchEnable();
    }

    /// <summary>The icon beside a figure: what flies to it looks like this, and lands here.</summary>
    public Image IconOf(FlightKind kind) => _content.Find<Image>(kind switch
    {
        FlightKind.Gold => "ImgBgGold/ImgIcon",
        FlightKind.Gems => "ImgBgGem/ImgIcon",
        FlightKind.Popularity => "ImgBgLv/ImgTagMood/ImgIcon",
        _ => "ImgBgLv/ImgBgLv1/ImgIcon",
    });

    public void Bump(FlightKind kind)
    {
        var icon = IconOf(kind).Node;
        // A second bump within 0.16 seconds would otherwise leave two tweens pulling at the same
        // scale; each one restarts from 1.22 and settles at 1.
        icon.KillTweens();
        icon.Scaled(1.22f).ScaleTo(1, 0.16f);
    }

    protected override void Update()
    {
        _popularity.Advance(Time.Delta);
        _income.Advance(Time.Delta);
    }

    private void SnapFigures()
    {
        // Set ahead of the counters, because DrawPopularity reads the span's end and share.
        _level = LevelSpan.Of(Player.m_nPlayerLv);
        _popularity.Snap(Player.m_nPlayerMoodNum);
        _income.Snap(IncomeFigure);
    }

    private void DrawPopularity(long shown)
    {
        m_pTextMood.Text = $"{shown}/{_level.End}";
        DrawBar(shown);
    }

    /// <summary>
    /// A share of 0.5 gives (50 + 316) / 2 = 183. float.Lerp does not clamp, so the width keeps to
    /// its range only while the share lies between 0 and 1.
    /// </summary>
    private void DrawBar(long popularity) =>
        m_pImgLvPro.Sized(float.Lerp(fLvProBaseWidth, fLvProFillWidth, _level.ShareOf(popularity)), fLvProHeight);

    /// <summary>
    /// Does nothing while the shop is locked, so the add buttons can be wired up from the start.
    /// </summary>
    private static void OpenShop(int tab)
    {
        if (ShopMgr.Inst.CheckUnlocked())
            Forms.ShowShopForm(tab, 0);
    }

    private static void OnBtnTestClick()
    {
        Player.AddPlayerGold(1000, shouldRefresh: true);
        Player.AddPlayerGems(100, shouldRefresh: true);
    }
}
