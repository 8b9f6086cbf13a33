namespace Purrspire.Game.Framework;

/// <summary>An input field whose "Placeholder" makes way as soon as it is touched.</summary>
public sealed class CustomInputField : InputField
{
    public override void OnPointerDown(PointerEvent pointer)
    {
        if (Interactable)
            Node.TryFind("Placeholder")?.Active = false;
        base.OnPointerDown(pointer);
    }
}
