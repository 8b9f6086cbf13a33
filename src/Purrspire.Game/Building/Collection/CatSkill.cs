namespace Purrspire.Game.Building;

/// <summary>The perks that a cat can bring when it joins, by their ids in the cat table.</summary>
public enum CatSkill
{
    SecondBoxOpener = 103,
    OfflineMinutes = 1011,
    EnergyCap = 1012,
    SkipVideos = 1021,
    DropGoldPercent = 1022,
}
