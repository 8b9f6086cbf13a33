/*
 * Turns the callbacks of two pointer interfaces into calls of delegates that other code sets. Each
 * callback goes through Relay, which drops the event when touch is switched off or no delegate is
 * set. Listeners receive the node but not the PointerEvent, so a position has to come from
 * elsewhere.
 */
namespace Purrspire.Game.Framework;

/// <summary>Relays a UI element's pointer events to delegates, each of which is handed the element's node.</summary>
public sealed class EventTriggerListener : Component, IPressHandler, IDragHandler
{
    private bool m_bTouchEnabel = true;

    /// <summary>
    /// Get returns the same relay to each caller, so assigning a delegate replaces one set earlier;
    /// += keeps both.
    /// </summary>
    public Action<Node>? onClick { get; set; }
    public Action<Node>? onDown { get; set; }
    public Action<Node>? onEnter { get; set; }
    public Action<Node>? onExit { get; set; }
    public Action<Node>? onUp { get; set; }
    public Action<Node>? onDrag { get; set; }
    public Action<Node>? onScroll { get; set; }
    public Action<Node>? onInitializePotentialDrag { get; set; }
    public Action<Node>? onBeginDrag { get; set; }
    public Action<Node>? onEndDrag { get; set; }

    /// <summary>The element's relay, added to it when it has none.</summary>
    public static EventTriggerListener Get(Node go) => go.TryGet<EventTriggerListener>() ?? go.Attach<EventTriggerListener>();

    /// <summary>
    /// Mutes the relay without clearing the delegates, which work again once it is switched on. A
    /// press that is under way when it is switched off gets no onUp, so listeners cannot count on a
    /// pair.
    /// </summary>
    public void SetTouchEnable(bool state) => m_bTouchEnabel = state;

    public void DestroyThis() => Remove();

    void IPressHandler.OnPointerClick(PointerEvent pointer) => Relay(onClick);
    void IPressHandler.OnPointerDown(PointerEvent pointer) => Relay(onDown);
    void IPressHandler.OnPointerEnter(PointerEvent pointer) => Relay(onEnter);
    void IPressHandler.OnPointerExit(PointerEvent pointer) => Relay(onExit);
    void IPressHandler.OnPointerUp(PointerEvent pointer) => Relay(onUp);
    void IDragHandler.OnDrag(PointerEvent pointer) => Relay(onDrag);
    void IDragHandler.OnScroll(PointerEvent pointer) => Relay(onScroll);
    void IDragHandler.OnInitializePotentialDrag(PointerEvent pointer) => Relay(onInitializePotentialDrag);
    void IDragHandler.OnBeginDrag(PointerEvent pointer) => Relay(onBeginDrag);
    void IDragHandler.OnEndDrag(PointerEvent pointer) => Relay(onEndDrag);

    private void Relay(Action<Node>? listener)
    {
        if (m_bTouchEnabel)
            listener?.Invoke(Node);
    }
}
