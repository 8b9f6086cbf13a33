namespace Purrspire.Game.Shop;

/// <summary>Which activities have an entry in the window, and so a reason for the HUD's button.</summary>
internal static class ActiveActivities
{
    public static bool SignIn => DailyAttendMgr.Inst.GetDailyAttendSystemState() == ActivityState.Running;

    public static bool Online => OnLineRewardMgr.Inst.GetOnLineRewardSystemState() > ActivityState.Locked;

    public static bool SevenDays => SevenDayChallengeMgr.Inst.GetSevenDayChallengeSystemState() == ActivityState.Running;
}
