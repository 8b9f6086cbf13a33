namespace Purrspire.Game.Shop;

/// <summary>The wait until the next automatic package.</summary>
public sealed class AutoCreatPackageTimer() : TimerBaseItem(TimerType.AutoCreatPackageTimer)
{
    public override void OnTimerRunEndCall() => BonusPackageMgr.Inst.OnAutoCreatPackageTimerEndCall();
}
