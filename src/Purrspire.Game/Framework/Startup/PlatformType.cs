namespace Purrspire.Game.Framework;

/// <summary>The kind of phone the game runs on; a desktop is none.</summary>
public enum PlatformType
{
    None = 0,
    Android = 1,
    iOS = 2,
}
