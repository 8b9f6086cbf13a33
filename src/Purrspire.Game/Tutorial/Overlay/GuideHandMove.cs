/*
 * Plays a looping drag: the open paw closes in on the start, changes to the pressing paw, glides
 * to the end and lets go. Both paws are children of this node, so the glide moves the node while
 * the approach moves the open paw alone.
 */
namespace Purrspire.Game.Tutorial;

/// <summary>The paw that shows a drag, over and over.</summary>
public sealed class GuideHandMove : Component
{
    private const float Speed = 500;
    private const float Beat = 0.05f;

    private Sequence? _loop;

    /// <summary>Where on the screen the drag ends.</summary>
    public Vec2 EndPos { get; private set; }

    private static Vec2 OpenOffset => (60, -65);

    private static Vec2 PressOffset => (40, -35);

    private Node OpenHand => field ??= Node.Find("ImgHand1");

    private Node PressingHand => field ??= Node.Find("ImgHand2").At(PressOffset);

    public void ShowHandMoveAnim(Vec2 start, Vec2 end)
    {
        EndPos = end;
        Rewind(start);
        // An earlier loop would go on moving the same nodes against the new one.
        _loop?.Kill();
        // One round takes 1.35 s plus the glide at 500 units a second: a drag of 1000 units glides
        // for 2 s.
        _loop = Tween.Sequence(Node)
            .Call(() => Pose(open: true))
            .Append(Slide(2 * Beat, share => OpenHand.At(Vec2.Lerp(OpenOffset, PressOffset, share)))).Wait(Beat)
            .Call(() => Pose(pressing: true)).Wait(Beat)
            .Append(Slide(Vec2.Distance(start, end) / Speed, share => Node.Position = Vec2.Lerp(start, end, share))).Wait(Beat)
            .Call(() => Pose(open: true)).Wait(2 * Beat)
            .Call(() => Rewind(start)).Wait(1)
            .Loop();
    }

    public void HideHandMoveAnim()
    {
        _loop?.Kill();
        Node.Active = false;
    }

    private Motion Slide(float seconds, Action<float> place) => Tween.Value(Node, 0, 1, seconds, place).Linear();

    private void Rewind(Vec2 start)
    {
        Pose();
        Node.Position = start;
        OpenHand.At(OpenOffset);
    }

    private void Pose(bool open = false, bool pressing = false) => (OpenHand.Active, PressingHand.Active) = (open, pressing);
}
