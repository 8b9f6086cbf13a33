namespace Purrspire.Game.Framework;

/// <summary>Lets presses on a UI element through to the one element beneath it.</summary>
public sealed class PassMouseEvent : Component, IPressHandler
{
    private Node? m_pStopTouchObj;
    private Node? m_pTouchObj;

    /// <summary>Names an element that is passed over.</summary>
    public void SetStopTouchObj(Node? pObj) => m_pStopTouchObj = pObj;

    public void OnPointerDown(PointerEvent pointer) => PassEvent(pointer, PassEventType.TouchPointerDown);

    public void OnPointerUp(PointerEvent pointer) => PassEvent(pointer, PassEventType.TouchPointerUp);

    public void OnPointerClick(PointerEvent pointer) => PassEvent(pointer, PassEventType.TouchPointerClick);

    /// <summary>The release goes to the element that was pressed, and the click only while it is still beneath.</summary>
    private void PassEvent(PointerEvent pointer, PassEventType type)
    {
        switch (type)
        {
            case PassEventType.TouchPointerDown:
                m_pTouchObj = Beneath(pointer);
                m_pTouchObj.SendDown(pointer);
                break;
            case PassEventType.TouchPointerUp:
                m_pTouchObj.SendUp(pointer);
                break;
            case PassEventType.TouchPointerClick when Beneath(pointer) == m_pTouchObj:
                m_pTouchObj.SendClick(pointer);
                break;
        }
    }

    private Node? Beneath(PointerEvent pointer) =>
        Raycast.Top(pointer.Position, skip: node => node == Node || node == m_pStopTouchObj);
}
