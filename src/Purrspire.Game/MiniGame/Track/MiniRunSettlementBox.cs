/*
 * Runs the look and sound of one lane's arch. Show sets it idling and rearms the MiniRunStepOver1
 * beneath it, which does not reset itself. The first touch plays the entry clip and then idles
 * again, with a sound only in the player's lane.
 */
namespace Purrspire.Game.MiniGame;

/// <summary>One lane's arch of the gate, whose bell rings as a cat comes in.</summary>
public sealed class MiniRunSettlementBox : MiniRunBaseProp
{
    private Rig m_pSpineProp => field ??= Node.Find<Rig>("SpineProp");
    private MiniRunStepOver1 m_pMiniRunStepOver1 => field ??= Node.Find<MiniRunStepOver1>("ObjSetpOver1");

    protected override void Show()
    {
        m_pMiniRunStepOver1.m_bHaveTrigger = false;
        m_pSpineProp.Play("idle", loop: true);
    }

    protected override void OnTouched()
    {
        m_pSpineProp.Play("jinru");
        m_pSpineProp.Queue("idle", loop: true);
        if (GetLineTag() == MiniRunMapMgr.Inst.pMiniRunRoleLineTag)
            SoundMgr.Inst.PlayEffectSound(SoundType.ChallengeComplete);
    }
}
