namespace Purrspire.Engine;

/// <summary>Reports clicks on its node's rectangle. One that is not interactable still blocks what lies behind.</summary>
public sealed class Button : HitArea, IPressHandler
{
    public event Action? Clicked;

    public bool Interactable { get; set; } = true;

    /// <summary>Whether a click would count right now.</summary>
    public bool TakesClicks => Interactable && IsRunning && Node.TryGetInParents<IClickGate>()?.AllowsClicks != false;

    /// <summary>Adds a listener and returns the button.</summary>
    public Button OnClick(Action listener)
    {
        Clicked += listener;
        return this;
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (TakesClicks)
            Clicked?.Invoke();
    }
}
