namespace Purrspire.Game.Framework;

/// <summary>The pointer events that a <see cref="PassMouseEvent"/> passes on to what lies beneath it.</summary>
internal enum PassEventType
{
    TouchPointerDown = 1,
    TouchPointerUp = 2,
    TouchPointerClick = 3,
}
