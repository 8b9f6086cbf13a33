namespace Purrspire.Game.Framework;

/// <summary>Switches all the kinds of press feedback of one button together.</summary>
public sealed class ButtonEffectCtrl(params PressFeedback[] feedbacks) : Component
{
    public void InitUI() => Array.ForEach(feedbacks, feedback => feedback.InitUI());
    public void SetTouchEnabel(bool state) => Array.ForEach(feedbacks, feedback => feedback.SetTouchEnabel(state));
}
