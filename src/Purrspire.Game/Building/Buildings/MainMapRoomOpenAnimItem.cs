/*
 * Plays the construction clip once at a position and hides the node after 2.5 seconds; until then
 * m_bIsUsed keeps MainMapRoomOpenAnim from choosing this item again.
 */
namespace Purrspire.Game.Building;

/// <summary>One cloud of dust and hammers.</summary>
public sealed class MainMapRoomOpenAnimItem : Component
{
    public const string ClipName = "animation2";
    public const float Seconds = 2.5f;

    private Tween? m_pAnimSeq;

    public bool m_bIsUsed { get; private set; }

    public void PlayJianZaoAnim(Vec2 position)
    {
        // Drops the timer of an earlier run, which would otherwise hide the node in the middle of
        // the new clip.
        m_pAnimSeq?.Kill();
        m_bIsUsed = true;
        Node.Position = position;
        Node.Active = true;
        Node.Get<Animator>().Play(ClipName);
        m_pAnimSeq = Tween.After(Seconds, AfterYanWuAnimCall, Node);
    }

    public void AfterYanWuAnimCall()
    {
        m_pAnimSeq?.Kill();
        Node.Active = false;
        m_bIsUsed = false;
    }
}
