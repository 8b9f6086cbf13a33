/*
 * Shows the working tool cat for the length of one use and repeats an energy check meanwhile. The
 * manager calls the start and the end, and InitObj must have registered this object for that.
 */
namespace Purrspire.Game.Cats;

/// <summary>The tool cat at work: it looks at the player's energy once a second, and stops when there is none.</summary>
public sealed class MainMapAutoSolicitToolCat : Component
{
    private const float m_fDoSolicitTimeDiv = 1;

    private Sequence? m_pAutoSolicitDivSeq;

    /// <summary>
    /// A killed sequence stays in the field, so a null check alone would not tell.
    /// </summary>
    public bool IsSoliciting => m_pAutoSolicitDivSeq is { IsAlive: true };

    public static Node Create() => Rig.Create(nameof(MainMapAutoSolicitToolCat), "cat_flyer", "act")
        .With(new SortGroup(), new MainMapAutoSolicitToolCat())
        .Hidden();

    public MainMapAutoSolicitToolCat InitObj() => AutoPickAndSolicitToolCatMgr.Inst.pMainMapAutoSolicitToolCat = this;

    public void OnAutoPickAndSolicitToolCatStartUseCall()
    {
        Node.Active = true;
        ClearAutoSolicitDivSeq();
        // The call comes before the wait, so the checks fall at 0, 1, 2 seconds and so on.
        m_pAutoSolicitDivSeq = Tween.Sequence(Node).Call(DoAutoSolicit).Wait(m_fDoSolicitTimeDiv).Loop();
    }

    public void OnAutoPickAndSolicitToolCatEndUseCall()
    {
        ClearAutoSolicitDivSeq();
        Node.Active = false;
    }

    public void DoAutoSolicit() => OnPlayerEnergyUsedCall();

    public void OnPlayerEnergyUsedCall()
    {
        if (PlayerEnergyMgr.Inst.m_nPlayerEnergyNum <= 0)
            OnPlayerEnergyNotEnoughCall();
    }

    /// <summary>
    /// Ends the checks only. The cat stays in view until the use ends.
    /// </summary>
    public void OnPlayerEnergyNotEnoughCall() => ClearAutoSolicitDivSeq();

    public void ClearAutoSolicitDivSeq() => m_pAutoSolicitDivSeq?.Kill();
}
