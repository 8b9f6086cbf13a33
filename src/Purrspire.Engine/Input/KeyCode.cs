namespace Purrspire.Engine;

/// <summary>The keys that mean something other than typed text.</summary>
public enum KeyCode
{
    None,
    Escape,
    Enter,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
}
