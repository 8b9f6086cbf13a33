/*
 * Shows an entry for each activity that is on and fits the frame to their number. RefreshUIShow
 * switches the entries off, lets the running activities switch theirs on again, and passes the
 * active ones to LayOut. Each shown entry is also registered in its manager, which is how the
 * online rewards update theirs while the window is open; Release clears the references.
 */
namespace Purrspire.Game.Shop;

/// <summary>Lists the activities that are on, in a frame just tall enough for them.</summary>
public sealed class ActivitesForm() : AnimatedForm(UIMapFormsType.Activites)
{
    private const float EntryStep = 320;

    /// <summary>
    /// Indexed by the number of entries less one: two entries take (755, 820, 0). A fourth activity
    /// would need a fourth row.
    /// </summary>
    private static readonly (float Content, float Frame, float Y)[] Heights = [(435, 500, 0), (755, 820, 0), (1030, 1140, -100)];

    private Node m_pImgBg = null!;
    private Node m_pScrollContent = null!;
    private ActivityItemDailyAttend m_pActivityItemDailyAttend = null!;
    private ActivityItemOnlineReward m_pActivityItemOnlineReward = null!;
    private ActivityItemSevenDayChallenge m_pActivityItemSevenDayChallenge = null!;

    private static Vec2 FirstEntry => (510, -255);

    public void RefreshUIShow()
    {
        // RefreshOnItemShow only switches entries on, so one whose activity has ended must be
        // switched off here.
        foreach (var entry in m_pScrollContent.Children)
            entry.Active = false;

        if (ActiveActivities.SignIn)
            (DailyAttendMgr.Inst.pActivityItemDailyAttend = m_pActivityItemDailyAttend).RefreshOnItemShow();
        if (ActiveActivities.Online)
            (OnLineRewardMgr.Inst.pActivityItemOnlineReward = m_pActivityItemOnlineReward).RefreshOnItemShow();
        if (ActiveActivities.SevenDays)
            (SevenDayChallengeMgr.Inst.pActivityItemSevenDayChallenge = m_pActivityItemSevenDayChallenge).RefreshOnItemShow();

        // Entries keep the order of the layout's children, and those that are off leave no gap.
        LayOut([.. m_pScrollContent.Children.Where(entry => entry.Active)]);
    }

    protected override void OnInitUI()
    {
        m_pImgBg = Find("ImgBg");
        m_pScrollContent = m_pImgBg.Find("ScrollItems/Viewport/Content");
        m_pActivityItemDailyAttend = m_pScrollContent.Find<ActivityItemDailyAttend>("ItemDailyAttend");
        // This entry needs InitUI to find its nodes and bind its button before the first refresh.
        m_pActivityItemOnlineReward = m_pScrollContent.Find<ActivityItemOnlineReward>("ItemOnLineReward").InitUI();
        m_pActivityItemSevenDayChallenge = m_pScrollContent.Find<ActivityItemSevenDayChallenge>("ItemSevenDayChallenge");
        Bind("ImgBg/ImgTitleBg/BtnClose", OnBtnCloseClick);
    }

    protected override void OnShow(string paraStr) => RefreshUIShow();

    protected override void Release()
    {
        DailyAttendMgr.Inst.pActivityItemDailyAttend = null;
        OnLineRewardMgr.Inst.pActivityItemOnlineReward = null;
        SevenDayChallengeMgr.Inst.pActivityItemSevenDayChallenge = null;
    }

    private void LayOut(Node[] entries)
    {
        // With no entries the index below would be -1, so the frame keeps its last size.
        if (entries.Length == 0)
            return;

        var (content, frame, y) = Heights[entries.Length - 1];
        m_pImgBg.Sized(m_pImgBg.Size.X, frame).At(0, y);
        m_pScrollContent.Sized(m_pScrollContent.Size.X, content);
        // Each entry hangs 320 below the one before: Y is -255, -575 and -895.
        for (var i = 0; i < entries.Length; i++)
            entries[i].At(FirstEntry - (0, EntryStep * i));
    }
}
