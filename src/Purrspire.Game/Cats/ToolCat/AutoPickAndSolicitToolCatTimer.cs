namespace Purrspire.Game.Cats;

/// <summary>Times one use of the tool cat. A pause counts towards it; a restart ends it.</summary>
public sealed class AutoPickAndSolicitToolCatTimer() : TimerBaseItem(TimerType.AutoPickAndSolicitToolCatTimer)
{
    public override void OnTimerRunEndCall() => AutoPickAndSolicitToolCatMgr.Inst.OnAutoPickAndSolicitToolCatTimerEndCall();
}
