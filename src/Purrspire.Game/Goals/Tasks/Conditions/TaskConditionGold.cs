namespace Purrspire.Game.Goals;

/// <summary>Earn gold. The sum outgrows 32 bits, so it is saved as text.</summary>
public sealed class TaskConditionGold : TaskConditionCounter
{
    public override bool OnPlayerGetGoodCall(long addGoldNum) => Add(addGoldNum);

    public override bool OnGoToShow() => GoToTipMgr.Inst.ShowGoToTipEarnGolds();

    protected override long Load() => SaveDataMgr.Inst.GetLongSaveData(SaveKey, 0);

    protected override void Save(long count) => SaveDataMgr.Inst.SetLongSaveData(SaveKey, count);

    protected override string Show(long amount) => GameStaticDataMgr.GetBigNumberShowStr(amount);
}
