/*
 * Turns pointer events into looks that subclasses draw through the abstract Show. A press counts
 * only if it begins while touch is enabled and the button is interactable; until release, leaving
 * and entering swap the looks. Awake, InitUI or SetTouchEnabel may come first, since each leads to
 * the same one-time set-up.
 */
namespace Purrspire.Game.Framework;

/// <summary>Gives a button its normal, pressed and disabled looks as the pointer comes and goes.</summary>
public abstract class PressFeedback : Component, IPressHandler
{
    private bool m_bIsInitUI;
    private bool m_bIsTouchDown;
    private bool m_bTouchEnable = true;

    protected enum Look { Normal, Down, Disabled }

    /// <summary>
    /// A node without a Button gives null, which is not false, so it counts as interactable.
    /// </summary>
    protected bool IsButtonInteractable => Node.TryGet<Button>()?.Interactable != false;

    public void InitUI()
    {
        if (m_bIsInitUI)
            return;

        // Set before SetTouchEnabel, which calls InitUI again and would otherwise recurse without
        // end.
        m_bIsInitUI = true;
        SetTouchEnabel(SetUp());
    }

    public void SetTouchEnabel(bool state)
    {
        InitUI();
        m_bTouchEnable = state;
        Show(state ? Look.Normal : Look.Disabled);
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        m_bIsTouchDown = m_bTouchEnable && IsButtonInteractable;
        ShowWhilePressed(Look.Down);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        // The look goes first, because ShowWhilePressed shows nothing once the flag is cleared.
        ShowWhilePressed(Look.Normal);
        m_bIsTouchDown = false;
    }

    public void OnPointerEnter(PointerEvent pointer) => ShowWhilePressed(Look.Down);
    public void OnPointerExit(PointerEvent pointer) => ShowWhilePressed(Look.Normal);

    /// <summary>Runs before the first look is shown, and tells whether the feedback starts enabled.</summary>
    protected virtual bool SetUp() => IsButtonInteractable;

    protected abstract void Show(Look look);

    protected override void Awake() => InitUI();

    protected static T Pick<T>(Look look, T normal, T down, T disabled) =>
        look switch { Look.Normal => normal, Look.Down => down, _ => disabled };

    private void ShowWhilePressed(Look look)
    {
        if (m_bTouchEnable && m_bIsTouchDown)
            Show(look);
    }
}
