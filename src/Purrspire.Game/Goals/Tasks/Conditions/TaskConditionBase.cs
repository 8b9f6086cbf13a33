namespace Purrspire.Game.Goals;

/// <summary>A main task's target and progress. Each kind overrides the one event it listens to, answering "changed".</summary>
public abstract class TaskConditionBase
{
    private TaskConfigData _task = null!;

    /// <summary>The function that the go-to opens, which may still be locked.</summary>
    public virtual GameFuncType? NeededFunc => null;

    /// <summary>From 0 to 1.</summary>
    public float Share => IsMeetCondition() ? 1 : (float)Progress / Target;

    protected long Progress { get; private set; }
    protected virtual long Target => Param(0);
    protected string SaveKey => $"{SaveDataDefine.DS_TaskConditionData}{_task.Id}";

    public void InitDataByTaskConfigData(TaskConfigData task)
    {
        _task = task;
        ReadProgress();
    }

    public void ReadProgress() => Progress = Load();

    public virtual void OnTaskTakeCall() => ReadProgress();

    public virtual bool OnRoomDeviceUnlockCall(int roomDeviceId) => false;
    public virtual bool OnMainMapBuildUnlockCall(int mainMapBuildId) => false;
    public virtual bool OnPlayerGetGoodCall(long addGoldNum) => false;
    public virtual bool OnPlayerMoodChangeCall() => false;
    public virtual bool OnCatLvUpCall(int catId, int catLv) => false;
    public virtual bool OnChallegeTaskSubmitCall() => false;
    public virtual bool OnMergeBoxOpenSucCall() => false;
    public virtual bool OnSolicitedCustomerCallCall(int customerNum) => false;
    public virtual bool OnAutoCustomerLvUpCall(int curLv) => false;
    public virtual bool OnOfflineLvUpCall(int curLv) => false;
    public virtual bool OnStockPotLvUpCall(int curLv) => false;

    public bool IsMeetCondition() => Progress >= Target;

    public string GetConditionText() => $"({Show(Math.Min(Progress, Target))}/{Show(Target)})";

    /// <summary>Starts the go-to tip. True when the asking window is to close.</summary>
    public abstract bool OnGoToShow();

    /// <summary>The room that <see cref="OnGoToShow"/> would take the player into now; 0 for none.</summary>
    public virtual int RoomAhead() => 0;

    /// <summary>The device at which the room of <see cref="RoomAhead"/> opens its build window on entry; none for none.</summary>
    public virtual DeviceConfigData? BuildWindowAhead() => null;

    /// <summary>The progress as its owner, or the save, has it now.</summary>
    protected abstract long Load();

    protected virtual string Show(long amount) => SaveText.Of(amount);

    protected long Param(int index) => _task.ParaList.ElementAtOrDefault(index);

    /// <summary>Answers true, as a hook that has changed the progress does.</summary>
    protected bool MoveTo(long progress)
    {
        Progress = progress;
        return true;
    }
}
