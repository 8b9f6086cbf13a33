namespace Purrspire.Game.Framework;

/// <summary>A window's level: higher levels draw in front, and each level has its own queue.</summary>
public enum UIFormLvType
{
    FirstLv = 1,
    SecondLv = 2,
    ThirdLv = 3,
    ForthLv = 4,
    FivthLv = 5,
    SixthLv = 6,
    GuideLv = 7,
}
