/*
 * Holds a run's phase, stars, lane and loot, and turns what the cat touches into changes of them.
 * The phase goes from Ready to Step1 on StartGame, to SetpStop1 at the gate, to Step2 when the
 * map's wait ends, and to Over when the cat reaches its stop. The map and the HUD are told after
 * the state here has changed, and are skipped when null. ShowMiniRunMap and OnRestartCall both
 * begin with ResetRun, so a run does not inherit loot or stars.
 */
namespace Purrspire.Game.MiniGame;

/// <summary>The state and the rules of a run. <see cref="MiniRunMap"/> stages what they decide.</summary>
public sealed class MiniRunMapMgr : Singleton<MiniRunMapMgr>
{
    public const int MaxStars = 3;

    /// <summary>Past the last column: with every star the cat runs on out of sight.</summary>
    private const int NeverStopTag = 35;

    private RunLoot _loot = new();
    private ShowCameraType m_pFromCameraType;
    private int m_pFromCameraId;

    /// <summary>The column of the last section that the cat reaches, by its stars.</summary>
    public static IReadOnlyList<int> pMiniRunStopTagArr { get; } = [6, 12, 19, 26];
    public static IReadOnlyList<int> pMiniRunResultBoxTagArr { get; } = [8, 16, 24];
    public static IReadOnlyList<int> pMiniRunOrtherRoleStopTagArr { get; } = [9, 15];

    public MiniRunMap? pMiniRunMap { get => field.OrNull(); set; }
    public MiniGameRunBaseForm? pMiniGameRunBaseForm { get => field.OrNull(); set; }
    public IReadOnlyList<Picture> pPropSprites { get; set; } = [];

    /// <summary>The cat's looks: below two stars, and from two on.</summary>
    public IReadOnlyList<CatSkeRes> pJuMaoSkeRes { get; set; } = [];

    public MiniGameRunState pMiniGameRunState { get; private set; } = MiniGameRunState.Ready;
    public int pMiniGameRunStep2ResultTag { get; private set; }
    public int pMiniGameRunStep2BackMovingStopTag { get; private set; }
    public int pMiniRunRoleStarNum { get; private set; }
    public int pMiniRunRoleLineTag { get; private set; } = Lanes.Center;

    public Picture? GetSpriteByName(string name) => pPropSprites.FirstOrDefault(sprite => sprite.Name == name);

    public void ShowMiniRunMap(ShowCameraType pFromCameraType, int pFromCameraId)
    {
        (m_pFromCameraType, m_pFromCameraId) = (pFromCameraType, pFromCameraId);
        ResetRun();
        pMiniRunMap?.ShowMiniRunMap();
    }

    public void HideMiniRunMap()
    {
        pMiniRunMap?.HideMiniRunMap();
        pMiniGameRunBaseForm = null;
    }

    /// <summary>Leaving is under way: a room to go back to can make its art ready while the window closes.</summary>
    public void ForeseeWayBack()
    {
        if (m_pFromCameraType == ShowCameraType.SportRoom)
            SportRoomMapMgr.Inst.Foresee(m_pFromCameraId);
    }

    public void ExitMiniGameCall()
    {
        ShowCameraMgr.Inst.ChangeCurShowCamera(m_pFromCameraType, m_pFromCameraId);
        pMiniGameRunBaseForm = null;
    }

    public void StartGame()
    {
        // Must be Step1 before the cat reaches the gate, as OnCollisionSettlementCall ignores
        // other phases.
        pMiniGameRunState = MiniGameRunState.Step1;
        pMiniRunMap?.m_pMiniRunRoleParent.StartRun();
        pMiniGameRunBaseForm?.m_pMiniRunDirectCtrl.OnStartGameCall();
    }

    public void OnRoleMoveInCall() => pMiniRunMap?.OnRoleMoveInCall();

    /// <param name="addNum">-1 for a lane up, 1 for a lane down.</param>
    public void DoRoleLineChange(int addNum)
    {
        // The clamp holds the cat at an edge lane: from Top, 1 - 1 gives 0 and is put back to 1.
        pMiniRunRoleLineTag = Math.Clamp(pMiniRunRoleLineTag + addNum, Lanes.Top, Lanes.Bottom);
        pMiniRunMap?.m_pMiniRunRoleParent.OnRoleLineChangeCall();
    }

