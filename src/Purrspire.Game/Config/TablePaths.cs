/*
 * Gathers the table paths as constants, to be passed to the readers' load methods and on through
 * TableFile.Load to TableTexts. TableTexts matches substitutes on the exact string, so letter case
 * counts, as in "Config/level". A path for which no text is found raises no error in TableFile but
 * reads as a table of empty sheets, so a misspelling shows up only as missing data.
 */
namespace Purrspire.Game.Config;

/// <summary>The resource path of every table; "Config/Cat" is content/config/Cat.json.</summary>
public static class TablePaths
{
    public const string AutoCamera = "Config/AutoCamera";
    public const string PoolObjects = "Config/PoolObjects";
    public const string Sound = "Config/Sound";
    public const string BoxCat = "Config/BoxCat";
    public const string Cat = "Config/Cat";
    public const string Device = "Config/Device";
    public const string Globle = "Config/GlobleConfig";
    public const string Item = "Config/Item";
    public const string Level = "Config/level";
    public const string MergeBox = "Config/MergeBox";
    public const string MainBuild = "Config/SceMainBuildMenu";
    public const string Task = "Config/Task";
    public const string BonusPackage = "Config/BonusPackage";
    public const string Achieve = "Config/Achieve";
    public const string Adjust = "Config/AdjustData";
    public const string ChallengeTask = "Config/ChallengeTask";
    public const string Shop = "Config/Shop";
    public const string Guide = "Config/Guide";
    public const string Zuv = "Config/ZuvData";
    public const string Photo = "Config/Photo";
    public const string MiniGame = "Config/MiniGame";
    public const string Activities = "Config/MoreActivity";
    public const string SmallTalk = "Config/SmallTalk";
}
