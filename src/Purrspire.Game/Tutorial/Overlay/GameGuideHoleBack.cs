namespace Purrspire.Game.Tutorial;

/// <summary>The darkness, which covers the screen everywhere but in its parent.</summary>
public sealed class GameGuideHoleBack : InvertedMask;
