namespace Purrspire.Game.Framework;

/// <summary>The display languages: English, Simplified Chinese and Traditional Chinese.</summary>
public enum LanguageType
{
    None = 0,
    En = 1,
    Cn = 2,
    Tc = 3,
}
