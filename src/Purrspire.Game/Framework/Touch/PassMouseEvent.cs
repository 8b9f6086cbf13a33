namespace Purrspire.Game.Framework;

/// <summary>Lets presses on a UI element through to the one element beneath it.</summary>
public sealed class PassMouseEvent : Component, IPressHandler
{
    private Node? m_pStopTouchObj;
    private Node? m_pTouchObj;

    /// <summary>Names an element that is passed over.</summary>
    public void SetStopTouchObj(Node? pObj) => m_pStopTouchObj = pObj;

    public void OnPointerDown(PointerEvent pointer)
    {
        m_pTouchObj = Beneath(pointer);
        m_pTouchObj.SendDown(pointer);
    }

    public void OnPointerUp(PointerEvent pointer) => m_pTouchObj.SendUp(pointer);

    public void OnPointerClick(PointerEvent pointer)
    {
        if (Beneath(pointer) == m_pTouchObj)
            m_pTouchObj.SendClick(pointer);
    }

    private Node? Beneath(PointerEvent pointer) =>
        Raycast.Top(pointer.Position, skip: node => node == Node || node == m_pStopTouchObj);
}
