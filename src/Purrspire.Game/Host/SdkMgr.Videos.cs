namespace Purrspire.Game.Host;

// Rewarded videos.
public sealed partial class SdkMgr
{
    /// <summary>What a video's callback is given when the reward is earned.</summary>
    public const int VideoRewarded = 0;

    /// <summary>What it is given otherwise.</summary>
    public const int VideoNotRewarded = 1;

    public const string AnswerRewarded = "0";
    public const string AnswerNotRewarded = "1";

    private const int VideoSkippedLangId = 21;

    private Action<int>? showVideoCallCb;

    /// <summary>Asks for a video. The callback hears back at most once: not at all if a later request replaces it.</summary>
    /// <param name="taskSaveKey">Has no effect.</param>
    public void ShowVideo(int taskSaveKey, string ad, Action<int> cb)
    {
        showVideoCallCb = cb;
        if (ADMgr.Inst.IsSkipAd())
        {
            onRewardedCb(AnswerRewarded);
            ShowShopTip(VideoSkippedLangId);
            return;
        }

        BGAudioStateIsPlay(false);
        Android.showVideo(ad);
    }

    public void onRewardedCb(string? par)
    {
        BGAudioStateIsPlay(true);
        if (showVideoCallCb is not { } callback)
            return;

        // Every answer reaches the caller, who may have locked a window until it comes.
        showVideoCallCb = null;
        callback(par == AnswerRewarded ? VideoRewarded : VideoNotRewarded);
        if (par == AnswerRewarded)
            GameDotMgr.Inst.OnVideoAdSucCall();
    }

    private static void BGAudioStateIsPlay(bool isPlay)
    {
        if (isPlay)
            SoundMgr.Inst.ResumeMusic();
        else
            SoundMgr.Inst.PauseMusic();
    }
}
