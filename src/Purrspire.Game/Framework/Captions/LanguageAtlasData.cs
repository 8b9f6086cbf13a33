namespace Purrspire.Game.Framework;

/// <summary>One language's variant of an atlas picture; none clears the image.</summary>
public sealed record LanguageAtlasData(LanguageType langType, Picture? sprImg);
