namespace Purrspire.Driver;

/// <summary>What the tutorial's overlay asks of the player at this moment.</summary>
public enum GuidePrompt
{
    Nothing,
    Read,
    Tap,
    Drag,
    OpenBoxes,
}
