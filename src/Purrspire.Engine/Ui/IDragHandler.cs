namespace Purrspire.Engine;

/// <summary>A component that hears drags and the wheel on its node, and on descendants that have no such component.</summary>
public interface IDragHandler
{
    /// <summary>A press that may yet become a drag.</summary>
    void OnInitializePotentialDrag(PointerEvent pointer);
    void OnBeginDrag(PointerEvent pointer);
    void OnDrag(PointerEvent pointer);
    void OnEndDrag(PointerEvent pointer);
    void OnScroll(PointerEvent pointer);
}
