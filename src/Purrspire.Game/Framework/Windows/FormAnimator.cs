/*
 * Builds a show and a hide clip on an animator attached to the form, and starts and halts them
 * through its speed. Each clip raises an event of its own name at its end, which resets the
 * content and then runs the callback given for it. FormBase relies on these callbacks to finish
 * opening and closing.
 */
namespace Purrspire.Game.Framework;

/// <summary>Plays a window's "FormShowAnim" and "FormHideAnim": the content pops while the backdrop, if any, fades.</summary>
public sealed class FormAnimator
{
    public const float ShowSeconds = 0.24f;
    public const float HideSeconds = 0.14f;

    private const string ShowClip = "FormShowAnim";
    private const string HideClip = "FormHideAnim";

    private readonly Animator _animator;
    private readonly Node _content;

    public FormAnimator(Node form, Action? afterFormShowAnim, Action afterFormHideAnim)
    {
        var show = new Clip(ShowClip, ShowSeconds).EventAtEnd(ShowClip)
            .Scale(Kit.Content, (0, 0.6f), (ShowSeconds, 1, Ease.OutBack))
            .Alpha(Kit.Content, (0, 0), (0.06f, 1));
        // The content stays opaque for the first 0.07 of the 0.14 seconds, so the shrinking is
        // seen before the fade.
        var hide = new Clip(HideClip, HideSeconds).EventAtEnd(HideClip)
            .Scale(Kit.Content, (0, 1), (HideSeconds, 0.7f, Ease.InBack))
            .Alpha(Kit.Content, (0.07f, 1), (HideSeconds, 0));
        if (form.TryFind(Kit.Backdrop) is not null)
        {
            show.Alpha(Kit.Backdrop, (0, 0), (ShowSeconds, 1, Ease.OutQuad));
            hide.Alpha(Kit.Backdrop, (0, 1), (HideSeconds, 0));
        }

        _content = form.Find(Kit.Content);
        _animator = form.Attach(new Animator(show, hide) { Speed = 0 })
            .On(ShowClip, () => Finish(afterFormShowAnim))
            .On(HideClip, () => Finish(afterFormHideAnim));
    }

    /// <summary>
    /// Speed doubles as the playing flag: 0 from construction and after Stop, 1 after Play.
    /// </summary>
    public bool IsPlaying => _animator.Speed > 0;

    public void PlayShow() => Play(ShowClip);
    public void PlayHide() => Play(HideClip);

    /// <summary>Leaves the content at its full size, so that a closed window can be measured and filled.</summary>
    public void Stop()
    {
        _animator.Speed = 0;
        _content.Scaled(1).Faded(1);
    }

    private void Play(string clip)
    {
        _animator.Speed = 1;
        _animator.Play(clip);
    }

    private void Finish(Action? then)
    {
        // Stopping comes before the callback, because the callback may start a clip: a close
        // report can reopen this same window if it is next in its queue, and a later Stop would
        // halt it.
        Stop();
        then?.Invoke();
    }
}
