namespace Purrspire.Game.Economy;

/// <summary>Flies a few icons to the HUD figure that a reward feeds. Only a show: the caller grants the reward.</summary>
public sealed class RewardPickForm : Component
{
    /// <summary>A start point is measured from the middle of the screen.</summary>
    public const int LocalPoint = 1;

    /// <summary>A start point is a screen point, such as a control's position.</summary>
    public const int ScreenPoint = 2;

    private const float pFlySpeed = 1600;
    private const float pStayTime = 0.4f;
    private const float pGoldDisTime = 0.08f;
    private const int FewestIcons = 3;
    private const int MostIcons = 7;

    private readonly List<RewardPickItemTemplate> m_pHaveItemArr = [];
    private Node m_pObjContent = null!;

    private static MainMenuForm2 Hud => UIMapFormsMgr.Inst.pMainMenuForm2;

    // The aim points: the icons beside the HUD's figures, which the flying icons look like.
    private static Image GoldShowAidTrans => Hud.IconOf(FlightKind.Gold);
    private static Image GemShowAidTrans => Hud.IconOf(FlightKind.Gems);
    private static Image MoodAidTrans => Hud.IconOf(FlightKind.Popularity);
    private static Image IncomeAidTrans => Hud.IconOf(FlightKind.Income);

    public static Node Create() => Kit.Layer(nameof(RewardPickForm), new Node(Kit.Content)).With(new RewardPickForm());

    public RewardPickForm InitUI()
    {
        m_pObjContent = Node.Find(Kit.Content);
        return this;
    }

    /// <param name="showGoldItemNum">How many icons; 0 to go by the amount, measured in minutes of income.</param>
    public void ShowGetGoldAnim(long goldNum, Vec2 pPos, int posType, int showGoldItemNum = 0)
    {
        var income = PlayerMgr.Inst.m_nPlayerIncomeNum;
        var count = showGoldItemNum > 0 ? showGoldItemNum : IconsFor(income == 0 ? 0 : goldNum * 10 / (income * 3L));
        if (Launch(FlightKind.Gold, GoldShowAidTrans, count, pPos, posType) is { } untilLanding)
            PlayerMgr.Inst.RefreshPlayerGoldShowInSecond(untilLanding);
    }

    public void ShowGetGemsAnim(long gemsNum, Vec2 pPos, int posType, int showGemItemNum = 0)
    {
        var count = showGemItemNum > 0 ? showGemItemNum : IconsFor(gemsNum / 10);
        if (Launch(FlightKind.Gems, GemShowAidTrans, count, pPos, posType) is { } untilLanding)
            PlayerMgr.Inst.RefreshPlayerGemsShowInSecond(untilLanding);
    }

    public void ShowGetMoodAnim(long moodNum, Vec2 pPos, int posType) =>
        Launch(FlightKind.Popularity, MoodAidTrans, 3, pPos, posType);

    public void ShowGetIncomeAnim(long moodNum, Vec2 pPos, int posType) =>
        Launch(FlightKind.Income, IncomeAidTrans, 2, pPos, posType);

    public void RefreshOnMapFormsShow() => Node.Active = true;

    public void OnMapFormsHideCall() => m_pHaveItemArr.ForEach(icon => icon.OnMapFormsHideCall());

    private static int IconsFor(long share) => (int)Math.Clamp(share, FewestIcons, MostIcons);

    /// <summary>Answers the seconds until the first icon lands, or null when the HUD is not on screen.</summary>
    private float? Launch(FlightKind kind, Image aim, int count, Vec2 point, int posType)
    {
        if (!UIMgr.Inst.IsMainMapUI)
            return null;

        var target = m_pObjContent.ToLocal(aim.Node.Position);
        var start = posType == ScreenPoint ? m_pObjContent.ToLocal(point) : point;
        var flyTime = Vec2.Distance(start, target) / pFlySpeed;
        for (var k = 0; k < count; k++)
        {
            var icon = m_pHaveItemArr.FreeOrPooled(icon => !icon.m_bIsUsed, PoolKeys.ImgRewardPickTemplate, m_pObjContent);
            icon.InitWithSpriteAndPos(aim.Picture, start + (Rand.Range(0, 150) - 75, Rand.Range(0, 100) - 50));
            icon.PlayRewardFlyAnim(pStayTime + pGoldDisTime * k, flyTime, target, kind, isFirstFlyItem: k == 0);
        }

        return pStayTime + flyTime;
    }
}