    public void OnCollisionItemCall(MiniRunPropType propType, int propId, int propNum)
    {
        if (propType is not (MiniRunPropType.Buff or MiniRunPropType.Debuff))
        {
            _loot.Add(propType, propId, propNum);
            return;
        }

        // Keeps the count from 0 to 3, so that it can index pMiniRunStopTagArr: a debuff at 0
        // leaves 0, a buff at 3 leaves 3.
        pMiniRunRoleStarNum = Math.Clamp(pMiniRunRoleStarNum + (propType == MiniRunPropType.Buff ? 1 : -1), 0, MaxStars);
        pMiniRunMap?.m_pMiniRunRoleParent.OnRoleStarChangeCall();
    }

    public void OnCollisionItemOverCall(Picture? sprite, bool shouldShowBuffGoldAnim, Vec2 pPos) =>
        pMiniGameRunBaseForm?.OnCollisionItemOverCall(sprite, shouldShowBuffGoldAnim, pPos);

    public void OnCollisionSettlementCall()
    {
        // The rivals come through the gate too, later.
        if (pMiniGameRunState != MiniGameRunState.Step1)
            return;

        // Set before the others are told, so that a second touch of the gate in this run does
        // nothing.
        pMiniGameRunState = MiniGameRunState.SetpStop1;
        pMiniRunMap?.OnCollisionSettlementCall();
        pMiniGameRunBaseForm?.OnCollisionSettlementCall();
    }

    public void StartStep2()
    {
        pMiniGameRunState = MiniGameRunState.Step2;
        pMiniGameRunStep2ResultTag = pMiniRunStopTagArr[pMiniRunRoleStarNum];
        // One star gives 12 for both tags; three stars give 26 for the result and 35 for the halt,
        // which lies beyond the track's columns.
        pMiniGameRunStep2BackMovingStopTag = pMiniRunRoleStarNum == MaxStars ? NeverStopTag : pMiniGameRunStep2ResultTag;
        pMiniRunMap?.StartStep2();
    }

    public void OnCollisonResultStopCall()
    {
        // The first touch counts; a later one must not restart the wait for the end.
        if (pMiniGameRunState == MiniGameRunState.Over)
            return;

        pMiniGameRunState = MiniGameRunState.Over;
        pMiniRunMap?.FinishRole(runsOn: true);
    }

    public void OnCollisionBackMovingStopCall()
    {
        // The phase may already be Over here: a halt can follow a run-on, and FinishRole then
        // replaces the one with the other.
        pMiniGameRunState = MiniGameRunState.Over;
        pMiniRunMap?.FinishRole(runsOn: false);
    }

    public void OnCollisionOtherRoleStopCall(int sectionIndexTag, int lintTag) =>
        pMiniRunMap?.OnCollisionOtherRoleStopCall(sectionIndexTag, lintTag);

    public void OnRoleRunOverCall() => pMiniRunMap?.OnRunOver(0);

    public void OnOtherRoleRunOverCall(int otherRoleTag) => pMiniRunMap?.OnRunOver(otherRoleTag);

    public void ShowMiniRunGameResult()
    {
        var forms = UIMiniGameFormsMgr.Inst;
        // The ranks follow from the stop columns: the rivals stop at 9 and 15, so 6 is third, 12
        // is second, and 19 or 26 is first.
        var rank = pMiniRunRoleStarNum switch { 0 => 3, 1 => 2, _ => 1 };
        // Both result windows are of the first level, so the rank, queued first, shows first and
        // the rewards wait until it closes.
        forms.ShowUIMiniGameFormItem(UIMiniGameFormsType.MiniGameRankForm, SaveText.Of(rank));

        var won = _loot.PayOut(pMiniRunRoleStarNum);
        // Splits the winnings into three lists that run in step; with nothing won, no reward
        // window opens.
        forms.ShowMiniGameRewardForm(
            won.ConvertAll(each => (int)each.Kind), won.ConvertAll(each => each.Id), won.ConvertAll(each => each.Count));
    }

    public void OnRestartCall()
    {
        // The state is reset now, while the map resets its movers 0.2 s later, behind the loading
        // cover.
        ResetRun();
        pMiniRunMap?.OnRestartCall();
    }

    public void OnSceneDestroyCall() => (pMiniRunMap, pMiniGameRunBaseForm) = (null, null);

    private void ResetRun()
    {
        pMiniGameRunState = MiniGameRunState.Ready;
        _loot = new RunLoot();
        pMiniRunRoleLineTag = Lanes.Center;
        (pMiniGameRunStep2ResultTag, pMiniGameRunStep2BackMovingStopTag, pMiniRunRoleStarNum) = (0, 0, 0);
    }
}
