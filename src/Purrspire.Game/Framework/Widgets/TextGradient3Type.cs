namespace Purrspire.Game.Framework;

/// <summary>How many colours a <see cref="TextGradient3"/> has.</summary>
public enum TextGradient3Type
{
    TowColor = 0,
    ThreeColor = 1,
}
