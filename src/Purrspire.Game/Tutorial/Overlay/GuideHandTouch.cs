namespace Purrspire.Game.Tutorial;

/// <summary>The paw that taps on a target.</summary>
public sealed class GuideHandTouch : Component
{
    private const float LiftDegrees = 50;

    /// <summary>How far the paw reaches to the right of its tip, and below it.</summary>
    private static Vec2 Reach => (170, 210);

    // Near an edge the paw comes from another side, so as to stay on the screen.
    public void ShowHandTouchAnim(Vec2 showPos)
    {
        var side = showPos.X + Reach.X > Canvas.Width ? -1 : 1;
        Node.Scaled(side, 1).Rotated(showPos.Y < Reach.Y ? LiftDegrees * side : 0).Position = showPos;
    }
}
