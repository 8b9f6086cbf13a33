namespace Purrspire.Game.Goals;

/// <summary>A condition that counts events from the moment its task is taken, and saves the count.</summary>
public abstract class TaskConditionCounter : TaskConditionBase
{
    public override void OnTaskTakeCall() => Add(-Progress);

    protected bool Add(long amount)
    {
        Save(Counts.Add(Progress, amount));
        return MoveTo(Counts.Add(Progress, amount));
    }

    protected override long Load() => SaveDataMgr.Inst.GetIntSaveData(SaveKey, 0);

    protected virtual void Save(long count) => SaveDataMgr.Inst.SetIntSaveData(SaveKey, (int)count);
}
