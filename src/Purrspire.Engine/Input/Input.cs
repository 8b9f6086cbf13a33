namespace Purrspire.Engine;

/// <summary>What the player is doing this frame.</summary>
public static class Input
{
    /// <summary>The fingers on the screen, oldest first. The left mouse button counts as one.</summary>
    public static ReadOnlySpan<Touch> Touches => Queue.Touches;

    /// <summary>The first touch or, with none down, where the pointer was last seen.</summary>
    public static Vec2 PointerPosition => Queue.PointerPosition;

    /// <summary>Wheel notches turned this frame; y is positive away from the player.</summary>
    public static Vec2 Wheel => Queue.Wheel;

    /// <summary>The key pressed this frame. A frame brings one key or one piece of text, which keeps them in order.</summary>
    public static KeyCode PressedKey => Queue.PressedKey;

    public static string TypedText => Queue.TypedText;

    /// <summary>On while a field has the caret, so that the platform turns key presses into text.</summary>
    public static bool WantsText
    {
        get => Queue.WantsText;
        set => Queue.WantsText = value;
    }

    private static InputQueue Queue
    {
        get
        {
            // Another input system may ask before the queue has had its own turn this frame.
            var queue = Stage.Current.Service<InputQueue>();
            queue.ReadInput();
            return queue;
        }
    }

    public static bool WasPressed(KeyCode key) => PressedKey == key;
}
