namespace Purrspire.Engine;

/// <summary>A component that hears presses on its node, and on descendants that have no such component of their own.</summary>
public interface IPressHandler
{
    void OnPointerDown(PointerEvent pointer) { }

    /// <summary>Follows every pointer-down, wherever the pointer is by then and even if the node was switched off.</summary>
    void OnPointerUp(PointerEvent pointer) { }

    /// <summary>Follows a pointer-up on the node, unless the press became an ancestor's drag.</summary>
    void OnPointerClick(PointerEvent pointer) { }

    void OnPointerEnter(PointerEvent pointer) { }
    void OnPointerExit(PointerEvent pointer) { }
}
