namespace Purrspire.Game.Framework;

/// <summary>One language's variant of a label. A font size of 0 keeps the label's own.</summary>
public sealed record LanguageTextData(LanguageType langType, string text, int fontSize = 0, Vec2 offSetPos = default);
