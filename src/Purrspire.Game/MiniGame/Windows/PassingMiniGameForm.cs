namespace Purrspire.Game.MiniGame;

/// <summary>A mini-game window that closes by itself, a while after it has opened.</summary>
public abstract class PassingMiniGameForm(UIMiniGameFormsType formType, float seconds) : UIMiniGameBaseItem(formType)
{
    private Sequence? m_pShowTimeSeq;

    protected override void OnShown() => m_pShowTimeSeq = Tween.After(seconds, OnBtnCloseClick, Node);

    protected override void Release() => m_pShowTimeSeq?.Kill();
}
