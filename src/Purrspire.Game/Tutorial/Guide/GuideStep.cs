/*
 * Names step ids for code that tests the current step; they follow GuideGroup's numbering, so 2011
 * is step 11 of group 2.
 */
namespace Purrspire.Game.Tutorial;

/// <summary>The steps at which something outside the tutorial behaves differently.</summary>
public static class GuideStep
{
    /// <summary>
    /// GameGuideMgr1 counts only ids above this as running.
    /// </summary>
    public const int None = 0;
    public const int LuckySleeps = 1001;
    public const int LuckyWakes = 1004;
    public const int FirstExercise = 1024;
    public const int BuySecondTreadmill = 1031;
    public const int OpenThreeBoxes = 1039;
    public const int MeetParcel = 2001;
    public const int MergeTwoBoxes = 2005;
    public const int HandBoxToParcel = 2011;
    public const int SkipOpening = 2012;
    public const int FirstBoxReward = 2013;
}
