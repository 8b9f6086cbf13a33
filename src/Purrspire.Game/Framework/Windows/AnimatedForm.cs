namespace Purrspire.Game.Framework;

/// <summary>A window of the main map's set that pops in and out, with the hooks of <see cref="FormBase"/>.</summary>
public abstract partial class AnimatedForm(UIMapFormsType formType) : UIMapFormBaseItem(formType)
{
    public override bool AllowsClicks => base.AllowsClicks && !_awaitsVideo;

    public override void ShowForm(string paraStr)
    {
        if (!m_bIsDoShowOrHideAnim)
            _awaitsVideo = false;
        AnimateIn(paraStr);
    }

    public override void HideForm(Action? func = null) => AnimateOut();

    public override void OnMapFormsHideCall() => CloseAtOnce();
}
