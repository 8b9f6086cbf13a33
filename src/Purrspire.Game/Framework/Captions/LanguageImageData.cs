namespace Purrspire.Game.Framework;

/// <summary>One language's variant of an image.</summary>
public sealed record LanguageImageData(LanguageType langType, Picture? sprImg);
