/*
 * Slides the bands of scenery that Node.GetAll finds while m_bIsMoving is set. InitObj gathers
 * them and sets the speed, OnEnterMiniRunCall stops and rewinds them for a new run, and Update
 * gives each the same step, which the band scales by its rate.
 */
namespace Purrspire.Game.MiniGame;

/// <summary>The park behind the run, whose bands slide by at their own rates.</summary>
public sealed class MiniRunBackGround : Component
{
    private SceneryBand[] _bands = [];
    private float pMoveSpeed;

    public bool m_bIsMoving { get; set; }

    public MiniRunBackGround InitObj(float moveSpeed)
    {
        pMoveSpeed = moveSpeed;
        _bands = [.. Node.GetAll<SceneryBand>()];
        return this;
    }

    public void OnEnterMiniRunCall()
    {
        m_bIsMoving = false;
        Array.ForEach(_bands, band => band.Rewind());
    }

    protected override void Update()
    {
        if (!m_bIsMoving)
            return;

        foreach (var band in _bands)
            band.Scroll(pMoveSpeed * Time.Delta);
    }
}
