/*
 * Creates one task per table record, shows one task per group, and pays claims. InitData must run
 * first: it loads the unlock state, restores every task and picks what each group shows.
 * OnAchievieTaskSubmitCall then claims a complete task, moves its group to the next unclaimed
 * rank, pays, and refreshes the window and the menu button. InitData appends to the task list, so
 * a second call on the same instance would double every task.
 */
namespace Purrspire.Game.Goals;

/// <summary>All achievements, which count from the first start, and the one of each group that the player sees.</summary>
public sealed partial class AchieveMgr : Singleton<AchieveMgr>
{
    private const GameFuncType m_eAchieveFuncType = GameFuncType.FuncAchieve;

    private readonly List<AchieveTaskBase> m_pAllAchieveTaskList = [];
    /// <summary>
    /// Keyed by group, in the order in which the groups first occur in the table; replacing a
    /// group's task keeps its place.
    /// </summary>
    private readonly OrderedDictionary<int, AchieveTaskBase> m_pShowAchieveTaskDic = [];

    public int m_nAchieveFuncUnlockState { get; private set; }

    public AchieveForm? pAchieveForm { get => field.OrNull(); set; }
    public MainMenuBtnAchieve? pMainMenuBtnAchieve { get => field.OrNull(); set; }

    public void InitData()
    {
        m_nAchieveFuncUnlockState = FuncUnlock.Load(m_eAchieveFuncType);
        // Catches a player whose level already suffices but whose saved state is still locked.
        if (m_nAchieveFuncUnlockState == 0 && FuncUnlock.IsLvReached(m_eAchieveFuncType))
            OnUnlockAchieveFuncCall();

        foreach (var record in AchieveConfigMgr.Inst.GetAhieveDataList())
        {
            // A record whose type has no class is skipped.
            if (CreatTaskByType(record.Type) is not { } task)
                continue;

            task.InitData(record);
            // Must follow InitData, since the device kinds replace their target there and this
            // compares progress with it.
            task.InitData1();
            m_pAllAchieveTaskList.Add(task);
        }

        // Shows the lowest unclaimed rank, or the highest once all are claimed. With rank 1
        // claimed, 2 complete and 3 running, rank 2 shows.
        foreach (var group in m_pAllAchieveTaskList.GroupBy(GroupOf))
            m_pShowAchieveTaskDic[group.Key] = group.Where(IsUnclaimed).MinBy(RankOf) ?? group.MaxBy(RankOf)!;
    }

    public void OnUnlockAchieveFuncCall()
    {
        m_nAchieveFuncUnlockState = 1;
        FuncUnlock.Save(m_eAchieveFuncType);
        pMainMenuBtnAchieve?.OnUnlockAchieveFuncCall();
    }

    public int GetAchieveFuncUnlockState() => m_nAchieveFuncUnlockState;

    public List<AchieveTaskBase> GetShowTaskDic() => [.. m_pShowAchieveTaskDic.Values];

    public AchieveTaskBase? GetAchieveTaskByTaskId(int taskId) => m_pAllAchieveTaskList.Find(task => task.Id == taskId);

    /// <summary>
    /// Looks at shown tasks only, so a complete rank waiting behind a lower one does not count yet.
    /// </summary>
    public bool HaveCompAchieve() =>
        m_nAchieveFuncUnlockState > 0 && m_pShowAchieveTaskDic.Values.Any(task => task.GetAhieveState() == AchieveState.Complete);

    /// <summary>Pays a complete achievement and moves its group on. False, and nothing happens, for any other.</summary>
    public bool OnAchievieTaskSubmitCall(AchieveTaskBase pAchieveTaskBase)
    {
        if (pAchieveTaskBase.GetAhieveState() != AchieveState.Complete)
            return false;

        // Marked as claimed before it is paid, so another call for the same task is refused by the
        // check above.
        pAchieveTaskBase.OnAchieveTaskSubmitCall();
        var (group, rank) = (GroupOf(pAchieveTaskBase), RankOf(pAchieveTaskBase));
        var later = m_pAllAchieveTaskList.Where(task => GroupOf(task) == group && RankOf(task) > rank && IsUnclaimed(task));
        // With no later rank left, the claimed task stays as the group's entry.
        if (later.MinBy(RankOf) is { } next)
            m_pShowAchieveTaskDic[group] = next;

        Pay(pAchieveTaskBase);
        pAchieveForm?.RefreshUIShow();
        pMainMenuBtnAchieve?.RefreshDotShow();
        return true;
    }

    private static void Pay(AchieveTaskBase task)
    {
        if (task.Reward is { Kind: ShopRewardKind.Cat } cat)
        {
            CustomerCatMgr.Inst.UnlockCatCall([cat.Id], CatUnlockSource.Achievement, task.Id);
        }
        else if (task.Reward is { } item)
        {
            // The reward is worked out anew at each read, so one copy serves both the wallet and
            // the display and the amounts agree.
            item.AddToWallet();
            item.Present();
        }
    }

    private static int GroupOf(AchieveTaskBase task) => task.GetAchieveConfigData().Group;

    private static int RankOf(AchieveTaskBase task) => task.GetAchieveConfigData().Rank;

    private static bool IsUnclaimed(AchieveTaskBase task) => task.GetAhieveState() != AchieveState.Claimed;

    private static AchieveTaskBase? CreatTaskByType(int type) => type switch
    {
        1 => new AchieveTaskRecruitCat(),
        2 => new AchieveTaskCustomerCome(),
        3 => new AchieveTaskAddGold(),
        4 => new AchieveTaskSynthesisBox(),
        5 => new AchieveTaskOpenBox(),
        6 => new AchieveTaskRescruitBoxCat(),
        7 => new AchieveTaskRoomDeviceLv(),
        8 => new AchieveTaskTypeDeviceLv(),
        9 => new AchieveTaskSubmitChallengeTask(),
        _ => null,
    };
}
