namespace Purrspire.Game.Tutorial;

/// <summary>The illustrated guides. The number is the window's parameter.</summary>
public enum GuidePicture
{
    LvUp = 1,
    EarnGold = 2,
    MergeBox = 3,
}
