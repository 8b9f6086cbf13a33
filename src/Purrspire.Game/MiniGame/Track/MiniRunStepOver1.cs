namespace Purrspire.Game.MiniGame;

/// <summary>The spot under a gate's arch where the first step of the run ends.</summary>
public sealed class MiniRunStepOver1 : Component
{
    public bool m_bHaveTrigger { get; set; }

    protected override void Awake() => Node.Get<Collider>().Entered += OnTriggerEnter;

    private void OnTriggerEnter(Collider other)
    {
        if (m_bHaveTrigger)
            return;

        m_bHaveTrigger = true;
        MiniRunMapMgr.Inst.OnCollisionSettlementCall();
    }
}
