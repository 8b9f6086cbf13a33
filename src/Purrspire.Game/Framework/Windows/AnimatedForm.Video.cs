namespace Purrspire.Game.Framework;

// Rewarded videos, as every window asks for them.
public abstract partial class AnimatedForm
{
    /// <summary>Ids of the two tips, in the bonus-package texts, that say a video brought nothing.</summary>
    public const int VideoUnfinishedLangId = 11;
    public const int VideoUnrewardedLangId = 12;

    private bool _awaitsVideo;

    /// <summary>
    /// Asks for a video and runs <paramref name="onEarned"/> at most once, or else shows a tip. Until the answer comes, the
    /// window's buttons ignore the player.
    /// </summary>
    public void ShowVideo(string placement, Action onEarned, int failTipLangId = VideoUnrewardedLangId, Action? onFailed = null)
    {
        _awaitsVideo = true;
        SdkMgr.Inst.ShowVideo(0, placement, result =>
        {
            _awaitsVideo = false;
            if (result == SdkMgr.VideoRewarded)
            {
                onEarned();
                return;
            }

            UIMapFormsMgr.Inst.ShowTip(BonusPackageConfigMgr.Inst.GetBonusPackageLangByLangId(failTipLangId));
            onFailed?.Invoke();
        });
    }
}
