/*
 * Passes set-up and touch switching on to up to three feedback components of a button, in the
 * order scale, nodes, colour. Those left null are skipped, so a button may have just some of them.
 */
namespace Purrspire.Game.Framework;

/// <summary>Switches all the kinds of press feedback of one button together.</summary>
public sealed class ButtonEffectCtrl : Component
{
    public ButtonChangeScale? m_pButtonChangeScale { get; init; }
    public ButtonChangeObj? m_pButtonChangeObj { get; init; }
    public ButtonChangeColor? m_pButtonChangeColor { get; init; }

    private PressFeedback?[] Feedbacks => [m_pButtonChangeScale, m_pButtonChangeObj, m_pButtonChangeColor];

    public void InitUI() => Array.ForEach(Feedbacks, feedback => feedback?.InitUI());

    public void SetTouchEnabel(bool state) => Array.ForEach(Feedbacks, feedback => feedback?.SetTouchEnabel(state));
}
