/*
 * Lists the shown achievements in pooled rows and scrolls to the one asked for. OnShow reads the
 * id, fills the list and registers the form with AchieveMgr, which calls RefreshUIShow after each
 * claim until Release takes the form out again.
 */
namespace Purrspire.Game.Goals;

/// <summary>The list of each group's shown achievement. Its parameter is the id of one to bring into view, or "0".</summary>
public sealed class AchieveForm() : AnimatedForm(UIMapFormsType.Achieve)
{
    private readonly List<AchieveItemTemplate> m_pItemArr = [];
    private ScrollView m_pScrollItmes = null!;
    private int m_nShouldCenterTaskId;

    /// <summary>Those to claim, then those under way, then those claimed; within each, the nearest at hand first.</summary>
    public static List<AchieveTaskBase> GetSortedTaskArr() =>
    [
        .. AchieveMgr.Inst.GetShowTaskDic()
            .OrderByDescending(task => task.GetAhieveState() == AchieveState.Complete)
            .ThenBy(task => task.GetAhieveState())
            .ThenBy(task => task.GetAchieveConfigData().Rank)
            .ThenByDescending(task => task.GetHaveDonePercent())
            .ThenBy(task => task.Id),
    ];

    public void RefreshUIShow()
    {
        var tasks = GetSortedTaskArr();
        var content = m_pScrollItmes.Content;
        // Rows are added but not given back; those beyond the tasks receive null below and hide
        // themselves.
        while (m_pItemArr.Count < tasks.Count)
            m_pItemArr.Add(PoolMgr.Inst.GetObject<AchieveItemTemplate>(PoolKeys.AchieveItemTemplate, content).InitUI());

        foreach (var (index, row) in m_pItemArr.Index())
        {
            row.InitData(tasks.ElementAtOrDefault(index));
            row.Node.At(AchieveLayout.RowPlace(index));
        }

        var centred = tasks.FindIndex(task => task.Id == m_nShouldCenterTaskId);
        m_pScrollItmes.SetContentLength(AchieveLayout.ListLength(tasks.Count));
        // A row's Y is negative, so negating it gives its distance from the top, and half the
        // view's height then centres it. Row 2 in a view 1480 high: 884 - 740 = 144. An id not
        // found leaves the list at the top.
        m_pScrollItmes.Offset = centred < 0 ? 0 : -AchieveLayout.RowPlace(centred).Y - m_pScrollItmes.Node.Size.Y / 2;
    }

    protected override void OnInitUI() => m_pScrollItmes = Find<ScrollView>("ScrollItmes");

    protected override void OnShow(string paraStr)
    {
        m_nShouldCenterTaskId = int.TryParse(paraStr, CultureInfo.InvariantCulture, out var taskId) ? taskId : 0;
        RefreshUIShow();
        AchieveMgr.Inst.pAchieveForm = this;
    }

    protected override void OnShown()
    {
        // The id serves the opening only, so a refresh after a claim returns to the top.
        m_nShouldCenterTaskId = 0;
        GameDotMgr.Inst.OnAchieveFormOpenCall();
    }

    protected override void Release() => AchieveMgr.Inst.pAchieveForm = null;
}
